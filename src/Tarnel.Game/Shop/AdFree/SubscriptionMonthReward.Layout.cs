/*
 * Builds the gift dialog with its two prizes, a description and a claim button. The labels are
 * created blank for OnShow to fill, and both the button and the backdrop are stored so that
 * OnInitView can wire them to Claim.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.AdFree;

public sealed partial class SubscriptionMonthReward
{
    private Button _btnClaim = null!, _btnMask = null!;
    private Label _txtHint = null!, _txtHourglass = null!, _txtDesc = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title("iap/month_reward_title"),
        Kit.Choices(
            ShopKit.Prize("hint-pack-3", Kit.Label(style: Theme.Huge).As(out _txtHint), 250),
            ShopKit.Prize("hourglass-pack-3", Kit.Label(style: Theme.Huge).As(out _txtHourglass), 250)),
        Kit.Label(style: Theme.Strong).As(out _txtDesc),
        Kit.PrimaryButton("claim").Wide(460).As(out _btnClaim)).WithBackdrop(out _btnMask);
}
