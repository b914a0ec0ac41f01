public sealed partial class SubscriptionCoinPopupView
{
    private Button _btnClaim = null!, _btnMask = null!;
    private Label _txtCoin = null!;

    protected override Element Build() => Kit.Celebration(
        Kit.Ribbon(Kit.Title("iap/daily_bonus_title")),
        ShopKit.Prize("coin-heap", Kit.Label(style: Theme.HugeOnArt).As(out _txtCoin), 440),
        Kit.Text("iap/daily_bonus_desc", Theme.BodyOnArt),
        Kit.PrimaryButton("claim").Wide(460).As(out _btnClaim)).WithBackdrop(out _btnMask);
}
