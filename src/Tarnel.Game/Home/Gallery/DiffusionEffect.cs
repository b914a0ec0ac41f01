/*
 * Adds up frame time and, past each interval, puts a new ring from the factory into its panel,
 * where the ring grows, fades and is destroyed. The panel starts hidden, and the show and close
 * methods switch it on and off.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;

namespace Tarnel.Game.Home.Gallery;

/// <summary>Rings that spread and fade from behind a sign, one every <paramref name="caratTime"/> seconds.</summary>
public sealed class DiffusionEffect(float caratTime, Func<Element> createRing, Element? sign = null) : Widget
{
    private const float RingSeconds = 1.5f;
    private const float RingGrowth = 1.45f;

    private float time;

    public void ShowCoinButtonAnimation() => Panel.Active = true;

    public void CloseCoinButtonAnimation() => Panel.Active = false;

    protected override Element Build() => new Element(sign).Fill().Floating().Untouchable().Hidden();

    protected override void OnUpdate()
    {
        // The overshoot is dropped, so rings come on whole frames: at an interval of 0.5 and
        // frames of 0.2 seconds, one appears every 0.6.
        if ((time += GameTime.Delta) <= caratTime)
            return;

        time = 0;
        CreatEffect();
    }

    private void CreatEffect()
    {
        var ring = createRing();
        ring.SetParent(Panel);
        // The first sibling is drawn behind the others, which keeps the ring behind the sign and
        // older rings.
        ring.SiblingIndex = 0;
        ring.ScaleTo(RingGrowth, RingSeconds);
        ring.FadeTo(0, RingSeconds).OnComplete(() => ring.Destroy());
    }
}
