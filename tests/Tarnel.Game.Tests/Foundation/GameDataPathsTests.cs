/*
 * Pins the name of each stored file, so that a changed path fails here before it can cut players
 * off from their saves. Every row of the table names a member of GameDataPaths, its arguments and
 * the expected path below the data folder. The test looks the member up by reflection, which lets
 * one method check properties and methods alike. No file is read or written; only strings are
 * compared.
 */
using Tarnel.Engine.Storage;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Tests;

public sealed class GameDataPathsTests
{
    /// <summary>
    /// The names that the game's files have on disk, after the data folder and a '/', with the arguments of those that
    /// take some: a new name would lose what players' saves hold.
    /// </summary>
    public static TheoryData<string, string[], string> StoredNames => new()
    {
        { nameof(GameDataPaths.PlayerData), [], "PlayerData/Data.json" },
        { nameof(GameDataPaths.ThemeType), [], "PlayerData/ThemeType.json" },
        { nameof(GameDataPaths.EventsTodayLevels), [], "PlayerData/EventsTodayLevels.json" },
        { nameof(GameDataPaths.GlobalData), [], "GameGlobalData" },
        { nameof(GameDataPaths.GlobalLocalData), [], "GameGlobalData/LocalData.json" },
        { nameof(GameDataPaths.Records), [], "NativeData" },
        { nameof(GameDataPaths.Record), ["township_FindIt"], "NativeData/township_FindIt.json" },
        { nameof(GameDataPaths.OldPointData), [], "NativeData/PointData.json" },
        { nameof(GameDataPaths.OldStoreValue), ["MusicSettingData"], "MusicSettingData_RELEASE.data" },
        { nameof(GameDataPaths.MusicSettings), [], "MusicSettingData" },
        { nameof(GameDataPaths.QualityConfig), [], "quality_config.json" },
        { nameof(GameDataPaths.Log), [], "Log/" },
        { nameof(GameDataPaths.LevelAssets), [], "AllLevelAssets" },
        { nameof(GameDataPaths.OldEventLevelAssets), [], "AllLevelAssets/Events" },
        { nameof(GameDataPaths.LevelAsset), ["moor", "MapAsset_3"], "AllLevelAssets/moor/StorageResources/MapAsset_3" },
        { nameof(GameDataPaths.LevelConfigs), ["release"], "releaseGameConfig/" },
        { nameof(GameDataPaths.LevelConfigs), ["debug"], "debugGameConfig/" },
        { nameof(GameDataPaths.OldLevelConfigs), [], "GameConfig/" },
        { nameof(GameDataPaths.OldLevelConfigCache), [], "levelConfig" },
    };

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void EveryPathKeepsTheNameItHasOnDisk(string member, string[] arguments, string stored)
    {
        var data = new GameDataPaths(new DataPaths(Path.Join(Path.GetTempPath(), "data")));
        // A row without arguments must name a property and a row with some a method, or the lookup
        // finds null and the test fails. For Record the argument "township_FindIt" gives
        // "NativeData/township_FindIt.json".
        var path = arguments.Length == 0
            ? typeof(GameDataPaths).GetProperty(member)!.GetValue(data)
            : typeof(GameDataPaths).GetMethod(member)!.Invoke(data, arguments);
        // The match is exact, so a closing slash, as in "Log/", belongs to the stored name and
        // must neither be added nor dropped.
        Assert.Equal($"{data.Root}/{stored}", path);
    }
}
