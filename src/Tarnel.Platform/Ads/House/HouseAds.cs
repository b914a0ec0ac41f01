/*
 * Stands in for an ad network with samples drawn by the game through IAdScreens. The banner and
 * the two full-screen formats each hold this object: they open their screens through Screens and
 * report each impression to CountImpression, which may raise RevenuePaid. Full-screen ads also ask
 * Showing, which looks at both formats, before they open, so one cannot cover another. Bids reach
 * the samples only as a parameter name per ad unit, which the status page prints.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;

namespace Tarnel.Platform.Ads.House;

/// <summary>An ads mediation that shows the game's own sample ads and asks no network.</summary>
public sealed class HouseAds : IAds
{
    public const string NetworkName = "House";

    private readonly Dictionary<string, string> _localParameters = [];

    public HouseAds(IAdScreens screens)
    {
        Screens = screens;
        Banner = new HouseBanner(this);
        Interstitial = new HouseFullScreenAds(this, AdFormat.Interstitial, seconds: 3);
        Rewarded = new HouseFullScreenAds(this, AdFormat.Rewarded, seconds: 5);
    }

    public event Action? Initialized;

    public event Action<string, AdInfo?>? RevenuePaid;

    public bool IsInitialized { get; private set; }

    public bool IsVerbose { get; set; }

    public bool IsMuted { get; set; }

    public string? UserId { get; set; }

    /// <summary>
    /// Converts pixels to units of 1/160 inch: at 320 dots per inch, 170 pixels give 170 * 160 /
    /// 320 = 85.
    /// </summary>
    public float AdaptiveBannerHeight => HouseBanner.Height * 160 / Screen.Dpi;

    public HouseBanner Banner { get; }

    public HouseFullScreenAds Interstitial { get; }

    public HouseFullScreenAds Rewarded { get; }

    /// <summary>The ad that covers the game now.</summary>
    public AdShowing? Showing => Interstitial.Showing ?? Rewarded.Showing;

    /// <summary>What every impression reports as earned, in US dollars. Samples earn nothing unless a test says so.</summary>
    public double RevenuePerImpression { get; set; }

    internal IAdScreens Screens { get; }

    IBannerAds IAds.Banner => Banner;

    IFullScreenAds IAds.Interstitial => Interstitial;

    IRewardedAds IAds.Rewarded => Rewarded;

    /// <summary>
    /// Posted, so a caller that subscribes to Initialized right after this call on the main thread
    /// still hears it. IsInitialized is set first, so handlers already read true.
    /// </summary>
    public void Initialize(string key) => MainThread.Post(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    /// <summary>
    /// Keeps the name alone, one for each ad unit: a "bid_error" set after a "bid_response"
    /// replaces it, which is what the status page then shows.
    /// </summary>
    public void SetLocalParameter(string unitId, string key, object value) => _localParameters[unitId] = key;

    /// <summary>The name of the last value that was attached to an ad unit.</summary>
    public string? LocalParameterOf(string? unitId) => _localParameters.GetValueOrDefault(unitId ?? "");

    public void ShowStatusPage() => Screens.ShowStatusPage(
    [
        ("Mediation", IsInitialized ? "initialised" : "not initialised"),
        ("Banner", WithBid(Banner.Status, Banner.UnitId)),
        ("Interstitial", WithBid(Interstitial.Status, Interstitial.UnitId)),
        ("Rewarded", WithBid(Rewarded.Status, Rewarded.UnitId)),
        ("Sound", IsMuted ? "muted" : "on"),
        ("User", UserId ?? "none"),
    ]);

    /// <summary>
    /// The formats call this once their screen is open. With RevenuePerImpression at zero or below
    /// no revenue is reported, so listeners of RevenuePaid hear nothing.
    /// </summary>
    internal void CountImpression(string unitId, AdFormat format)
    {
        if (IsVerbose)
            Log.Info($"House ads: {format} {unitId} is shown.");

        if (RevenuePerImpression > 0)
            RevenuePaid?.Invoke(unitId, new AdInfo(unitId, format, NetworkName, Placement: "default", RevenuePerImpression));
    }

    /// <summary>
    /// Example: status "ready" with the parameter "bid_response" becomes "ready (bid response)". A
    /// unit without a parameter keeps the bare status.
    /// </summary>
    private string WithBid(string status, string? unitId) =>
        LocalParameterOf(unitId) is { } bid ? $"{status} ({bid.Replace('_', ' ')})" : status;
}
