using Tarnel.Engine.Run;

namespace Tarnel.Engine.Routines;

/// <summary>What a routine yields to pause. A wait holds no state of its own, so one may be shared and reused.</summary>
public sealed class Wait
{
    private readonly float _seconds;
    private readonly bool _unscaled;
    private readonly Func<bool>? _condition;

    private Wait(float seconds, bool unscaled = false, Func<bool>? condition = null) =>
        (_seconds, _unscaled, _condition) = (seconds, unscaled, condition);

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Seconds that pass even while game time stands still.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new(0, condition: condition);

    internal double TimeOn(FrameClock clock) => _unscaled ? clock.UnscaledNow : clock.Now;

    internal bool IsOver(double begun, FrameClock clock) => _condition?.Invoke() ?? TimeOn(clock) - begun >= _seconds;
}
