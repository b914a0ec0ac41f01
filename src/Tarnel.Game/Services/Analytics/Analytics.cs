/*
 * Takes events from the builders and hands them to up to three sinks. InitAnalytics reads the sink
 * switches, sets up the cloud, sends the first screen and the player's properties, and only then
 * opens the gate. After that each LogEvent goes through Dispatch, which checks IsEnable and picks
 * the sinks. User properties, the user id and screen views take a shorter way: they go straight to
 * the cloud, and depend on HasFirebaseInit instead of IsEnable.
 */
using System.Globalization;
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform.Cloud.Analytics;
using Tarnel.Platform.Social;

namespace VexoFramework;

/// <summary>
/// The one door for analytics. Callers use the builder of an event and never ask whether analytics is up:
/// what is sent before the cloud has started is dropped.
/// </summary>
public static partial class Analytics
{
    private static readonly RunLocal<EventSetting?> _defaultEventSetting = new();
    private static readonly RunLocal<bool> _isInited = new();
    private static readonly RunLocal<bool> enableDebugAnalytics = new();

    /// <summary>Lets events through in a debug build.</summary>
    public static bool EnableDebugAnalytics
    {
        get => enableDebugAnalytics.Value;
        set => enableDebugAnalytics.Value = value;
    }

    /// <summary>
    /// Guards events only. In a debug build they are dropped until EnableDebugAnalytics is set,
    /// while properties and screen views do not ask this gate.
    /// </summary>
    public static bool IsEnable =>
        FirebaseUtil.IsFirebaseInitialized && _isInited.Value && (!PlatformUtil.IsDebug() || EnableDebugAnalytics);

    private static ICloudAnalytics Cloud => Services.Get<ICloudAnalytics>();

    public static void InitAnalytics()
    {
        if (_isInited.Value)
            return;

        var setting = VexoSettings.Instance.AnalyticsSetting;
        // Built once and kept as the default for events that bring no setting of their own.
        var sinks = _defaultEventSetting.Value ??=
            new EventSetting(setting.EnalbeFirebaseAnalytics, setting.EnalbeFacebookAnalytics, setting.EnalbeAdjustAnalytics);
        if (sinks.EnableFirebaseAnalytics)
        {
            Cloud.IsCollecting = true;
            Cloud.SessionTimeout = TimeSpan.FromMinutes(30);
            Cloud.SetUserProperty(ICloudAnalytics.SignUpMethodProperty, "Google");
        }

        // These two calls work although _isInited is still false, because they check
        // HasFirebaseInit and not IsEnable.
        SetCurrentScreen("splash", "SplashView");
        SetPlayerProperties();
        // Set last, so no event passes before the default sinks exist. If a step above throws, the
        // flag stays false and a later call runs the set-up again.
        _isInited.Value = true;
    }

    public static void LogEvent(string eventName, EventSetting? eventSetting = null) => Dispatch(eventName, null, eventSetting);

    /// <summary>
    /// The parameters are copied in their order, so the caller may reuse its dictionary; null is
    /// not accepted and throws.
    /// </summary>
    public static void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters, EventSetting? eventSetting = null) =>
        Dispatch(eventName, new OrderedDictionary<string, object?>(parameters), eventSetting);

    /// <summary>
    /// A call made before the cloud is up is lost, not queued. The overloads below turn numbers and
    /// flags into text and end here.
    /// </summary>
    public static void SetUserProperty(string name, string? value)
    {
        if (FirebaseUtil.HasFirebaseInit)
            Cloud.SetUserProperty(name, value);
    }

    public static void SetUserProperty(string name, int value) => SetUserProperty(name, Text(value));

    public static void SetUserProperty(string name, bool value) => SetUserProperty(name, Text(value));

    public static void SetUserIDProperty(string? userID)
    {
        if (FirebaseUtil.HasFirebaseInit)
            Cloud.SetUserId(userID);
    }

    /// <summary>
    /// Both names are needed; if either is null or empty nothing is sent. The event bypasses
    /// Dispatch, so the other sinks do not hear of it and the sink switches do not apply.
    /// </summary>
    public static void SetCurrentScreen(string? screenName, string? className)
    {
        if (string.IsNullOrEmpty(screenName) || string.IsNullOrEmpty(className) || !FirebaseUtil.HasFirebaseInit)
            return;

        Cloud.LogEvent(
            EventScreenView, new EventParameter(ParameterScreenClass, className), new EventParameter(ParameterScreenName, screenName));
    }

    /// <summary>
    /// Sends the values as they are at start-up; a later change reaches the cloud only through
    /// another SetUserProperty call.
    /// </summary>
    private static void SetPlayerProperties()
    {
        var player = PlayerDataMgr.Instance;
        SetUserProperty(PropertyDeviceID, PelmConfig.DeviceDigest);
        SetUserProperty(PropertyHint, player.MagnifierCount);
        SetUserProperty(PropertyAD, player.IsNoAD);
        SetUserProperty(PropertyPlay, player.playerData.PlayedLevelCount);
        SetUserProperty(PropertyLevel, player.playerData.MainLevel);
        SetUserProperty(PropertyIsIAPUser, player.playerData.IsPayer);
        SetUserProperty(PropertyHourglasses, player.TimerCount);
        SetUserProperty(PropertyHp, EnergySystem.Instance.EnergyCount);
        SetUserProperty(PropertyCoin, player.Coin);
        SetUserProperty(PropertyNonIAPCoin, GameGlobalData.Instance.NonIAPCoin);
        SetUserProperty(PropertyIAPCoin, GameGlobalData.Instance.IAPCoin);
    }

    private static void Dispatch(string eventName, IReadOnlyDictionary<string, object?>? parameters, EventSetting? eventSetting)
    {
        if (!IsEnable)
            return;

        // A setting passed by the caller replaces the default as a whole. The default cannot be
        // null here, since IsEnable requires _isInited, which is set after it.
        var sinks = eventSetting ?? _defaultEventSetting.Value!;
        // ToCloudParameter gives null for a null value or an unlisted type such as bool, and
        // OfType removes those, so the event still goes out with the remaining parameters. The
        // other sinks get the full list.
        if (sinks.EnableFirebaseAnalytics)
            Cloud.LogEvent(eventName, parameters?.Select(ToCloudParameter).OfType<EventParameter>() ?? []);
        if (sinks.EnableFacebookAnalytics)
            Services.Get<ISocial>().LogEvent(eventName, parameters);
        if (sinks.EnableAdjustAnalytics)
            TrackAdjustEvent(eventName, parameters);
    }

    /// <summary>The cloud takes texts and numbers only.</summary>
    private static EventParameter? ToCloudParameter(KeyValuePair<string, object?> entry) => entry.Value switch
    {
        string text => new EventParameter(entry.Key, text),
        int number => new EventParameter(entry.Key, number),
        long number => new EventParameter(entry.Key, number),
        float number => new EventParameter(entry.Key, number),
        double number => new EventParameter(entry.Key, number),
        _ => null,
    };

    /// <summary>
    /// Lower case on purpose of the reports' format: bool.ToString would give "True".
    /// </summary>
    private static string Text(bool flag) => flag ? "true" : "false";

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Which sinks an event goes to: the cloud, the social network, the attribution service.</summary>
    public sealed record EventSetting(bool EnableFirebaseAnalytics, bool EnableFacebookAnalytics, bool EnableAdjustAnalytics);
}
