using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Game.Shop.AdFree;

/// <summary>Where the ad-free plans are offered, and what a subscriber gets.</summary>
[RemoteConfig]
public sealed class SubscriptionConfig : RemoteConfig<SubscriptionConfig>
{
    private const int UsualExchangeCost = 80;

    /// <summary>The product preselected by a store's panel and by the daily offer.</summary>
    public string default_select_sub_prod = "";

    /// <summary>The product preselected by the home screen's no-ads button.</summary>
    public string no_ad_default_select_prod = "";

    public string pop_window_sub_prod = "";

    /// <summary>The home screen's no-ads button opens the plans, rather than buying the remove-ads product.</summary>
    public bool is_main_jump_subscription;

    /// <summary>Levels offer the plans once a day, rather than the remove-ads pop-up.</summary>
    public bool is_show_sub_pop_window;

    /// <summary>A subscriber's coins for one prop. A fetched value that lacks it must not give props away.</summary>
    public int exchage_cost = UsualExchangeCost;

    /// <summary>A subscriber's daily coins.</summary>
    public int daily_bonus;

    public List<string> popup_prod_list = [];

    public static SubscriptionConfig Current => GameConfig.GetConfig<SubscriptionConfig>();

    public override string remoteKey => "qv_subscription_config";

    public override void OnInitDefaultValue()
    {
        default_select_sub_prod = pop_window_sub_prod = "iap_subscription_1499";
        no_ad_default_select_prod = IAPDefine.GetRemoveADName();
        is_main_jump_subscription = true;
        is_show_sub_pop_window = true;
        exchage_cost = UsualExchangeCost;
        daily_bonus = 100;
        popup_prod_list = ["iap_subscription_1499", "iap_subscription_499", "iap_subscription_9999", "iap_noads_999"];
    }
}
