/*
 * Walks through the shops in one game: the store tab at home, then the item store, ad removal and
 * subscriptions from within a level. Each stop starts from the view that the one before left open,
 * so closing or backing out comes first where a view is in the way. The purchase near the end
 * changes the player's state, which is why the "subscriber" picture comes last.
 */
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Store;

namespace Tarnel.Playtest;

internal sealed class ShopTour : TourLeg
{
    public override IEnumerable<TourStop> Stops =>
    [
        Stop<StoreFragmentView>(robot => robot.SwitchTab(HomeTab.Store)),
        Stop<StoreFragmentView>(robot =>
        {
            robot.ScrollTo(robot.WaitFor<StoreFragmentView>().Panel.GetInTree<StoreRemoveAdsPanel>()!.Panel);
            robot.Tap("btnExplain");
        }, "end"),
        Stop<ItemStoreView>(AskForHintWithoutAny),
        Stop<PurchaseSheet>(robot => robot.Tap("iapc_hint_499/buyProductBtn")),
        Stop<ItemStoreView>(robot =>
        {
            robot.Tap("btnCancel");
            robot.Tap("ItemStoreView/btnClose");
            // The next view has the same type, so without this wait the stop could find the old
            // one while it is still closing.
            robot.WaitUntilGone<ItemStoreView>();
            ViewMgr.Instance.ShowView<ItemStoreView>(PropsType.Hourglasses);
        }, "hourglasses"),
        Stop<NoadsPopupView>(robot =>
        {
            robot.PressBack();
            ViewMgr.Instance.ShowView<NoadsPopupView>();
        }),
        Stop<LevelStoreView>(robot =>
        {
            robot.PressBack();
            robot.Tap("storeBtn");
        }),
        Stop<SubscriptionView>(robot => robot.Tap("LevelStoreView/btnSubscribe")),
        Stop<SubscriptionView>(robot => robot.Tap("iap_subscription_9999"), "year"),
        Stop<SubscriptionView>(robot => robot.Tap("iap_noads_999"), "forever"),
        Stop<SubscriptionCoinPopupView>(robot =>
        {
            // The stop before left the "forever" offer chosen, so a subscription is picked again
            // before buying.
            robot.Tap("iap_subscription_1499");
            robot.Tap("btnPurchase");
            robot.Tap("PurchaseSheet/btnBuy");
        }, settle: 2.5f),
        Stop<SubscriptionMonthReward>(robot => robot.Tap("btnClaim")),
        Stop<LevelStoreView>(robot => robot.Tap("btnClaim"), "subscriber"),
    ];

    /// <summary>
    /// Empties the hint count before the map opens, so that tapping the hint button leads to the
    /// item store. The level it opens also serves the later stops.
    /// </summary>
    private static void AskForHintWithoutAny(Robot robot)
    {
        robot.SwitchTab(HomeTab.Home);
        (GameGlobalData.LocalData.HavePassedNoviceGuidance, PlayerDataMgr.Instance.MagnifierCount) = (true, 0);
        robot.OpenMap("township");
        robot.Tap("propBtn");
    }
}
