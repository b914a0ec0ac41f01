using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Modes.MatchEvents.Events.Schedule;

/// <summary>Today's event levels, and the best star grade that has been paid for them.</summary>
public sealed class EventsTodayLevelsData
{
    public int TheLargestStar;
    public EventLevelData[] EventLevelDatas = [];

    internal static string LocalPath => GameDataPaths.Current.EventsTodayLevels;

    public void SaveData() => FileTools.WriteTextFile(LocalPath, SerializeTools.JsonConvertObjToString(this));

    /// <summary>Today's file; null when there is none or it cannot be used.</summary>
    internal static EventsTodayLevelsData? Read()
    {
        var stored = EventFiles.Read<EventsTodayLevelsData>(LocalPath);
        return stored?.EventLevelDatas?.All(level => level is { IsUsableScene: true }) == true ? stored : null;
    }
}
