/*
 * Turns a tween's share of time into a share of its change; the In curves hold the formulas, and
 * Out and InOut mirror them.
 */
namespace Tarnel.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 before it rises: at 0.5 it gives 0.25 * (0.5 - 0.85), about -0.09.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far a motion has come at a share of its time; both are 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half is the ease-in at half height, the second turned round: InOutQuad gives 0.125 at
    /// 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
