namespace Tarnel.Platform.Ads;

/// <summary>The ads mediation. Its notices arrive on the main thread.</summary>
public interface IAds
{
    const string MakerName = "Tarnel";
    const string ProductName = "Tarnel House Ads";

    event Action? Initialized;

    /// <summary>An impression of any format earned money; given the ad unit's id.</summary>
    event Action<string, AdInfo?>? RevenuePaid;

    bool IsInitialized { get; }

    bool IsVerbose { get; set; }

    bool IsMuted { get; set; }

    string? UserId { get; set; }

    /// <summary>The height of a banner as wide as the screen, in units of 1/160 inch.</summary>
    float AdaptiveBannerHeight { get; }

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IRewardedAds Rewarded { get; }

    void Initialize(string key);

    /// <summary>Attaches a value, such as a <see cref="BidResult"/>, to the next load of an ad unit.</summary>
    void SetLocalParameter(string unitId, string key, object value);

    /// <summary>Opens the testers' page on the state of every format.</summary>
    void ShowStatusPage();
}
