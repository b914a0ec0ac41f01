/*
 * Hosts a StoreFront over a running level. OnInitView wires the close button and the purchase
 * handlers once; each OnShow picks the categories for the game mode, shows the front and pauses
 * the level, and OnClose resumes it.
 */
using Tarnel.Formats.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Game.Shop.Store;

/// <summary>The whole store, opened from a level. The level's ad countdown and play timer wait behind it.</summary>
[View("Views/LevelStoreView", IsPreCache = true)]
public sealed partial class LevelStoreView : ViewBase
{
    public override string ClassName => "LevelStoreView";

    public override string ViewName => "level_store";

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>
    /// Pairs the category for products with the one for plans. A mode that is not listed gets the
    /// main products but the home_icon plans.
    /// </summary>
    public static (IAPCategory Products, ESubscriptionCategory Plans) GetLevelStoreCategory(GameType gameType) => gameType switch
    {
        GameType.FindIt => (IAPCategory.main, ESubscriptionCategory.main_store),
        GameType.Match => (IAPCategory.match, ESubscriptionCategory.match_store),
        GameType.Challenge => (IAPCategory.challenges, ESubscriptionCategory.challenges_store),
        GameType.Events => (IAPCategory.daily_events, ESubscriptionCategory.daily_events_store),
        GameType.Coin => (IAPCategory.bonus, ESubscriptionCategory.bonus_store),
        _ => (IAPCategory.main, ESubscriptionCategory.home_icon),
    };

    public void RefreshView() => _storeFront.RefreshView();

    protected override void OnInitView()
    {
        _coinLabel.InitCoinLabel(null, btnActive: false);
        _btnClose.Clicked += CloseSelf;
        _storeFront.PackBought += CloseSelf;
        // Handlers run in the order they were added, so the page is asked to close before the
        // success tip is shown.
        _storeFront.PackBought += IAPManager.IAPBuySuccessTip;
    }

    protected override void OnShow(object?[] datas)
    {
        var place = GetLevelStoreCategory(LevelManager.Instance.currentGameType);
        IAPManager.BeginOffer(place.Products, NoAdsType.store);
        _storeFront.Show(place.Plans);
        _coinLabel.RefreshCountText();
        // Both pauses are undone in OnClose; keep the pairs matched, or the level stays paused
        // after the store.
        LevelManager.Instance.ADPause();
        LevelManager.Instance.PauseTiming();
    }

    protected override void OnClose()
    {
        Analytics.IAPClose(IAPManager.iapCategory);
        LevelManager.Instance.ADContinue();
        LevelManager.Instance.ContinueTiming();
    }
}
