/*
 * Drives the home screen, keeping the tabs, the pages, the coin label and the no-ads button in
 * step. A tap on a tab, a tap on the coin label and a showing of the view all end in
 * ShowFragmentView, which closes the current page, scrolls the strip to the new one, shows it and
 * restyles the tabs. _curViewFragment and Page hold the selection between calls. OnInitView must
 * prepare the fragments before the first ShowTab.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Debug;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Shell;

/// <summary>The home screen: a top bar, four pages side by side, and their tabs.</summary>
[View("Views/BackgroundView", IsPreCache = true)]
public sealed partial class BackgroundView : ViewBase
{
    /// <summary>
    /// Must equal the number of HomeTab values: OnInitView walks the enum and indexes arrays of
    /// this length. A fifth tab also needs a page in the strip, a tab in the bar and a case in
    /// GetFragment.
    /// </summary>
    private const int _toggleCount = 4;
    /// <summary>
    /// One page's step as a share of the scroll range. Four pages have three steps between them, so
    /// Event lies at about 0.67 and Store at 1.
    /// </summary>
    private const float _toggleValue = 1f / (_toggleCount - 1);
    private const float ScrollSeconds = 0.5f;

    private ViewFragment _curViewFragment = null!;

    public float screenViewWidth { get; private set; }

    /// <summary>The number of the selected <see cref="HomeTab"/>.</summary>
    public int Page { get; private set; }

    public override string ClassName => "";
    public override string ViewName => "";
    public override EViewLayer ViewLayer => EViewLayer.BackgroundLayer;
    public override EViewShow ViewShow => EViewShow.None;
    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>Shows the home screen on a tab, as the exit of a level does.</summary>
    public static void Open(HomeTab tab = HomeTab.Home) => ViewMgr.Instance.ShowView<BackgroundView>(true, (int)tab);

    public override void Back() => DialogUtil.ShowDialog("exit_level", "game_quit", GameRun.Current.RequestQuit);

    public ViewFragment GetFragment(int index) => (HomeTab)index switch
    {
        HomeTab.Challenge => _fragChallenge,
        HomeTab.Event => _fragEvent,
        HomeTab.Store => _fragStore,
        _ => _fragMain,
    };

    /// <summary>Selects a tab. The tab that goes off reports here too, as not active, just before the one that comes on.</summary>
    public void ShowFragmentView(ViewFragment fragment, int index, bool active)
    {
        // Set for an inactive report as well. When Home gives way to Event, the first call sets
        // Page and the tab styling to Home and the second sets them to Event, so they settle only
        // after both.
        Page = index;
        if (active)
        {
            // Asked before _curViewFragment is replaced, since it concerns the page being left.
            if (_curViewFragment == _fragStore)
                Analytics.IAPClose(IAPCategory.home);
            _curViewFragment.OnClose();
            _curViewFragment = fragment;
            // Brings the toggle into line when the switch did not start with a tap on it, as from
            // the coin label. It is silent so that Changed does not lead back into this method.
            _toggles[index].SetSilently(true);
            ShowThisFragmentView(fragment, index * _toggleValue, invokeShow: true);
        }

        RefreshCoinBtn(_curViewFragment);
        SetTextColor(index);
        SetSelectable(index);
        PopupWindowsMgr.Instance.TryShowView();
    }

    public void ShowThisFragmentView(ViewFragment fragment, float position, bool invokeShow)
    {
        // Stops a scroll still under way from an earlier switch, so that two tweens do not pull
        // the strip at once.
        _centerScrollRect.KillTweens();
        _centerScrollRect.ScrollTo(position, ScrollSeconds);
        if (!invokeShow)
            return;

        fragment.OnShow();
        CheckADBtnActive();
    }

    public void OnToggleShowHome(bool active) => ShowTab(HomeTab.Home, active);

    public void OnToggleShowChallenge(bool active) => ShowTab(HomeTab.Challenge, active);

    public void OnToggleShowEvent(bool active) => ShowTab(HomeTab.Event, active);

    public void OnToggleShowStore(bool active) => ShowTab(HomeTab.Store, active);

    /// <summary>
    /// Either the no-ads flag or a subscription is enough to hide the button. Nothing here watches
    /// those values, so this has to be called after whatever may change them, such as a purchase, a
    /// restore or the end of a plan.
    /// </summary>
    public void CheckADBtnActive() => _topBtnNoAD.Active = !PlayerDataMgr.Instance.IsNoAD && !IAPManager.Instance.IsSubscriber;

    public void SetChallengeRedPointActive(bool active) => _redChallenge.Active = active;

    public void SetEventRedPointActive(bool active) => _redEvent.Active = active;

    protected override void OnInitView()
    {
        screenViewWidth = Panel.Width;
        foreach (var tab in Enum.GetValues<HomeTab>())
        {
            GetFragment((int)tab).OnInitView(this);
            _toggles[(int)tab].Changed += isOn => OnTabSwitched(tab, isOn);
        }

        _topBtnSetting.Clicked += OpenSettings;
        _topBtnNoAD.Clicked += OnNoADBtnClick;
        _coinLabel.InitCoinLabel(() => ShowTab(HomeTab.Store), btnActive: true);
        EventMgr.Instance.AddListener<EventRestoreProgress>(_ => CheckADBtnActive());
        EventMgr.Instance.AddListener<EventPlanEnded>(_ => CheckADBtnActive());

        ADService.Instance.DisplayBannerUnlessRemoved();

        // ShowFragmentView calls OnClose on the current fragment, so this must be set before the
        // first ShowTab.
        _curViewFragment = _fragMain;
        ShowTab(HomeTab.Home);
    }

    /// <summary>Takes a flag, which it does not read, and perhaps the number of a tab.</summary>
    protected override void OnShow(object?[] datas)
    {
        // Takes a tab only from exactly two items, the second an int from 0 to 3: [true, 2] opens
        // Event, while [true], [true, 4] and an empty array open Home.
        ShowTab(datas is [_, int index and >= 0 and < _toggleCount] ? (HomeTab)index : HomeTab.Home);
        _coinLabel.RefreshCountText();
        SetChallengeRedPointActive(SimpleRedData.IsShowChallengeRed);
        GameGlobalData.Instance.InitEvent();
        SetEventRedPointActive(SimpleRedData.IsShowEventRed);
        PopupWindowsMgr.Instance.TryShowView();
    }

    private static void OpenSettings() =>
        ViewMgr.Instance.ShowView<SettingView>(closeAction: PopupWindowsMgr.Instance.TryShowView, ESettingSource.settings);

    private void ShowTab(HomeTab tab, bool active = true) => ShowFragmentView(GetFragment((int)tab), (int)tab, active);

    private void OnTabSwitched(HomeTab tab, bool isOn)
    {
        MusicManager.Instance.PlayEffectMusic(ESoundType.ButtonClick);
        ShowTab(tab, isOn);
    }

    private void RefreshCoinBtn(ViewFragment current) => _coinLabel.SetBtnActive(current != _fragStore);

    private void SetTextColor(int index)
    {
        foreach (var (i, caption) in Bottom_Text.Index())
            caption.Color = i == index ? Theme.TabChosen : Theme.TabIdle;
    }

    /// <summary>Only the chosen tab's icon is live, and it stands up out of the bar.</summary>
    private void SetSelectable(int index)
    {
        foreach (var (i, icon) in _selectable.Index())
        {
            icon.Interactable = i == index;
            // A switch by tap runs this twice in quick succession, so the scaling begun by the
            // first run is stopped before the second starts its own.
            icon.KillTweens();
            icon.ScaleTo(i == index ? ChosenIconScale : 1, 0.25f).WithEase(Ease.OutBack);
        }
    }

    private void OnNoADBtnClick()
    {
        // The fetched configuration picks the route: the subscription screen or a direct purchase.
        // Each is handed a callback that leads to CheckADBtnActive, so the button can go once ads
        // are removed.
        var plans = GameConfig.GetConfig<SubscriptionConfig>();
        if (plans.is_main_jump_subscription)
        {
            ViewMgr.Instance.ShowView<SubscriptionView>(
                [ESubscriptionCategory.home_icon, (Action)CheckADBtnActive, plans.no_ad_default_select_prod]);
            return;
        }

        IAPManager.noADsType = NoAdsType.home;
        IAPManager.iapCategory = IAPCategory.home;
        IAPManager.Instance.BuyRemoveAds(OnBuySuccess);
    }

    private void OnBuySuccess(IAPProduct product)
    {
        IAPManager.IAPBuySuccessTip();
        CheckADBtnActive();
    }
}
