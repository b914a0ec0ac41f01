/*
 * Builds the dialog for the daily coins. The backdrop is a button too, which OnInitView wires to
 * the same Claim as the claim button, and the amount stays blank until SetData writes it.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.AdFree;

public sealed partial class SubscriptionCoinPopupView
{
    private Button _btnClaim = null!, _btnMask = null!;
    private Label _txtCoin = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title("iap/daily_bonus_title"),
        ShopKit.Prize("coin-heap", Kit.Label(style: Theme.Huge).As(out _txtCoin), 380),
        Kit.Text("iap/daily_bonus_desc"),
        Kit.PrimaryButton("claim").Wide(460).As(out _btnClaim)).WithBackdrop(out _btnMask);
}
