/*
 * Builds the texts of the ad-free offers by translating a key and putting a computed price in its
 * "{price}" mark. The period of a plan picks the keys and the number of days or weeks to reckon
 * with. Prices come from IAPManager, which throws for a product missing from the catalogue, so
 * these texts can be asked for only once it has loaded.
 */
using System.Globalization;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop;

/// <summary>Keys that several screens share, and the texts of the ad-free offers with their prices filled in.</summary>
public static class ILConsts
{
    public const string RemovePopAD = "iap/remove_ad";
    public const string RemovePopADTip = "iap/remove_ad_tip";
    public const string RemoveAllAD = "iap/remove_ad_all";
    public const string RemoveAllADTip = "iap/remove_ad_all_tip";
    public const string EventsTitle = "events_title";
    public const string EventsCopywriting = "events_copywriting";
    public const string EventsExplain1 = "events_explain1";
    public const string EventsExplain2 = "events_explain2";
    public const string EventsExplain2_end = "events_explain2_end";
    public const string EventsExplain2_end1 = "events_explain2_end1";

    /// <summary>Whether the remove-ads product takes the banner away too, which decides how it is described.</summary>
    public static bool RemovesAllAds => GameConfig.GetConfig<InterstitialConfig>().enable_remove_banner;

    public static string RemoveAdsTitle => RemovesAllAds ? RemoveAllAD : RemovePopAD;

    /// <summary>The key of a prop's name.</summary>
    public static string NameOf(PropsType prop) => prop == PropsType.Magnifier ? "iap/magnifier" : "hourglasses";

    /// <summary>
    /// This text takes its number through a "{0}" mark, unlike the others, which use "{price}".
    /// </summary>
    public static string GetSubsBonusCoinText() =>
        string.Format(CultureInfo.InvariantCulture, ILUtil.Translate("iap/sub_daily_bonus"), SubscriptionConfig.Current.daily_bonus);

    /// <summary>What the daily coins of a plan are worth, at one hint a day.</summary>
    public static string GetBonusCoinSaveText(string productID)
    {
        // The days stand for hints, one a day: a week counts 7 hints, which at two to a pack is
        // worth 3.5 packs.
        var (key, days) = IAPDefine.PeriodOf(productID) switch
        {
            PlanPeriod.Month => ("iap/sub_desc_monthly", 30),
            PlanPeriod.Week => ("iap/sub_desc_week", 7),
            PlanPeriod.Year => ("iap/sub_desc_year", 365),
            _ => ("", 0),
        };
        return WithPrice(key, WorthOfProps(days));
    }

    /// <summary>
    /// The colour tags wrap the amount alone, not the sentence around it.
    /// </summary>
    public static string GetMonthRewardDesc(int num, bool useColorRich) =>
        WithPrice("iap/sub_month_spe_desc", useColorRich ? $"<color=#f85959>{WorthOfProps(num)}</color>" : WorthOfProps(num));

    /// <summary>What a plan costs by the week.</summary>
    public static string GetSubscriptionProductDescText(string productID)
    {
        // The price is spread over the weeks that TermsOf gives, so a yearly price of 104 comes to
        // 2 a week.
        var (key, _, weeks) = TermsOf(productID);
        return WithPrice(key, Amount(productID, IAPManager.Instance.GetProductPrice(productID) / weeks));
    }

    /// <summary>A plan's terms. In their text, the small print runs from "#" to "&amp;".</summary>
    public static string GetSubscriptionPurchaseDescText(string productID) =>
        WithPrice(TermsOf(productID).TermsKey, IAPManager.Instance.GetProductPriceStr(productID))
            .Replace("{platform}", IAPDefine.GetStorePlatform())
            .Replace("#", "\n<color=\"#666666\">")
            .Replace("&", "</color>");

    public static string GetRedeemedText(int cost) => WithPrice("iap/sub_desc_redeemed_1", $"{cost}");

    /// <summary>
    /// A month counts as 4 weeks and a year as 52. Anything but a plan throws, so callers must
    /// check for a plan first.
    /// </summary>
    private static (string WeeklyKey, string TermsKey, int Weeks) TermsOf(string productID) => IAPDefine.PeriodOf(productID) switch
    {
        PlanPeriod.Month => ("iap/month_desc", "iap/month_bom_desc", 4),
        PlanPeriod.Week => ("iap/week_desc", "iap/week_bom_desc", 1),
        PlanPeriod.Year => ("iap/year_desc", "iap/year_bom_desc", 52),
        _ => throw new ArgumentException(productID + "找不到对应多语言描述,查看商品ID是否配置正确!!"),
    };

    /// <summary>
    /// A plain replacement: a translation without the mark comes back unchanged, and one with
    /// several has them all filled.
    /// </summary>
    private static string WithPrice(string key, string price) => ILUtil.Translate(key).Replace("{price}", price);

    /// <summary>The cheapest pack holds two props.</summary>
    private static string WorthOfProps(int count)
    {
        // Half a pack's price is the price of one prop. At 1.00 a pack, 30 props come to 15.
        var pack = IAPDefine.Get099HintProductID();
        return Amount(pack, IAPManager.Instance.GetProductPrice(pack) * 0.5 * count);
    }

    /// <summary>
    /// Puts the currency code before the number, as in "USD2", whereas GetProductPriceStr writes a
    /// "$". The invariant culture keeps the decimal point the same in every language.
    /// </summary>
    private static string Amount(string productID, double amount) =>
        IAPManager.Instance.GetProductCurrencyCode(productID) + TimeUtil.FormatDouble(amount).ToString(CultureInfo.InvariantCulture);
}
