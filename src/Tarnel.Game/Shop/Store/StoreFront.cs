/*
 * Joins the plans, the two shelves and the remove-ads offer in one scrolling column for both store
 * hosts. The first Show stocks the shelves from the configuration, and each Show then sets up the
 * plans and refreshes everything. Global events and purchases made here lead to the same
 * RefreshView, and the hosts learn of purchases through the two events.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Game.Debug;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Store;

/// <summary>What the store tab and the store inside a level both show: the plans, the two shelves and the remove-ads offer.</summary>
public sealed class StoreFront(bool isHome) : Widget
{
    private StoreSubscriptionPanel _subscribePanel = null!;
    private ProductCategoryView _hintProds = null!, _hourglassProds = null!;
    private StoreRemoveAdsPanel _removeAdPanel = null!;
    private bool _isStocked;

    /// <summary>Runs after the grant of a pack.</summary>
    public event Action? PackBought;

    /// <summary>Runs after the player has become ad-free here, for good or by a plan.</summary>
    public event Action? AdsRemoved;

    public void Show(ESubscriptionCategory place)
    {
        // The hosts are built during the splash, before the catalogue is there.
        if (!_isStocked)
            Stock();
        // Set up at each showing, because the place can differ with the level's mode.
        _subscribePanel.Init(place, OnAdsRemoved);
        RefreshView();
    }

    public void RefreshView()
    {
        // Both offers disappear together once interstitials are removed, whether the player bought
        // that here or elsewhere.
        _subscribePanel.Panel.Active = _removeAdPanel.Panel.Active = !InterstitialConfig.IsRemoveInter;
        _subscribePanel.RefreshText();
        _removeAdPanel.ShowRefreshTxt();
        _hintProds.ShowRefresh();
        _hourglassProds.ShowRefresh();
    }

    /// <summary>
    /// The shelves start hidden, and Stock reveals those that have a row in the configuration.
    /// </summary>
    protected override Element Build() => new ScrollView(Axis.Vertical, Kit.Column(
        new StoreSubscriptionPanel().As(out _subscribePanel),
        new ProductCategoryView().As(out _hintProds).Panel.Named("hintProds").Hidden(),
        new ProductCategoryView().As(out _hourglassProds).Panel.Named("hourglassProds").Hidden(),
        new StoreRemoveAdsPanel().As(out _removeAdPanel)).Padded(new Edges(Theme.Margin, Theme.Gap, Theme.Margin, 64))).Fill();

    protected override void OnCreate()
    {
        // These changes can come while the store is not on screen, even before the first Show; a
        // shelf without a category then ignores its refresh.
        EventMgr.Instance.AddListener<EventChangeLanguage>(OnOutsideChange);
        EventMgr.Instance.AddListener<EventRestoreProgress>(OnOutsideChange);
        EventMgr.Instance.AddListener<EventIAPSuccess>(OnOutsideChange);
        EventMgr.Instance.AddListener<EventPlanEnded>(OnOutsideChange);
    }

    protected override void OnDestroy()
    {
        // Each listener added in OnCreate is taken off again, so the event manager does not keep a
        // destroyed front alive or call it.
        EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnOutsideChange);
        EventMgr.Instance.RemoveListener<EventRestoreProgress>(OnOutsideChange);
        EventMgr.Instance.RemoveListener<EventIAPSuccess>(OnOutsideChange);
        EventMgr.Instance.RemoveListener<EventPlanEnded>(OnOutsideChange);
    }

    private void Stock()
    {
        _isStocked = true;
        _removeAdPanel.Init(OnAdsRemoved);
        // With no configuration the loop has nothing to run over, and both shelves stay hidden.
        foreach (var row in MainStoreShowConfig.Instance?.categorys ?? [])
        {
            // Any prop other than Magnifier goes to the hourglass shelf.
            var shelf = row.propsType == PropsType.Magnifier ? _hintProds : _hourglassProds;
            shelf.Panel.Active = true;
            // The lambda reads PackBought when a purchase succeeds, so handlers added after
            // stocking are called too.
            shelf.InitView(row, () => PackBought?.Invoke(), isHome);
        }
    }

    private void OnAdsRemoved()
    {
        // The offers are hidden first, so the hosts' handlers run when the front is up to date.
        RefreshView();
        AdsRemoved?.Invoke();
    }

    private void OnOutsideChange(GameEvent change) => RefreshView();
}
