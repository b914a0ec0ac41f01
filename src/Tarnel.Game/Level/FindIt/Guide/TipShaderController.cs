using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.FindIt.Guide;

/// <summary>Darkens the screen but for a round hole, which stays on its target and may be pressed.</summary>
public sealed class TipShaderController(params IEnumerable<Element> pointers) : Widget
{
    private const float HighLightSize = 260;

    /// <summary>How much wider the hole's radius is than that of its button.</summary>
    private const int _shrinkNum = 10;

    private Spotlight _img = null!;
    private Button _noviceGuidanceHighLight = null!;
    private SceneObject? _target;

    public void ShowNoviceGuidanceHighLight(SceneObject tip, Action pressed)
    {
        ShowScaleHighLight(tip);
        _noviceGuidanceHighLight.Interactable = true;
        _noviceGuidanceHighLight.Clicked += pressed;
    }

    /// <summary>Shows the hole over an item of the map or an element of the interface, and takes no press.</summary>
    public void ShowScaleHighLight(SceneObject tip)
    {
        ResetMat();
        (_target, Panel.Active) = (tip, true);
        UpdateTipShow();
    }

    public void CloseTip()
    {
        ResetMat();
        Panel.Active = false;
    }

    /// <summary>The pointers are placed about the middle of the hole, and move with it, on the same side in every language.</summary>
    protected override Element Build() => new Element(
        new Spotlight(Theme.GuideShade).As(out _img),
        new Button(pointers.Select(pointer => pointer.Floating().Untouchable())).Sized(HighLightSize).KeptLeftToRight()
            .As(out _noviceGuidanceHighLight))
        .Fill().Hidden();

    protected override void OnLateUpdate() => UpdateTipShow();

    private void ResetMat()
    {
        _noviceGuidanceHighLight.ClearClicked();
        (_target, _noviceGuidanceHighLight.Interactable, _img.HoleCenter, _img.HoleRadius) = (null, false, Vector2.Zero, 0);
    }

    private void UpdateTipShow()
    {
        if (!_target.Exists())
            return;

        _img.HoleCenter = _noviceGuidanceHighLight.AnchoredPosition = WorldToCanvasPos(_target);
        _img.HoleRadius = _noviceGuidanceHighLight.Width / 2 + _shrinkNum;
    }

    private Vector2 WorldToCanvasPos(SceneObject target) =>
        Panel.ToLocal(target is Element element ? element.WorldRect.Center : LevelViewBase.ToViewPoint(target.Position));
}
