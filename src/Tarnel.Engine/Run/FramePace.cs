namespace Tarnel.Engine.Run;

/// <summary>Whether a frame began on time: at most a little more than a frame at sixty a second after the one before.</summary>
internal static class FramePace
{
    private static readonly TimeSpan frameTime = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan leeway = TimeSpan.FromMilliseconds(2);

    /// <summary>How far past a frame's time the frame before ran, or zero where it kept to it.</summary>
    /// <param name="sinceLastFrame">The time between the beginnings of the frame before and this one.</param>
    public static TimeSpan Lateness(TimeSpan sinceLastFrame) =>
        sinceLastFrame - frameTime is var late && late > leeway ? late : TimeSpan.Zero;
}
