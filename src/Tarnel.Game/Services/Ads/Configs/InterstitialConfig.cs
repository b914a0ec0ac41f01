using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Game.GameServices.Ads.Configs;

/// <summary>How often interstitials interrupt a level, and which ads a player is spared.</summary>
[RemoteConfig]
public sealed class InterstitialConfig : RemoteConfig<InterstitialConfig>
{
    /// <summary>Seconds of level play before a new player's first interstitial.</summary>
    public int new_user_time;

    /// <summary>Seconds by which a due interstitial is put off while nothing has been found since the last.</summary>
    public int no_find_delay;

    /// <summary>Seconds between two interstitials in a level.</summary>
    public int inter_cold;

    /// <summary>How many times in a row a due interstitial may be put off.</summary>
    public int delay_count;

    /// <summary>Whether being ad-free also removes the banner.</summary>
    public bool enable_remove_banner;

    public static bool IsRemoveInter => PlayerDataMgr.Instance.IsNoAD || IAPManager.Instance.IsSubscriber;

    public static bool IsRemoveBanner =>
        GameConfig.GetConfig<InterstitialConfig>() is not { enable_remove_banner: false } && IsRemoveInter;

    public override string remoteKey => "qv_inter_config";

    /// <summary>Takes the banner away from a player who has just become free of it, and gives its room back.</summary>
    public static void RemoveBannerIfSpared()
    {
        if (!IsRemoveBanner)
            return;

        ADService.Instance.HideBanner();
        EventMgr.Instance.Raise(new UpdateBannerHeightEvent());
    }

    public override void OnInitDefaultValue()
    {
        new_user_time = 600;
        no_find_delay = 0;
        inter_cold = 90;
        delay_count = 0;
        enable_remove_banner = true;
    }

    public override void OnFetchConfigSuccess()
    {
        if (PlayerDataMgr.Instance.IsNoAD)
            RemoveBannerIfSpared();
    }
}
