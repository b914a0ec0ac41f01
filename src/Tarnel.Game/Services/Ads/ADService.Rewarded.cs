/*
 * Loads rewarded ads and tells the caller how a showing ended. ADLoadingView waits for
 * IsRewardedADReady and then calls ShowRewardedAD, whose callbacks stay in fields until the events
 * arrive. Earning the reward and closing the ad are separate events: the first runs the reward
 * action, the second runs the dismiss action and requests the next ad. An ad that cannot be
 * displayed runs the fail action instead and also leads to a new request.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Ads.Views;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.GameServices.Ads;

public sealed partial class ADService
{
    private string _rewardCategory = "";
    /// <summary>
    /// Failed loads in a row, back to zero once an ad loads; RetryLater turns it into a pause.
    /// </summary>
    private int _rewardRetryAttempt;
    private float _loadRewardStartTime;
    private Action? _rewardAction;
    /// <summary>
    /// Receives the name of the handler that reported the failure, not the error's own message.
    /// </summary>
    private Action<string>? _failAction;
    private Action? _dismissAction;
    /// <summary>
    /// True until the first bid is asked for; after that, rewarded ads load without one.
    /// </summary>
    private bool _isFirstLoadReward = true;
    private IDisposable? _rewardedVideoAdRequest;

    public bool IsRewardedADReady => IsInitialized && Ads.Rewarded.IsReady(GetRewardedVideoID());

    /// <summary>Waits for a rewarded ad behind a spinner and shows it. The cancel action runs at every close, paid or not.</summary>
    public void ShowADLoadingView(EADVideoCategory category, Action? rewardAction, Action? cancelAction = null) =>
        ViewMgr.Instance.ShowView<ADLoadingView>(view => view.SetData(category, rewardAction, cancelAction));

    /// <summary>Does nothing unless <see cref="IsRewardedADReady"/>.</summary>
    public void ShowRewardedAD(string category, Action? rewardAction, Action<string>? failAction, Action? dismissAction)
    {
        // With no ad ready none of the three callbacks runs, so a caller that needs an outcome has
        // to check readiness first, as ADLoadingView does.
        if (!IsRewardedADReady)
            return;

        // The callbacks are replaced before Show, so that its events reach this caller and not the
        // previous one.
        _rewardCategory = category;
        _rewardAction = rewardAction;
        _failAction = failAction;
        _dismissAction = dismissAction;
        Ads.Rewarded.Show(GetRewardedVideoID());
    }

    public void RequestRewardedAD()
    {
        if (MustWaitForNetwork(ref _noNetDelayReward))
            return;

        if (!_isFirstLoadReward || !CanBid(AmazonRewardSlotID))
        {
            LoadRewardedAd();
            return;
        }

        // Cleared first, so that a retry after a failed load calls LoadRewardedAd directly and
        // does not bid again.
        _isFirstLoadReward = false;
        _rewardedVideoAdRequest = BidThenLoad(AdFormat.Rewarded, AmazonRewardSlotID, GetRewardedVideoID(), LoadRewardedAd);
    }

    private void ListenToRewardedAds()
    {
        Ads.Rewarded.Loaded += OnRewardedAdLoadedEvent;
        Ads.Rewarded.LoadFailed += OnRewardedAdFailedEvent;
        Ads.Rewarded.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        Ads.Rewarded.Displayed += OnRewardedAdDisplayedEvent;
        Ads.Rewarded.Clicked += adUnitId => Analytics.ADRadsClick(_rewardCategory, adUnitId);
        Ads.Rewarded.Hidden += OnRewardedAdDismissedEvent;
        Ads.Rewarded.RewardEarned += OnRewardedAdReceivedRewardEvent;
    }

    private void LoadRewardedAd()
    {
        // Started after any bid has come back, so the reported time covers the load alone.
        _loadRewardStartTime = GameTime.UnscaledNow;
        Analytics.ADRadsLoad(GetRewardedVideoID());
        Ads.Rewarded.Load(GetRewardedVideoID());
    }

    private void OnRewardedAdLoadedEvent(string adUnitId)
    {
        Analytics.ADRadsLoaded(adUnitId, GameTime.UnscaledNow - _loadRewardStartTime);
        _rewardRetryAttempt = 0;
    }

    private void OnRewardedAdFailedEvent(string adUnitId, AdError error)
    {
        LogFailure("OnRewardedAdFailedEvent", error);
        Analytics.ADRadsFailed(adUnitId, error.Code);
        // The pause doubles with each failure: 2, 4, 8 seconds and so on up to 64. The retry runs
        // RequestRewardedAD, so being offline by then leads to the shared network wait.
        StartRoutine(RetryLater(++_rewardRetryAttempt, RequestRewardedAD));
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId)
    {
        Analytics.ADRadsImp(_rewardCategory, adUnitId);
        MusicManager.Instance.SetBgVolume(0);
    }

    private void OnRewardedAdReceivedRewardEvent(string adUnitId)
    {
        Analytics.ADRadsRewarded(_rewardCategory, adUnitId);
        // The reward action is the caller's code. Its exception is logged and reported here, so
        // that the music still comes back below.
        try
        {
            _rewardAction?.Invoke();
        }
        catch (Exception exception)
        {
            // The caught exception is passed as the inner one, which keeps its own message and
            // stack trace in the report.
            FirebaseUtil.LogException(new InvalidOperationException("获取奖励异常", exception));
            this.LogError(exception.ToString());
        }

        // The dismissal sets the same volume, so for the music it does not matter which of the two
        // events comes first.
        MusicManager.Instance.SetBgVolume(MusicVolume);
    }

    private void OnRewardedAdDismissedEvent(string adUnitId)
    {
        Analytics.ADRadsClose(_rewardCategory, adUnitId);
        // Runs whether or not the reward was earned; ADLoadingView passes its CloseSelf here and
        // so closes in both cases.
        RunDismissAction(_dismissAction, "OnRewardedAdDismissedEvent : \n", "OnRewardedAdDismissedEvent _dismissAction is error");
        _dismissAction = null;
        RequestRewardedAD();
        MusicManager.Instance.SetBgVolume(MusicVolume);
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError error)
    {
        LogFailure("OnRewardedAdFailedToDisplayEvent", error);
        Analytics.ADRadsFailed(adUnitId, error.Code);
        // The dismiss action is left alone here. ADLoadingView's fail action sends it back to
        // polling, so it stays open and shows the ad requested below once that is ready.
        _failAction?.Invoke("OnRewardedAdFailedToDisplayEvent");
        RequestRewardedAD();
    }
}
