/// <summary>The small sheet that stands for the store's review, above every view.</summary>
public sealed class ReviewOverlay(Action<int?> answer) : Widget
{
    private const int MostStars = 5;

    private Picture[] _stars = [];
    private Button _btnSend = null!;
    private int _given;

    public static void Show(Action<int?> answer) => new ReviewOverlay(answer).Panel.SetParent(Ui.Overlays);

    protected override Element Build()
    {
        _stars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("star-empty", 112))];
        return Kit.Sheet(
            Kit.Row(Kit.Icon("hint", 110), Kit.Heading("review/title")),
            Kit.Text("review/content", Theme.Small),
            Kit.Row(_stars.Select((star, i) => Kit.Tappable(star).OnClick(() => Give(i + 1)).Named($"btnStar{i + 1}"))),
            Kit.Choices(
                Kit.SecondaryButton("review/not_now").OnClick(() => Finish(null)).Named("btnNotNow"),
                Kit.PrimaryButton("submit").OnClick(() => Finish(_given)).As(out _btnSend)));
    }

    protected override void OnCreate()
    {
        (_btnSend.Interactable, _btnSend.Greyed) = (false, true);
        GameRun.Current.Loop.Add(FramePhase.Interface, CloseOnBackKey);
    }

    private void CloseOnBackKey()
    {
        if (!IsAlive || !Input.BackPressed)
            return;

        Input.ClaimBack();
        Finish(null);
    }

    private void Give(int stars)
    {
        _given = stars;
        (_btnSend.Interactable, _btnSend.Greyed) = (true, false);
        foreach (var (i, star) in _stars.Index())
            star.OverrideSprite = i < stars ? Kit.Sprite("star") : null;
    }

    private void Finish(int? stars)
    {
        Owner.Destroy();
        answer(stars);
    }
}
