using Tarnel.Engine.Drawing;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Scheduling;

namespace Tarnel.Game.Level.FindIt.Areas;

/// <summary>The waves over a locked area of the ocean.</summary>
public sealed class WaveAnimation : AreaCover
{
    private const float startFailTime = 0.2f;
    private const float otherFailTime = 1;

    /// <summary>Fades the waves away and removes them.</summary>
    public void Unlock() => StartRoutine(Ebb());

    private IEnumerator Ebb()
    {
        yield return YieldCommon.wait0_5S;
        FadeParticles(earliest: startFailTime + 0.3f, latest: startFailTime + 1, otherFailTime);
        foreach (var picture in Pictures)
            picture.TintTo(Color.White.WithAlpha(0), 0.5f);

        yield return Wait.Seconds(1.2f);
        Owner.Destroy();
    }
}
