public sealed partial class ChestView
{
    private CoinLabelView _coinLabel = null!;
    private MulSliderWidget _mulSliderWidget = null!;
    private SkeletonSequence _chest = null!;
    private Button _claimADButton = null!, _claimButton = null!;
    private Label _txtMul = null!;
    private Element _cgPanel = null!, _cgBtns = null!, _boxLight = null!;
    private Element _transPropsParent = null!, _transPropsTargetPos = null!, _transFlyControlPos = null!;

    protected override Element Build() => new Popup(new Element(
        Kit.Rays(1000).At(0, 260).As(out _boxLight),
        Kit.Ribbon(Kit.Title("chest_title")).AtMostWide(Theme.DialogWidth).At(0, 700),
        ChestSkeleton.Opening(OnBoxOpenCallback).As(out _chest).Panel.At(0, -150),
        new MulSliderWidget().As(out _mulSliderWidget).Panel.At(0, -280),
        Kit.Column(
            Kit.AdButton("claim").Do(button => button.Content.With(MulSliderWidget.Caption().As(out _txtMul)))
                .Wide(600).As(out _claimADButton),
            Kit.SmallButton(Tone.Cream, "claim").Wide(400).As(out _claimButton)).At(0, -570).As(out _cgBtns))
        .Fill().As(out _cgPanel)).With(
        new CoinLabelView().As(out _coinLabel).Panel.At(Anchor.TopRight, -Theme.Gap, -Theme.Gap),
        new Element().At(0, 80).As(out _transPropsParent),
        new Element().At(0, 450).As(out _transPropsTargetPos),
        new Element().At(-360, 760).As(out _transFlyControlPos));
}
