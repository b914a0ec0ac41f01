/*
 * Holds what the ad formats share: start-up, the wait for a network, the bid, the pause between
 * retries and the guarded run of a dismiss action. StartService has to come first; it subscribes
 * the handlers and initialises the SDK, and OnSdkInitialized then sends the first requests. The
 * interstitial and rewarded requests each pass through MustWaitForNetwork and CanBid, then load
 * directly or through BidThenLoad. A failed load comes back to its request method through
 * RetryLater.
 */
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.GameServices.Backend;
using Tarnel.Game.GameServices.Tracking;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.GameServices.Ads;

/// <summary>
/// The game's ads: it keeps an interstitial and a rewarded ad loaded, shows and hides the banner, reports every step
/// to analytics and hands the outcome of an ad back to whoever asked for it.
/// </summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed partial class ADService : MonoSingleton<ADService>
{
    /// <summary>
    /// The size given with a bid for a full-screen ad; a banner's bid uses 320 by 50.
    /// </summary>
    public const int VideoAdsWidth = 320;
    public const int VideoAdsHeight = 480;

    /// <summary>
    /// The background music's volume after an ad; the handlers set it to 0 while one is displayed.
    /// </summary>
    private const float MusicVolume = 0.7f;
    /// <summary>
    /// Caps the pause between retries at 2 to the power of 6, which is 64 seconds.
    /// </summary>
    private const int LongestRetryExponent = 6;

    private bool _isStarted;
    private bool _enableAmazon;
    /// <summary>
    /// One flag for each format that asked for an ad while offline. MustWaitForNetwork raises it,
    /// and LoadWhenOnline lowers it and repeats the request.
    /// </summary>
    private bool _noNetDelayBanner;
    private bool _noNetDelayInter;
    private bool _noNetDelayReward;
    /// <summary>
    /// Not null while a wait for the network is running, which keeps a second one from starting.
    /// </summary>
    private Routine? _corNoNetDelayLoad;

    public static string AmazonAppID => VexoSettings.Instance.AmazonSetting.AppID;

    public static string AmazonBannerSlotID => VexoSettings.Instance.AmazonSetting.BannerSlotID;

    public static string AmazonInterVideoSlotID => VexoSettings.Instance.AmazonSetting.InterSlotID;

    public static string AmazonRewardSlotID => VexoSettings.Instance.AmazonSetting.RewardSlotID;

    public bool IsInitialized => Ads.IsInitialized;

    private static IAds Ads => Services.Get<IAds>();

    private static IBidder Bidder => Services.Get<IBidder>();

    public static string GetBannerID() => VexoSettings.Instance.ADSetting.GetBannerID();

    public static string GetInterstitialID() => VexoSettings.Instance.ADSetting.GetInterstitialID();

    public static string GetRewardedVideoID() => VexoSettings.Instance.ADSetting.GetRewardedVideoID();

    public void StartService()
    {
        // A second call while the first still initialises would subscribe again, and pay every reward twice.
        if (IsInitialized || _isStarted)
            return;

        _isStarted = true;
        // The handlers are attached before Initialize, so that no event it raises is missed.
        Ads.Initialized += OnSdkInitialized;
        Ads.RevenuePaid += OnAdRevenuePaidEvent;
        Ads.Banner.Clicked += Analytics.ADBadsClick;
        ListenToInterstitials();
        ListenToRewardedAds();
        Ads.Initialize(VexoSettings.Instance.ADSetting.SDK_KEY);

        // While this is false, CanBid refuses and the requests load without a bid.
        _enableAmazon = VexoSettings.Instance.AmazonSetting.Enable;
        if (!_enableAmazon)
            return;

        Bidder.Initialize(AmazonAppID);
        Bidder.MediationName = IAds.ProductName;
        Bidder.IsLogging = true;
    }

    private void OnSdkInitialized()
    {
        Ads.IsVerbose = PlatformUtil.IsDebug();
        Ads.IsMuted = false;
        if (!string.IsNullOrEmpty(PelmConfig.PELM_UID))
            Ads.UserId = PelmConfig.PELM_UID;

        AdjustService.StartService();
        // This test also depends on the remote config, so an ad-free player may still get a
        // banner; the interstitial below depends on IsNoAD alone.
        if (!InterstitialConfig.IsRemoveBanner)
            RequestBannerAD();
        if (!PlayerDataMgr.Instance.IsNoAD)
            RequestInterstitialAD();

        // Requested for every player, ad-free ones too, since a rewarded ad is shown on request.
        RequestRewardedAD();
    }

    /// <summary>When offline, raises a format's flag for the one wait that serves all three, and says so.</summary>
    private bool MustWaitForNetwork(ref bool isWaiting)
    {
        if (!NetworkUtil.IsNoNet)
            return false;

        isWaiting = true;
        // If two formats ask while offline, the first starts the routine and the second only
        // raises its flag; the one routine then serves both.
        _corNoNetDelayLoad ??= StartRoutine(LoadWhenOnline());
        return true;
    }

    private IEnumerator LoadWhenOnline()
    {
        while (NetworkUtil.IsNoNet)
            yield return Wait.Seconds(1);

        // Cleared before the requests are repeated. If the network drops again, a request can then
        // start a new wait; with the old routine still stored, its flag would be raised and nobody
        // would come back for it.
        _corNoNetDelayLoad = null;
        Resume(ref _noNetDelayBanner, RequestBannerAD);
        Resume(ref _noNetDelayInter, RequestInterstitialAD);
        Resume(ref _noNetDelayReward, RequestRewardedAD);

        static void Resume(ref bool isWaiting, Action request)
        {
            if (!isWaiting)
                return;

            // Lowered before the request, because the request may raise it again when offline.
            // Lowering it afterwards would wipe out that new wait.
            isWaiting = false;
            request();
        }
    }

    /// <summary>
    /// Bidding needs both the setting and a slot; a format with an empty slot ID loads directly.
    /// </summary>
    private bool CanBid(string slotID) => _enableAmazon && !string.IsNullOrEmpty(slotID);

    /// <summary>Asks the second network for a bid, attaches the outcome to the ad unit, and loads either way.</summary>
    private static IDisposable BidThenLoad(AdFormat format, string slotID, string adUnitId, Action load)
    {
        var (width, height) = format == AdFormat.Banner ? (320, 50) : (VideoAdsWidth, VideoAdsHeight);
        return Bidder.RequestBid(format, width, height, slotID, result =>
        {
            // Attached before load runs, so that the ad unit already has the bid's outcome when it
            // starts loading.
            Ads.SetLocalParameter(adUnitId, result.ParameterName, result);
            load();
        });
    }

    private static IEnumerator RetryLater(int failures, Action request)
    {
        // One failure gives 1 << 1 = 2 seconds, three give 8, and six or more give 64. The count
        // itself keeps growing; the cap keeps the shift from reaching very long or negative waits.
        yield return Wait.Seconds(1 << Math.Min(LongestRetryExponent, failures));
        request();
    }

    private void LogFailure(string notice, AdError error) =>
        this.LogError($"{notice} AdLoadFailureInfo:{error.FailureInfo}, Message: {error.Message}");

    /// <summary>Runs a caller's dismiss action so that its failure is reported and the ads go on.</summary>
    private void RunDismissAction(Action? action, string crashLogPrefix, string crashMessage)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            this.LogError(exception.ToString());
            // The map and level type are set before the exception is logged, so that they are in
            // place when the report is made.
            FirebaseUtil.SetCustomData("MapID", LevelManager.Instance.currentMapID);
            FirebaseUtil.SetCustomData("LevelType", LevelManager.Instance.currentGameType.ToString());
            FirebaseUtil.LogException(new InvalidOperationException(crashMessage), crashLogPrefix + exception);
        }
    }

    protected override void OnDestroy()
    {
        // Each handle is null if its format never asked for a bid.
        _bannerAdRequest?.Dispose();
        _interstitialAdRequest?.Dispose();
        _rewardedVideoAdRequest?.Dispose();
    }
}
