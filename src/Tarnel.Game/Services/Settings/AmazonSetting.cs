/*
 * Keeps one set of slot ids per platform and a switch that starts on. AppID and the slot
 * properties all read through GetPlatform, which returns the Android set, so that single property
 * decides which ids callers see.
 */
namespace VexoFramework;

/// <summary>The slots of the second ad network, which bids for impressions.</summary>
public sealed class AmazonSetting
{
    public bool enable = true;
    public AmazonPlatformSetting Android = new();
    public AmazonPlatformSetting iOS = new();

    public bool Enable => enable;

    public AmazonPlatformSetting GetPlatform => Android;

    public string AppID => GetPlatform.appID;

    public string BannerSlotID => GetPlatform.bannerSlotID;

    public string InterSlotID => GetPlatform.interSlotID;

    public string RewardSlotID => GetPlatform.rewardSlotID;
}

public sealed class AmazonPlatformSetting
{
    public string appID = "";
    public string bannerSlotID = "";
    public string interSlotID = "";
    public string rewardSlotID = "";
}
