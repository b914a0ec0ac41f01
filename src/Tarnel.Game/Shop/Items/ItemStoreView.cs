/*
 * Runs the pop-up that offers packs, an ad or coins for one prop. OnShow takes the prop from its
 * data, then RefreshProductGrids turns the configured names into an ordered list and TileFor finds
 * a tile for each name. A pack purchase ends in OnPackBought, which only closes and thanks; an ad
 * or a coin trade ends in TakeUnit, which grants one unit and runs the caller's action. The prop
 * in _propsType steers the texts, the categories and the remembered entry, so it has to be set
 * before any of them is read.
 */
using Tarnel.Engine.Storage;
using Tarnel.Engine.UI;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Shop.Store;

namespace Tarnel.Game.Shop.Items;

/// <summary>
/// Sells one kind of prop to a player who has none left. Its data are the prop, and an action that uses the single unit
/// that an ad or coins have bought.
/// </summary>
[View("Views/ItemStoreView", IsPreCache = true)]
public sealed partial class ItemStoreView : ViewBase
{
    public const string ADItemName = "ad";
    public const string CoinItemName = "coin";

    /// <summary>
    /// Pack tiles are kept here for reuse; an inactive one counts as spare.
    /// </summary>
    private readonly List<ProductItem> _productItems = [];
    private PropsType _propsType;
    private Action? _useAction;

    public override string ClassName => "ItemStoreView";

    public override string ViewName => "item_store";

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => EViewShow.DownMove;

    public override EViewClose ViewClose => EViewClose.DownMove;

    private static ItemStoreConfig Config => GameConfig.GetConfig<ItemStoreConfig>();

    private bool IsHint => _propsType == PropsType.Magnifier;

    /// <summary>
    /// Each prop has its own key, so the last choice for hints does not reorder the offers for
    /// hourglasses.
    /// </summary>
    private string LastEntryKey => IsHint ? "_lastBuyHintItemName" : "_lastBuyHourglassItemName";

    /// <summary>
    /// Switches every tile off first, which hides leftovers of the last showing and also returns
    /// the pack tiles to the spare ones.
    /// </summary>
    public void RefreshProductGrids(PropsType propsType)
    {
        _propsType = propsType;
        foreach (var tile in _grid.Children)
            tile.Active = false;
        var entries = Entries();
        // The query is lazy, so each tile is switched on before TileFor runs for the next name.
        // SparePackTile depends on that: collecting the tiles into a list first would let it hand
        // out the same inactive tile for several packs. Names without a tile give null and are
        // dropped by OfType.
        foreach (var tile in entries.Select(TileFor).OfType<Element>())
        {
            tile.Active = true;
            // Moving each tile to the end in turn leaves the active tiles in the order of the
            // entries, behind the inactive ones.
            tile.MoveToLast();
        }
        FitGridToTiles();
        // Judged by the names on offer. The default lists stop at the 999 entries, so they report
        // "price_one" and "false".
        AnalyticsPopupImp(propsType, entries.Exists(name => name is "iapc_hint_1999" or "iapc_hourglasses_1999"));
    }

    public void RefreshPanelText() =>
        (_txtTitle.Key, _txtDesc.Key) = (ILConsts.NameOf(_propsType), IsHint ? "iap/item_store_desc" : "hourglasses_desc");

    public EADVideoCategory GetADCategory() => LevelPlace.Current.AdCategory(_propsType);

    /// <summary>
    /// Grants exactly one unit and reports it with a source that tells an ad from a coin trade.
    /// </summary>
    public void GetProp(bool isADGet)
    {
        var unit = new BonusItem(_propsType, 1);
        PlayerDataMgr.Instance.GetBonus(unit, "exchange", sendEvent: false);
        PropGains.ReportInLevel(unit, isADGet ? HintGetType.rads : HintGetType.item_coin_trade);
    }

    protected override void OnInitView()
    {
        _btnClose.Clicked += CloseSelf;
        _btnSubscription.Clicked += OpenPlans;
        _coinLabel.InitCoinLabel(null, btnActive: false);
    }

    /// <summary>
    /// The first datum must be a PropsType, as the cast throws otherwise. The second may be missing
    /// or of another type, and then no action follows the grant.
    /// </summary>
    protected override void OnShow(object?[] datas)
    {
        _useAction = datas.ElementAtOrDefault(1) as Action;
        _coinLabel.RefreshCountText();
        // Sets _propsType, which RefreshPanelText and CategoryIn read below, so it has to come
        // before them.
        RefreshProductGrids((PropsType)datas[0]!);
        RefreshPanelText();
        _scrollView.NormalizedPosition = 0;
        IAPManager.BeginOffer(CategoryIn(LevelManager.Instance.currentGameType), NoAdsType.store);
    }

