/// <summary>The question about usage data. It stands above every view, and the game waits behind it for the answer.</summary>
public sealed class ConsentOverlay : Widget
{
    private Action<bool> _answer = null!;
    private float _timeScale;

    public static void Show(Action<bool> answer) => Create<ConsentOverlay>(Ui.Overlays)._answer = answer;

    protected override Element Build() => Kit.Dialog(
        Kit.Title("consent/title"),
        Kit.Hero("locked", 200),
        Kit.Text("consent/question"),
        Kit.Well(Kit.Text("consent/promise", Theme.Small)).FillWidth(),
        Kit.Choices(
            Kit.SecondaryButton("consent/decline").Named("btnDecline").OnClick(() => Answer(false)),
            Kit.PrimaryButton("consent/agree").Named("btnAgree").OnClick(() => Answer(true))));

    protected override void OnCreate()
    {
        // The question may come in the middle of a timed level.
        (_timeScale, GameTime.Scale) = (GameTime.Scale, 0);
        GameRun.Current.Loop.Add(FramePhase.Interface, KeepBackKeyFromViews);
    }

    private void KeepBackKeyFromViews()
    {
        if (IsAlive)
            Input.ClaimBack();
    }

    private void Answer(bool agreed)
    {
        GameTime.Scale = _timeScale;
        Owner.Active = false;
        Owner.Destroy();
        _answer(agreed);
    }
}
