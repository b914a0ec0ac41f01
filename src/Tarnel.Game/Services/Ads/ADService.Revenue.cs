/*
 * Takes in the revenue of paid impressions. OnAdRevenuePaidEvent adds each amount to both sums,
 * passes the impression to AdjustService and, if the remote config enables it, reports it by
 * itself. The sums live in Preferences and not in fields, so each addition reads the stored value
 * and writes it back.
 */
using System.Globalization;
using Tarnel.Engine.Storage;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.GameServices.Tracking;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.GameServices.Ads;

// Ad revenue gathers in two sums that outlast a launch; each is reported and emptied when it passes its mark.
public sealed partial class ADService
{
    private const float SmallRevenueMark = 0.01f;

    public static double TchAD001RevValue
    {
        get => Preferences.GetFloat("TchAD001RevValue", 0);
        set => Preferences.SetFloat("TchAD001RevValue", (float)value);
    }

    public static double TchAD02RevValue
    {
        // The sum is kept as text to hold a full double, in the invariant culture so that the
        // device's decimal sign does not matter. Missing or unreadable text counts as 0.
        get => double.TryParse(Preferences.GetString("TchAD02RevValue"), CultureInfo.InvariantCulture, out var sum) ? sum : 0;
        set => Preferences.SetString("TchAD02RevValue", value.ToString(CultureInfo.InvariantCulture));
    }

    public void OnAdRevenuePaidEvent(string adUnitId, AdInfo? adInfo)
    {
        if (adInfo is null)
            return;

        CalcTaichi001Value(adInfo.Revenue);
        CalcTaichi02Value(adInfo.Revenue);
        AdjustService.TrackADRevenue(adInfo);
        if (GameConfig.GetConfig<ADImpressionConfig>() is { enable: true })
            Analytics.ADImpression(adInfo);
    }

    public void CalcTaichi001Value(double revenue)
    {
        // Three payments of 0.004 bring the sum to 0.004, 0.008 and 0.012; the third passes 0.01,
        // so 0.012 is reported whole and nothing is carried over.
        TchAD001RevValue += revenue;
        if (TchAD001RevValue < SmallRevenueMark)
            return;

        Analytics.TaichADRev001Value(TchAD001RevValue);
        TchAD001RevValue = 0;
    }

    public void CalcTaichi02Value(double revenue)
    {
        TchAD02RevValue += revenue;
        // A missing or disabled config falls back to 0.2, so this sum is reported in either case.
        var mark = GameConfig.GetConfig<TaichConfig>() is { enable: true } config ? config.value : TaichConfig.DefaultValue;
        if (TchAD02RevValue <= mark)
            return;

        Analytics.TaichADRev02Value(TchAD02RevValue);
        TchAD02RevValue = 0;
    }
}
