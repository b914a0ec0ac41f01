/*
 * Makes the tweens with which the base view appears and leaves, chosen by the view's show and
 * close kinds. The base plays the result and finishes when it completes, or at once when there is
 * none. Moves are measured from the resting position taken on initialisation, and the panel is put
 * back there after a close.
 */
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Audio;

namespace VexoFramework;

// Each animation puts the view in its starting pose and returns the tween that takes it from there; None has no tween.
public abstract partial class ViewBase
{
    private const float FadeTravel = 300;
    private const float SideTravel = 360;

    private static readonly Vector2 Stretched = new(0.9f, 1.1f);
    private static readonly Vector2 Squashed = new(1.1f, 0.9f);

    private Tween? ShowAnimation()
    {
        var (panel, home, time) = (AnimatedPanel, _viewInitAnchorPos, _viewAnimTime);
        switch (ViewShow)
        {
            case EViewShow.Fade:
                return Fade(0, 1).WithEase(Ease.InQuad);
            case EViewShow.Scale:
                // The poses run one after another, so the whole takes twice the animation time:
                // 0.3 + 0.15 + 0.15 = 0.6 seconds by default.
                return ScaleThrough(Vector2.Zero, (Stretched, time), (Squashed, time / 2), (Vector2.One, time / 2));
            case EViewShow.MoveFade:
                panel.AnchoredPosition = home - new Vector2(0, FadeTravel);
                return Tweens.Sequence().Then(panel.SlideYTo(home.Y, time)).With(Fade(0, 1));
            case EViewShow.DownMove:
                panel.AnchoredPosition = home - new Vector2(0, panel.Height);
                return panel.SlideYTo(home.Y, time);
            case EViewShow.Shake:
                var shrunk = new Vector2(0.95f);
                // These times are fixed, 0.8 seconds in all, and do not follow the view's
                // animation time.
                return ScaleThrough(shrunk, (Vector2.One, 0.3f), (shrunk, 0.3f), (Vector2.One, 0.2f));
            case EViewShow.RTL:
                panel.AnchoredPosition = home + new Vector2(SideTravel, 0);
                return panel.SlideXTo(home.X, time).WithEase(MusicManager.Instance.RTLCurve);
            default:
                return null;
        }
    }

    private Tween? CloseAnimation()
    {
        var (panel, home, time) = (AnimatedPanel, _viewInitAnchorPos, _viewAnimTime);
        // MoveFade keeps going upwards: it enters from 300 below home and leaves to 300 above it.
        return ViewClose switch
        {
            EViewClose.Fade => Fade(1, 0).WithEase(Ease.OutQuad),
            EViewClose.Scale => ScaleThrough(Vector2.One, (Squashed, time / 2), (Stretched, time / 2), (Vector2.Zero, time)),
            EViewClose.MoveFade => Tweens.Sequence().Then(panel.SlideYTo(home.Y + FadeTravel, time)).With(Fade(1, 0)),
            EViewClose.DownMove => panel.SlideYTo(home.Y - panel.Height, time),
            _ => null,
        };
    }

    /// <summary>
    /// A scale close ends at size zero and a moving close ends away from home. A later show of
    /// another kind, such as Fade, sets neither, so without this the panel would stay shrunk or
    /// displaced.
    /// </summary>
    private void RestoreAnimatedPanel()
    {
        if (ViewClose is EViewClose.Scale)
            AnimatedPanel.LocalScale = Vector2.One;
        else if (ViewClose is EViewClose.MoveFade or EViewClose.DownMove)
            AnimatedPanel.AnchoredPosition = _viewInitAnchorPos;
    }

    /// <summary>
    /// Acts on the whole view, even where only its body moves or scales.
    /// </summary>
    private Tween Fade(float from, float to)
    {
        Panel.KillTweens();
        Panel.Opacity = from;
        return Panel.FadeTo(to, _viewAnimTime);
    }

    private Sequence ScaleThrough(Vector2 start, params (Vector2 Scale, float Seconds)[] poses)
    {
        // The start pose is set at once, before the first tween is made.
        AnimatedPanel.LocalScale = start;
        var sequence = Tweens.Sequence();
        foreach (var (scale, seconds) in poses)
            sequence.Then(AnimatedPanel.ScaleTo(scale, seconds).WithEase(Ease.InOutSine));
        return sequence;
    }
}
