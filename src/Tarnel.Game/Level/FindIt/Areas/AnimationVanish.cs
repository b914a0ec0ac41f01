/*
 * Clears the cover from an area: after a short wait the pictures and particles fade, and then the
 * owner is destroyed.
 */
using Tarnel.Engine.Routines;
using Tarnel.Engine.Tweening;
using Tarnel.Game.Foundation.Scheduling;

namespace Tarnel.Game.Level.FindIt.Areas;

/// <summary>The clouds over a locked area.</summary>
public sealed class AnimationVanish : AreaCover
{
    private const float bgFailTime = 0.7f;
    private const float otherFailTime = 0.8f;

    /// <summary>Fades the clouds away and removes them.</summary>
    public void Fail() => StartRoutine(Vanish());

    private IEnumerator Vanish()
    {
        yield return YieldCommon.wait0_5S;
        // Starting at 1.5 while SetAlpha caps at 1 keeps the pictures opaque for the first part of
        // the fade: 1.2 gives 1, and 0.6 gives 0.6.
        Tweens.Value(1.5f, 0, bgFailTime, SetAlpha).For(Owner);
        FadeParticles(earliest: 0.25f, latest: 0.6f, otherFailTime);
        // Waits 0.7 + 0.3 = 1 second, so the picture fade has ended before its owner is destroyed.
        yield return Wait.Seconds(bgFailTime + 0.3f);
        Owner.Destroy();
    }

    private void SetAlpha(float alpha)
    {
        foreach (var picture in Pictures)
            picture.Color = picture.Color.WithAlpha(Math.Min(alpha, 1));
    }
}
