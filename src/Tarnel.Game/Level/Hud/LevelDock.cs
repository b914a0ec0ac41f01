using Tarnel.Engine.Drawing;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud;

/// <summary>
/// The panel along the bottom of a level. Its arrow slides it out of sight and back; a compact progress bar stands in
/// for it while it is down. The arrow and the prop button ride on its upper edge.
/// </summary>
public sealed class LevelDock(Element content, Element prop) : Widget
{
    private const float Gap = 14;

    private Element _collectedTransform = null!;
    private Element _progressBar = null!;
    private Picture _arrow = null!;
    private Button _UpAndDownBtn = null!;
    private bool _isRaising = true;

    /// <summary>The arrow was pressed; true asks for the dock to be raised.</summary>
    public event Action<bool>? Toggled;

    /// <summary>The dock has finished rising.</summary>
    public event Action? Raised;

    public LevelProgressItem Compact { get; } = new();

    /// <summary>Whether the dock was up when it last came to rest.</summary>
    public bool isShowItemBanner { get; private set; } = true;

    public float SlideSeconds { get; set; } = 0.5f;

    /// <summary>The cream panel.</summary>
    public Element Face => _progressBar;

    public Vector2 TogglePosition => _UpAndDownBtn.WorldRect.Center;

    public void Raise() => Slide(up: true).OnComplete(() => Raised?.Invoke());

    public void Lower() => Slide(up: false);

    // The mask keeps the lowered panel from showing beside the banner ad.
    protected override Element Build() => new Mask(0,
        Compact.Panel.At(Anchor.Bottom, 0, Gap + 6),
        Kit.Column(Gap,
            Kit.Row(
                Kit.Tappable(
                    Kit.Picture("round-cream").Fill(),
                    Kit.Icon("glyph-next", 48).Tinted(Theme.Plum).At(0, 4).Rotated(-90).As(out _arrow))
                    .Sized(100).OnClick(() => Toggled?.Invoke(!_isRaising)).As(out _UpAndDownBtn),
                new Spacer(),
                prop).Aligned(Anchor.Bottom).FillWidth(6),
            Kit.Plate(content.FillWidth()).Padded(new Edges(22, 20, 22, 24)).FillWidth().As(out _progressBar))
            .FillWidth(Gap).At(Anchor.Bottom, 0, Gap).As(out _collectedTransform)).Fill();

    private Tween Slide(bool up)
    {
        _isRaising = up;
        _arrow.LocalRotation = up ? -90 : 90;
        Compact.SetActive(!up);
        _collectedTransform.KillTweens();
        return _collectedTransform.SlideYTo(up ? Gap : -_progressBar.Height, SlideSeconds)
            .WithEase(MusicManager.Instance.RTLCurve)
            .OnComplete(() => isShowItemBanner = up);
    }
}
