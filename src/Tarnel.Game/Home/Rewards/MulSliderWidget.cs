using Tarnel.Engine.Drawing;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Rewards;

/// <summary>A bar of multipliers, the best in its middle, across which a pointer swings.</summary>
public sealed class MulSliderWidget : Widget
{
    private const float BarWidth = 840;
    private const float EndMargin = 30;

    /// <summary>The seconds of one swing from end to end.</summary>
    private const float duration = 1.1f;

    /// <summary>From the middle outwards; the last reaches the ends of the bar.</summary>
    private static readonly MulSliderData[] mulSliderDatas =
        [new(60, 5, Theme.Coral), new(175, 4, Theme.Amber), new(295, 3, Theme.Green), new(BarWidth / 2, 2, Theme.Blue)];

    private Element rectPoint = null!;
    private Action<int>? _onUpdateAction;

    /// <summary>A label that shows the multiplier on an ad button.</summary>
    public static Label Caption() => Kit.Label("", Theme.On(Tone.Blue, 64) with { Color = Theme.Gold }).OneLine();

    /// <summary>Starts the swing, which tells the multiplier under the pointer at every step.</summary>
    public void InitWidget(Action<int>? onUpdate)
    {
        const float reach = BarWidth / 2 - EndMargin;
        _onUpdateAction = onUpdate;
        StopPoint();
        rectPoint.AnchoredPosition = rectPoint.AnchoredPosition with { X = -reach };
        UpdateSliderMul();
        rectPoint.SlideXTo(reach, duration).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.BackAndForth)
            .OnUpdate(UpdateSliderMul);
    }

    public void StopPoint() => rectPoint.KillTweens();

    protected override Element Build() => new Element(
        Kit.Picture("plate").Fill(new Edges(-14, -14, -14, -20)),
        new Mask(36, mulSliderDatas.Reverse().Select(Zone)).Fill(),
        Kit.Icon("pointer", 84).At(Anchor.Bottom, 0, -66).As(out rectPoint)).Sized(BarWidth, 96);

    /// <summary>A band across the middle of the bar, on which the narrower ones lie.</summary>
    private static Element Zone(MulSliderData zone)
    {
        var inner = mulSliderDatas.LastOrDefault(other => other.offset < zone.offset)?.offset;
        float[] places = inner is { } edge ? [-(edge + zone.offset) / 2, (edge + zone.offset) / 2] : [0];
        var captions = places.Select(x => Kit.Label($"x{zone.mul}", Theme.BodyOnArt).At(x, 2));
        return new Box(zone.color, 0, captions).Bordered(3, Theme.Cream).Wide(2 * zone.offset + 3).FillHeight(-3);
    }

    private void UpdateSliderMul()
    {
        var distance = Math.Abs(rectPoint.AnchoredPosition.X);
        if (Array.Find(mulSliderDatas, zone => distance <= zone.offset) is { } under)
            _onUpdateAction?.Invoke(under.mul);
    }
}

/// <summary>A zone of the bar, which reaches <paramref name="offset"/> pixels to either side of the middle.</summary>
public sealed record MulSliderData(float offset, int mul, Color color);
