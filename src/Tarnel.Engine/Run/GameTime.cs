namespace Tarnel.Engine.Run;

/// <summary>The frame clock, in seconds. Game time runs at <see cref="Scale"/>; unscaled time always runs.</summary>
public static class GameTime
{
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since the run began.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real time since the run began.</summary>
    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static FrameClock Clock => GameRun.Current.Clock;
}

internal sealed class FrameClock
{
    /// <summary>After a stall the game moves on by no more than this, so that nothing jumps.</summary>
    private const float LongestFrame = 1f / 3;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }
}
