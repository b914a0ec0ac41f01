using System.Globalization;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Game.Debug.Options;
using Tarnel.Platform.Cloud;

namespace VexoFramework;

public static partial class FirebaseUtil
{
    public const string InterstitialColdSeconds = "qv_interstitial_cold_seconds";
    public const string MaxLives = "max_lives";

    private const string LevelConfigurationTimeStampKey = "qv_level_configuration_time_stamp";
    private const string ResourcesUpdateTimeKey = "resources_update_time";
    private const string HourglassAddTimeKey = "hourglass_add_time";
    private const string NewMapPopupKey = "new_map_popup_windows_is_open";
    private const string NewEventsPopupKey = "new_events_popup_windows_is_open";
    private const string FileLoadingKey = "is_open_file_loading";
    private const string ChestADMulKey = "qv_chest_ad_mul";

    private static readonly RunLocal<RemoteListeners> listeners = new(() => new RemoteListeners());
    private static readonly RunLocal<bool> isOpenFileLoading = new(() => ValueOf(FileLoadingKey).Flag);

    private static readonly RunLocal<Dictionary<string, object>> Defaults = new(() => new()
    {
        [InterstitialColdSeconds] = 45,
        [MaxLives] = 0,
        [LevelConfigurationTimeStampKey] = "20220907T182222",
        [ResourcesUpdateTimeKey] = int.MinValue,
        [HourglassAddTimeKey] = 30,
        [NewMapPopupKey] = true,
        [NewEventsPopupKey] = true,
        [FileLoadingKey] = false,
    });

    /// <summary>Raised once at start-up, for each listener to add its defaults.</summary>
    public static event Action<Dictionary<string, object>>? OnSetDefaultParams
    {
        add => listeners.Value.SetDefaults += value;
        remove => listeners.Value.SetDefaults -= value;
    }

    /// <summary>Raised after every successful fetch, once its values are in effect.</summary>
    public static event Action? OnFetchRemoteSuccess
    {
        add => listeners.Value.Fetched += value;
        remove => listeners.Value.Fetched -= value;
    }

    public static string LevelConfigurationTimeStamp => ValueOf(LevelConfigurationTimeStampKey).Text;

    public static string ResourcesUpdateTime => ValueOf(ResourcesUpdateTimeKey).Text;

    /// <summary>The whole seconds that an hourglass adds.</summary>
    public static int HourglassAddTime => (int)ValueOf(HourglassAddTimeKey).Number;

    public static bool NewMapPopupWindowsIsOpen => ValueOf(NewMapPopupKey).Flag;

    public static bool NewEventsPopupWindowsIsOpen => ValueOf(NewEventsPopupKey).Flag;

    /// <summary>Keeps the value of its first reading for the rest of the run.</summary>
    public static bool IsOpenFileLoading => isOpenFileLoading.Value;

    public static int ChestADMul =>
        int.TryParse(ValueOf(ChestADMulKey).Text, CultureInfo.InvariantCulture, out var factor) ? factor : 3;

    private static IRemoteValues Remote => Cloud.RemoteValues;

    /// <summary>The lives of a find-it level; 0 switches lives off.</summary>
    public static int GetMaxLives() => GetRemoteIntValue(MaxLives);

    public static bool GetRemoteBooleanValue(string key) => Checked(key)?.Flag ?? false;

    public static long GetRemoteLongValue(string key) => Checked(key)?.Whole ?? 0;

    public static int GetRemoteIntValue(string key) => (int)GetRemoteLongValue(key);

    public static string? GetRemoteStringValue(string key) => Checked(key)?.Text;

    public static double GetRemoteDoubleValue(string key) => Checked(key)?.Number ?? 0;

    /// <summary>The key's JSON as a new <typeparamref name="T"/>; null when there is none or it does not parse.</summary>
    public static T? GetRemoteConfig<T>(string key) where T : class
    {
        var json = GetRemoteStringValue(key);
        try
        {
            return string.IsNullOrEmpty(json) ? null : SerializeTools.JsonUtilityStringToObj<T>(json);
        }
        catch (Exception exception)
        {
            GameLog.LogError($"The remote value {key} cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Fetches and activates the remote values, unless those at hand are younger than <paramref name="timeSpan"/>.</summary>
    public static void FetchRemoteValue(TimeSpan timeSpan, bool isReTry, Action? successCallback = null) =>
        Attempt(() => Remote.FetchAsync(timeSpan), () =>
        {
            Remote.Activate();
            MainThread.Post(() =>
            {
                successCallback?.Invoke();
                listeners.Value.RaiseFetched();
            });
        }, exception =>
        {
            GameLog.LogError("The remote-configuration fetch failed: " + exception.Message);
            if (isReTry)
                Later(() => FetchRemoteValue(timeSpan, isReTry, successCallback));
        });

    public static void LogAllRemoteValues()
    {
        foreach (var key in Remote.Keys)
            GameLog.Log($"key:{key}, value:{Remote[key].Text}");
    }

    private static void InitRemoteConfig()
    {
        InitSetDefaultParams();
        FetchRemoteValue(DebugOptions.IsOpenCheat ? TimeSpan.Zero : TimeSpan.FromHours(12), isReTry: true);
    }

    private static void InitSetDefaultParams()
    {
        listeners.Value.RaiseSetDefaults(Defaults.Value);
        Remote.SetDefaults(Defaults.Value);
    }

    /// <summary>The splash does not wait for the cloud for ever, so a single key must have its default without it.</summary>
    private static RemoteValue ValueOf(string key) => HasFirebaseInit ? Remote[key] : RemoteValue.Of(Defaults.Value.GetValueOrDefault(key));

    private static RemoteValue? Checked(string key)
    {
        if (HasFirebaseInit)
            return Remote[key];

        GameLog.LogError($"{NotInitialized}: {key} cannot be read");
        return null;
    }

    private sealed class RemoteListeners
    {
        public event Action<Dictionary<string, object>>? SetDefaults;

        public event Action? Fetched;

        public void RaiseSetDefaults(Dictionary<string, object> defaults) => SetDefaults?.Invoke(defaults);

        public void RaiseFetched() => Fetched?.Invoke();
    }
}
