/*
 * Carries the SDK key and the ad unit ids of both platforms as a part of VexoSettings. The three
 * getters read the Android ids, so those fields decide what their callers get.
 */
namespace VexoFramework;

/// <summary>The key and the ad units of the ads service.</summary>
public sealed class ADSetting
{
    public string SDK_KEY = "";
    public string Android_Banner_ID = "";
    public string Android_Interstitial_ID = "";
    public string Android_Rewarded_ID = "";
    public string IOS_Banner_ID = "";
    public string IOS_Interstitial_ID = "";
    public string IOS_Rewarded_ID = "";

    public string GetBannerID() => Android_Banner_ID;

    public string GetInterstitialID() => Android_Interstitial_ID;

    public string GetRewardedVideoID() => Android_Rewarded_ID;
}