    protected override void OnClose()
    {
        Analytics.IAPClose(IAPManager.iapCategory);
        LevelManager.Instance.ADContinue();
        LevelManager.Instance.ContinueTiming();
    }

    private static void AnalyticsPopupImp(PropsType propsType, bool has1999Product) => Analytics.ItemStorePopupImg(
        has1999Product ? "price_two" : "price_one",
        propsType == PropsType.Magnifier ? "hint_popup" : "hourglasses_popup",
        has1999Product ? "true" : "false");

    /// <summary>
    /// Only challenge and coin levels tell the two props apart; the three modes above them use
    /// their hint category for hourglasses too. Any other mode keeps the category that is already
    /// current.
    /// </summary>
    private IAPCategory CategoryIn(GameType gameType) => gameType switch
    {
        GameType.FindIt => IAPCategory.main_hint,
        GameType.Match => IAPCategory.match_hint,
        GameType.Events => IAPCategory.daily_events_hint,
        GameType.Challenge => IsHint ? IAPCategory.challenges_hint : IAPCategory.challenges_hourglasses,
        GameType.Coin => IsHint ? IAPCategory.bonus_hint : IAPCategory.bonus_hourglasses,
        _ => IAPManager.iapCategory,
    };

    /// <summary>The names of what is on offer, in their order.</summary>
    private List<string> Entries()
    {
        List<string> entries = [.. IsHint ? Config.hints : Config.hourglasses, ADItemName, CoinItemName];
        if (Config.subscription != "" && !InterstitialConfig.IsRemoveInter)
            entries.Insert(0, Config.subscription);
        // The remembered entry moves to the front only if it is still on offer, because Remove
        // returns false for a name that is not in the list. With the option on and "coin"
        // remembered, [plan, a, b, c, ad, coin] becomes [coin, plan, a, b, c, ad].
        var last = Preferences.GetString(LastEntryKey);
        if (Config.is_order_by_last_select && entries.Remove(last))
            entries.Insert(0, last);
        return entries;
    }

    private Element? TileFor(string name)
    {
        // The catalogue is asked first, and names it does not know fall through to the null cases.
        // Without a catalogue the packs are therefore left out, while the ad, coin and
        // subscription tiles can still appear.
        switch (IAPManager.IAPConfig?.GetProductByName(name))
        {
            case { type: IAPProductType.Pack } pack:
                var tile = SparePackTile();
                tile.InitProductPanel(pack, () => OnPackBought(name));
                return tile;
            case not null:
                // A catalogue product that is not a pack shares the ad-free tile, which has no use
                // once interstitials are removed.
                return InterstitialConfig.IsRemoveInter ? null : _subscriptionItem;
            case null when name == Config.subscription:
                return _subscriptionItem;
            case null when name == ADItemName:
                _freeItem.InitItem(_propsType, GetADCategory(), () => TakeUnit(name));
                return _freeItem;
            case null when name == CoinItemName:
                _coinItem.InitItem(_propsType, () => TakeUnit(name));
                return _coinItem;
            default:
                return null;
        }
    }

    /// <summary>
    /// Reuses an inactive pack tile and creates one only when all are taken, so the pool grows to
    /// the largest number of packs shown at once.
    /// </summary>
    private ProductItem SparePackTile()
    {
        if (_productItems.Find(tile => !tile.Panel.Active) is { } spare)
            return spare;
        _productItems.Add(Create<ProductItem>(_grid));
        return _productItems[^1];
    }

    private void OnPackBought(string name)
    {
        Preferences.SetString(LastEntryKey, name);
        CloseSelf();
        IAPManager.IAPBuySuccessTip();
    }

    /// <summary>
    /// The unit is granted before the action runs, since the action is there to spend it. The entry
    /// name also decides the reported source.
    /// </summary>
    private void TakeUnit(string entry)
    {
        Preferences.SetString(LastEntryKey, entry);
        GetProp(isADGet: entry == ADItemName);
        CloseSelf();
        _useAction?.Invoke();
    }

    /// <summary>
    /// The plans view gets a callback that closes this pop-up, and the configured product name as
    /// its last datum.
    /// </summary>
    private void OpenPlans() =>
        ViewMgr.Instance.ShowView<SubscriptionView>(_ => CloseSelf(), datas: [ESubscriptionCategory.popup, null, Config.subscription]);
}
