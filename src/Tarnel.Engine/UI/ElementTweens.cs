/*
 * Builds tweens that read and write one property of an element through a pair of closures, then
 * names that element as the target with For. Since values go in through the property setters,
 * whatever a setter does besides storing happens along the way too. The two single-axis slides
 * share SlideAlong, while the others call Tweens.To directly.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.UI;

/// <summary>Tweens of the interface. Each has the element that it changes as its target.</summary>
public static class ElementTweens
{
    public static Tween SlideTo(this Element element, Vector2 anchoredPosition, float seconds) =>
        Tweens.To(() => element.AnchoredPosition, value => element.AnchoredPosition = value, anchoredPosition, seconds).For(element);

    public static Tween SlideXTo(this Element element, float x, float seconds) => element.SlideAlong(Axis.Horizontal, x, seconds);

    public static Tween SlideYTo(this Element element, float y, float seconds) => element.SlideAlong(Axis.Vertical, y, seconds);

    /// <summary>
    /// The SizeDelta setter writes both axes, so this ends fitting to the content in both, even
    /// where one length stays the same. On a stretched axis the target is relative: under a 200
    /// wide parent with anchors 0 and 1, -20 means 180.
    /// </summary>
    public static Tween ResizeTo(this Element element, Vector2 sizeDelta, float seconds) =>
        Tweens.To(() => element.SizeDelta, value => element.SizeDelta = value, sizeDelta, seconds).For(element);

    public static Tween FadeTo(this Element element, float opacity, float seconds) =>
        Tweens.To(() => element.Opacity, value => element.Opacity = value, opacity, seconds).For(element);

    public static Tween TintTo(this Visual visual, Color color, float seconds) =>
        Tweens.To(() => visual.Color, value => visual.Color = value, color, seconds).For(visual);

    public static Tween FillTo(this Visual visual, float amount, float seconds) =>
        Tweens.To(() => visual.FillAmount, value => visual.FillAmount = value, amount, seconds).For(visual);

    public static Tween ScrollTo(this ScrollView view, float normalizedPosition, float seconds) =>
        Tweens.To(() => view.NormalizedPosition, value => view.NormalizedPosition = value, normalizedPosition, seconds).For(view);

    /// <summary>
    /// The setter reads the position afresh and replaces one coordinate, so slides along x and y
    /// can run together without undoing each other.
    /// </summary>
    private static Tween SlideAlong(this Element element, Axis axis, float to, float seconds) => Tweens.To(
        () => axis.Of(element.AnchoredPosition),
        value => element.AnchoredPosition = axis.Replace(element.AnchoredPosition, value),
        to,
        seconds).For(element);
}
