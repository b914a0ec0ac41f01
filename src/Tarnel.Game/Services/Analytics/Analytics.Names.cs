/*
 * Holds the names under which user properties, events and parameters reach the reports. The
 * constants can be renamed freely, but a changed text counts as a new name there and cuts the link
 * to data already collected. InitAnalytics sends many of the properties, and the event builders
 * use the rest of the names.
 */
namespace VexoFramework;

// The game's own names of user properties, events and parameters.
public static partial class Analytics
{
    public const string PropertyDeviceID = "device_id";
    public const string PropertyHint = "hint";
    public const string PropertyAD = "no_ads";
    public const string PropertyPlay = "b_play";
    public const string PropertyLevel = "b_level";
    public const string PropertyIsIAPUser = "is_iap_user";
    public const string PropertyHourglasses = "hourglasses";
    public const string PropertyHp = "hp";
    public const string PropertyCoin = "coin";
    /// <summary>
    /// This and the next property are read from GameGlobalData, while the coin total comes from the
    /// player data.
    /// </summary>
    public const string PropertyNonIAPCoin = "noniap_coin";
    public const string PropertyIAPCoin = "iap_coin";
    /// <summary>
    /// SetPlayerProperties does not send this property or the three after it.
    /// </summary>
    public const string PropertyFirstOpenTime = "first_open_time";
    public const string PropertySubscriptionUser = "subscription_user";
    public const string PropertyGrade = "grade";
    public const string PropertyExp = "exp";

    public const string EventIAPImp = "iap_imp";
    public const string EventIAPClose = "iap_close";
    public const string EventIAPReturnTrue = "iap_ret_true";
    public const string EventIAPFirst = "first_iap";

    public const string EventBadsClick = "bads_clk";
    public const string EventIadsLoad = "iads_load";
    public const string EventIadsLoaded = "iads_loaded";
    public const string EventIadsFailed = "iads_failed";
    public const string EventIadsImp = "iads_imp";
    public const string EventIadsClick = "iads_clk";
    public const string EventIadsClose = "iads_close";
    public const string EventRadsLoad = "rads_load";
    public const string EventRadsLoaded = "rads_loaded";
    public const string EventRadsFailed = "rads_failed";
    public const string EventRadsImp = "rads_imp";
    public const string EventRadsClick = "rads_clk";
    public const string EventRadsClose = "rads_close";
    public const string EventRadsRewarded = "rads_rewarded";
    public const string EventFirstRadsRewarded = "first_rads_rewarded";
    public const string EventTchAdRev001Impression = "tch_ad_rev_roas_001";
    public const string EventTchAdRev02Impression = "tch_ad_rev_roas_02";

    /// <summary>
    /// Carries the name of an ELevelResult value, such as "success" or "exit".
    /// </summary>
    public const string ParamResult = "result";
    public const string ParamStep = "step";
    /// <summary>
    /// The form differs by event: level_end sends whole milliseconds as a number, level_loading
    /// sends milliseconds as text, and the ad loaded events send the caller's time unconverted.
    /// </summary>
    public const string ParamDuration = "duration";
    public const string ParamErrorCode = "error_code";
}
