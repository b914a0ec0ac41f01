/// <summary>Explains, a step at a time, how a map's coin level is earned.</summary>
[View("Views/CoinRuleView")]
public sealed partial class CoinRuleView : ViewBase
{
    private const float waitTime = 0.3f;

    private Element textTitle = null!, image1 = null!, image2 = null!, image3 = null!, arrow1 = null!, arrow2 = null!;
    private Label text1 = null!, text2 = null!, text3 = null!, excitationText = null!, textBottom = null!;
    private Button button = null!;
    private Tween? _reveal;

    public override string ClassName => "BonusHelpView";
    public override string ViewName => "bonus_help";
    public override EViewLayer ViewLayer => EViewLayer.TipLayer;
    public override EViewShow ViewShow => EViewShow.Fade;
    public override EViewClose ViewClose => EViewClose.Fade;

    /// <summary>What grows in each step, and what fades in beside it.</summary>
    private (Element Grows, Element? Fades)[] Steps =>
    [
        (textTitle, null), (image1, text1), (arrow1, null), (image2, text2), (arrow2, null), (image3, text3),
        (excitationText, excitationText), (textBottom, null),
    ];

    protected override void OnInitView() => button.Clicked += () =>
    {
        CloseSelf();
        MusicManager.Instance.PlayEffectMusic(ESoundType.ButtonClick);
    };

    protected override void OnShow(object?[] datas)
    {
        var reveal = Tweens.Sequence();
        foreach (var (grows, fades) in Steps)
        {
            reveal.Then(Tweens.Value(0, 1, waitTime, Show));
            Show(0);

            void Show(float share)
            {
                grows.LocalScale = new Vector2(share);
                fades?.Opacity = share;
            }
        }

        _reveal = reveal.For(this);
    }

    protected override void OnClose() => _reveal?.Kill();
}
