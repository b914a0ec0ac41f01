using System.Diagnostics;
using System.Globalization;
using LevelAndUI.Findit;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Playtest;

/// <summary>How far a player has come on a find-it map. A pass empties the finds, and is worth more than all of them.</summary>
internal sealed record Standing(string MapID, int Passes, int Finds)
{
    public static Standing Of(MapLevelFindIt map) =>
        new(map.MapID, PlayerDataMgr.Instance.playerData.PlayerMapInfos[map.MapID].mainPass, map.CurrentLeveUserData.FindAllCount);

    /// <summary>What the files of a data folder say.</summary>
    public static Standing Saved(string dataFolder, string mapID) => new(
        mapID,
        Read<PlayerData>(Path.Join(dataFolder, PlayedFolder.PlayerRecord)).PlayerMapInfos.GetValueOrDefault(mapID)?.mainPass ?? 0,
        Read<MapMainLevelData>(Path.Join(dataFolder, $"NativeData/{mapID}_FindIt.json")).FindAllCount);

    /// <summary>Reads a line of <see cref="Stamped"/>.</summary>
    public static (Standing Standing, long Timestamp) Parse(string line) => line.Split(' ') is [var map, var passes, var finds, var time]
        ? (new Standing(map, (int)Number(passes), (int)Number(finds)), Number(time))
        : throw new FormatException($"\"{line}\" is no standing.");

    /// <summary>One line, with the time of a clock that all processes share.</summary>
    public string Stamped() => FormattableString.Invariant($"{MapID} {Passes} {Finds} {Stopwatch.GetTimestamp()}");

    public bool IsAheadOf(Standing other) => (Passes, Finds).CompareTo((other.Passes, other.Finds)) > 0;

    private static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    private static T Read<T>(string path) where T : new() =>
        File.Exists(path) ? SerializeTools.JsonConvertStringToObj<T>(File.ReadAllText(path)) : new T();
}
