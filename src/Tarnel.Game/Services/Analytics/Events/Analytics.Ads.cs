/*
 * Reports the steps of an ad's life and the money it brings. Load, loaded and failed events carry
 * the ad unit alone; the Iads and Rads events about a shown ad go through SendAd and add the
 * category. Revenue events carry a platform, an amount and the dollar currency. Everything passes
 * through Send and so through the gate in Dispatch, apart from the purchase in TaichADRev02Value.
 */
using Tarnel.Engine.Run;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Social;

namespace VexoFramework;

// The life of every ad, and what it earned.
public static partial class Analytics
{
    public static void ADBadsClick(string adUnitId) => Send(EventBadsClick, ItemName(adUnitId));

    public static void ADIadsLoad(string adUnitId) => Send(EventIadsLoad, ItemName(adUnitId));

    public static void ADIadsLoaded(string adUnitId, float time) => Send(EventIadsLoaded, ItemName(adUnitId), (ParamDuration, time));

    public static void ADIadsFailed(string adUnitId, int errorCode) =>
        Send(EventIadsFailed, ItemName(adUnitId), (ParamErrorCode, errorCode));

    public static void ADIadsImp(string adCategory, string adUnitId) => SendAd(EventIadsImp, adCategory, adUnitId);

    public static void ADIadsClick(string adCategory, string adUnitId) => SendAd(EventIadsClick, adCategory, adUnitId);

    public static void ADIadsClose(string adCategory, string adUnitId) => SendAd(EventIadsClose, adCategory, adUnitId);

    public static void ADRadsLoad(string adUnitId) => Send(EventRadsLoad, ItemName(adUnitId));

    public static void ADRadsLoaded(string adUnitId, float time) => Send(EventRadsLoaded, ItemName(adUnitId), (ParamDuration, time));

    public static void ADRadsFailed(string adUnitId, int errorCode) =>
        Send(EventRadsFailed, ItemName(adUnitId), (ParamErrorCode, errorCode));

    public static void ADRadsImp(string adCategory, string adUnitId) => SendAd(EventRadsImp, adCategory, adUnitId);

    public static void ADRadsClick(string adCategory, string adUnitId) => SendAd(EventRadsClick, adCategory, adUnitId);

    public static void ADRadsClose(string adCategory, string adUnitId) => SendAd(EventRadsClose, adCategory, adUnitId);

    /// <summary>
    /// The first reward sends two events, first_rads_rewarded and then rads_rewarded; later ones
    /// send only the second.
    /// </summary>
    public static void ADRadsRewarded(string adCategory, string adUnitId)
    {
        // Reads true as long as nothing is stored, because IsFirst takes 1 as the default; the
        // stored 0 lasts across restarts.
        if (IS_FIRST_RADS_REWARDED)
        {
            ADRadsFirstRewarded(adCategory, adUnitId);
            IS_FIRST_RADS_REWARDED = false;
        }

        SendAd(EventRadsRewarded, adCategory, adUnitId);
    }

    /// <summary>
    /// Neither reads nor clears the flag, so calling it directly sends the event each time.
    /// ADRadsRewarded is what limits it to once.
    /// </summary>
    public static void ADRadsFirstRewarded(string adCategory, string adUnitId) => SendAd(EventFirstRadsRewarded, adCategory, adUnitId);

    /// <summary>
    /// A null adInfo sends nothing. The platform here is IAds.MakerName, while SendRevenue uses
    /// IAds.ProductName, so the two kinds of revenue event differ in that parameter.
    /// </summary>
    public static void ADImpression(AdInfo? adInfo)
    {
        if (adInfo is null)
            return;

        Send(EventAdImpression, (ParameterAdPlatform, IAds.MakerName), (ParameterAdSource, adInfo.NetworkName),
            (ParameterAdUnitName, adInfo.UnitId), (ParameterAdFormat, adInfo.Format),
            (ParameterValue, adInfo.Revenue), (ParameterCurrency, Dollars));
    }

    public static void TaichADRev001Value(double value) => SendRevenue(EventTchAdRev001Impression, value);

    /// <summary>The social network hears of this sum as a purchase, whatever the gate and the sink switches say.</summary>
    public static void TaichADRev02Value(double value)
    {
        SendRevenue(EventTchAdRev02Impression, value);
        // The cast rounds to about 15 significant digits, so 0.30000000000000004 becomes 0.3. It
        // throws for NaN, infinity or a value beyond decimal's range, and by then the event above
        // has already been handed over.
        var amount = (decimal)value;
        var parameters = new OrderedDictionary<string, object?> { [ISocial.ContentTypeParameter] = "ads", [ParameterValue] = amount };
        Services.Get<ISocial>().LogPurchase(amount, Dollars, parameters);
    }

    private static void SendAd(string eventName, string adCategory, string adUnitId) =>
        Send(eventName, Category(adCategory), ItemName(adUnitId));

    private static void SendRevenue(string eventName, double value) =>
        Send(eventName, (ParameterAdPlatform, IAds.ProductName), (ParameterCurrency, Dollars), (ParameterValue, value));
}
