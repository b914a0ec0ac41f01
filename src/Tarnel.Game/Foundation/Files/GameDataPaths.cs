using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Game.Foundation.Files;

/// <summary>
/// The map of the game's own folders and files in the data folder, by the names they have on disk; the engine's are in
/// <see cref="DataPaths"/>. Players' saves rely on these names, so they never change. Parts are joined by '/', as they
/// always were, and a folder whose users join its files to it themselves ends in one.
/// </summary>
/// <param name="Root">The data folder, without a trailing separator.</param>
public sealed record GameDataPaths(string Root)
{
    public const string MusicSettingsName = "MusicSettingData";

    private static readonly RunLocal<GameDataPaths> current = new(() => new(GameRun.Current.Settings.Data));

    public GameDataPaths(DataPaths data)
        : this(data.Root)
    {
    }

    /// <summary>The map of the current run's data folder.</summary>
    public static GameDataPaths Current => current.Value;

    /// <summary>The player's progress.</summary>
    public string PlayerData => $"{Root}/PlayerData/Data.json";

    /// <summary>The themes that the match events have shown.</summary>
    public string ThemeType => $"{Root}/PlayerData/ThemeType.json";

    /// <summary>The levels that the match events offer today.</summary>
    public string EventsTodayLevels => $"{Root}/PlayerData/EventsTodayLevels.json";

    /// <summary>What the device keeps whoever plays on it.</summary>
    public string GlobalData => $"{Root}/GameGlobalData";

    public string GlobalLocalData => $"{GlobalData}/LocalData.json";

    /// <summary>The named records, a JSON file each.</summary>
    public string Records => $"{Root}/NativeData";

    public string Record(string name) => $"{Records}/{name}.json";

    /// <summary>A record of analytics that earlier versions kept, which is only removed.</summary>
    public string OldPointData => Record("PointData");

    /// <summary>A value of the older store of single values.</summary>
    public string OldStoreValue(string name) => $"{Root}/{name}_RELEASE.data";

    /// <summary>The sound and vibration switches.</summary>
    public string MusicSettings => $"{Root}/{MusicSettingsName}";

    /// <summary>The fetched quality tiers, for the next launch.</summary>
    public string QualityConfig => $"{Root}/quality_config.json";

    public string Log => $"{Root}/Log/";

    /// <summary>The downloaded files of the levels, in a folder for each map.</summary>
    public string LevelAssets => $"{Root}/AllLevelAssets";

    /// <summary>Where earlier versions kept the events' downloaded files.</summary>
    public string OldEventLevelAssets => $"{LevelAssets}/Events";

    public string LevelAsset(string mapId, string assetId) => $"{LevelAssets}/{mapId}/StorageResources/{assetId}";

    /// <summary>The downloaded level configurations, of the release or the debug server by its mark.</summary>
    public string LevelConfigs(string mark) => $"{Root}/{mark}GameConfig/";

    /// <summary>Where earlier versions kept the level configurations.</summary>
    public string OldLevelConfigs => $"{Root}/GameConfig/";

    /// <summary>Where earlier versions cached the level configurations.</summary>
    public string OldLevelConfigCache => $"{Root}/levelConfig";
}
