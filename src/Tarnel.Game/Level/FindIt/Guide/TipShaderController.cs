/// <summary>Darkens the screen but for a round hole, which stays on an item of the map and can be pressed.</summary>
public sealed class TipShaderController(params IEnumerable<Element> pointers) : Widget
{
    private const float HighLightSize = 260;

    /// <summary>How much wider the hole's radius is than that of its button.</summary>
    private const int _shrinkNum = 10;

    private Spotlight _img = null!;
    private Button _noviceGuidanceHighLight = null!;
    private SceneObject? _target;

    public void ShowNoviceGuidanceHighLight(SceneObject item, Action pressed)
    {
        (_target, Panel.Active) = (item, true);
        _noviceGuidanceHighLight.Clicked += pressed;
        UpdateTipShow();
    }

    public void CloseTip()
    {
        (_target, Panel.Active) = (null, false);
        _noviceGuidanceHighLight.ClearClicked();
    }

    /// <summary>The pointers are placed about the middle of the hole, and move with it.</summary>
    protected override Element Build() => new Element(
        new Spotlight(Theme.Dim).As(out _img),
        new Button(pointers.Select(pointer => pointer.Floating().Untouchable())).Sized(HighLightSize).As(out _noviceGuidanceHighLight))
        .Fill().Hidden();

    protected override void OnLateUpdate() => UpdateTipShow();

    private void UpdateTipShow()
    {
        if (!_target.Exists())
            return;

        _img.HoleCenter = _noviceGuidanceHighLight.AnchoredPosition = Panel.ToLocal(LevelViewBase.ToViewPoint(_target.Position));
        _img.HoleRadius = _noviceGuidanceHighLight.Width / 2 + _shrinkNum;
    }
}
