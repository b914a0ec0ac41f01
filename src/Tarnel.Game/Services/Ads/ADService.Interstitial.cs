/*
 * Takes an interstitial through its cycle of loading, showing, handing control back and loading
 * the next. RequestInterstitialAD loads directly or after a bid, and the handlers attached by
 * ListenToInterstitials carry on from there: a failed load is retried after a pause, and a
 * dismissed or undisplayable ad leads to a new request. ShowInterstitialAD keeps the category and
 * the caller's action in fields, because the outcome arrives later through events.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.GameServices.Ads.Views;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.GameServices.Ads;

public sealed partial class ADService
{
    private string _interstitialCategory = "";
    /// <summary>
    /// Failed loads in a row. It sets the pause before the next try and returns to zero when an ad
    /// loads.
    /// </summary>
    private int _interstitialRetryAttempt;
    private float _loadInterstitialStartTime;
    private Action? _interstitialDismissAction;
    /// <summary>
    /// Stays true until a bid is asked for. A plain load made because bidding is off or has no slot
    /// does not use it up.
    /// </summary>
    private bool _isFirstLoadInter = true;
    /// <summary>
    /// Kept so that OnDestroy can dispose of the bid request; null if no bid was made.
    /// </summary>
    private IDisposable? _interstitialAdRequest;

    public bool IsInterstitialADReady => IsInitialized && Ads.Interstitial.IsReady(GetInterstitialID());

    /// <summary>Shows the notice and then an interstitial, unless none is due or ready: then the action never runs.</summary>
    public bool TryShowInterstitialViewAD(Action? closeAction = null)
    {
        if (InterstitialConfig.IsRemoveInter || !IsInterstitialADReady)
            return false;

        ViewMgr.Instance.ShowView<ADTipView>(closeAction);
        return true;
    }

    /// <summary>The dismiss action runs whether or not an ad could be shown.</summary>
    public void ShowInterstitialAD(string category, Action? dismissAction)
    {
        if (!IsInterstitialADReady)
        {
            dismissAction?.Invoke();
            return;
        }

        // Both fields are set before Show, so that any event it raises already finds the category
        // and the action of this ad.
        _interstitialCategory = category;
        _interstitialDismissAction = dismissAction;
        Ads.Interstitial.Show(GetInterstitialID());
    }

    public void RequestInterstitialAD()
    {
        if (MustWaitForNetwork(ref _noNetDelayInter))
            return;

        if (!_isFirstLoadInter || !CanBid(AmazonInterVideoSlotID))
        {
            LoadInterstitial();
            return;
        }

        // Cleared before the bid goes out, so every later request, including the retry after a
        // failed load, goes straight to LoadInterstitial.
        _isFirstLoadInter = false;
        _interstitialAdRequest = BidThenLoad(AdFormat.Interstitial, AmazonInterVideoSlotID, GetInterstitialID(), LoadInterstitial);
    }

    private void ListenToInterstitials()
    {
        Ads.Interstitial.Loaded += OnInterstitialLoadedEvent;
        Ads.Interstitial.LoadFailed += OnInterstitialFailedEvent;
        Ads.Interstitial.DisplayFailed += InterstitialFailedToDisplayEvent;
        Ads.Interstitial.Clicked += adUnitId => Analytics.ADIadsClick(_interstitialCategory, adUnitId);
        Ads.Interstitial.Displayed += OnInterstitialDisplayedEvent;
        Ads.Interstitial.Hidden += OnInterstitialDismissedEvent;
    }

    private void LoadInterstitial()
    {
        // Taken here and not in RequestInterstitialAD, so the load time reported later leaves out
        // the wait for a bid. Unscaled time keeps the figure independent of the game's time scale.
        _loadInterstitialStartTime = GameTime.UnscaledNow;
        Analytics.ADIadsLoad(GetInterstitialID());
        Ads.Interstitial.Load(GetInterstitialID());
    }

    private void OnInterstitialLoadedEvent(string adUnitId)
    {
        Analytics.ADIadsLoaded(adUnitId, GameTime.UnscaledNow - _loadInterstitialStartTime);
        _interstitialRetryAttempt = 0;
    }

    private void OnInterstitialFailedEvent(string adUnitId, AdError error)
    {
        LogFailure("OnInterstitialFailedEvent", error);
        // The count is raised before it is passed, so the first failure waits 2 seconds and the
        // second 4. The retry goes through RequestInterstitialAD, which checks the network again.
        StartRoutine(RetryLater(++_interstitialRetryAttempt, RequestInterstitialAD));
        Analytics.ADIadsFailed(adUnitId, error.Code);
    }

    private void OnInterstitialDisplayedEvent(string adUnitId)
    {
        Analytics.ADIadsImp(_interstitialCategory, adUnitId);
        MusicManager.Instance.SetBgVolume(0);
    }

    private void OnInterstitialDismissedEvent(string adUnitId)
    {
        // RunDismissAction catches what the caller's action throws, so the steps below still run
        // and the next ad is requested.
        RunInterstitialDismissAction();
        Analytics.ADIadsClose(_interstitialCategory, adUnitId);
        RequestInterstitialAD();
        MusicManager.Instance.SetBgVolume(MusicVolume);
    }

    private void InterstitialFailedToDisplayEvent(string adUnitId, AdError error)
    {
        LogFailure("InterstitialFailedToDisplayEvent", error);
        Analytics.ADIadsFailed(adUnitId, error.Code);
        // No dismissal is awaited for an ad that could not be displayed, so the caller's action
        // runs here to let the game go on.
        RunInterstitialDismissAction();
        RequestInterstitialAD();
    }

    private void RunInterstitialDismissAction()
    {
        RunDismissAction(_interstitialDismissAction, "_interstitialDismissAction is error :", "OnInterstitialDismissedEvent is error");
        // Cleared so that a later event cannot run the same action again.
        _interstitialDismissAction = null;
    }
}
