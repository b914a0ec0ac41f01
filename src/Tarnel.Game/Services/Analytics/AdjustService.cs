/*
 * Starts attribution with the app token from the settings and forwards ad revenue to the same
 * service. Without a token, StartService logs an error and starts nothing.
 */
using Tarnel.Engine.Run;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Attribution;

namespace Tarnel.Game.GameServices.Tracking;

/// <summary>Starts the attribution service and tells it what ads earn.</summary>
public static class AdjustService
{
    public static AttributionEnvironment GetAdjustEnvironment() => AttributionEnvironment.Production;

    public static AttributionLogLevel GetAdjustLogLevel() => AttributionLogLevel.Suppressed;

    public static void StartService()
    {
        var appToken = VexoSettings.Instance.AdjustSetting.GetAppToken();
        if (string.IsNullOrEmpty(appToken))
            GameLog.LogError("No attribution token is set, so the attribution service cannot start.");
        else
            Services.Get<IAttribution>().Start(appToken, GetAdjustEnvironment(), GetAdjustLogLevel());
    }

    /// <summary>
    /// A null adInfo is ignored. The currency is fixed to "USD" and the amount is not converted, so
    /// adInfo.Revenue has to be in dollars already.
    /// </summary>
    public static void TrackADRevenue(AdInfo? adInfo)
    {
        if (adInfo is null)
            return;

        Services.Get<IAttribution>().Track(
            new AdRevenue(AdRevenue.MediationSource, adInfo.Revenue, "USD", adInfo.NetworkName, adInfo.UnitId, adInfo.Placement));
    }
}
