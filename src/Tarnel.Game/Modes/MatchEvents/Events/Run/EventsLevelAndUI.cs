using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;

namespace LevelAndUI.Events;

/// <summary>Opens a run of the daily event: the day's maps, one after another.</summary>
public sealed class EventsLevelAndUI(EThemeType themeType, List<EventsMapAsset> allAssets)
    : InternalLevelAndUIBase<MapLevelEvents, Level_EventsVIew, EventsLevelAndUI>
{
    protected override MapLevelEvents GetMapLevelBase() => new(themeType, allAssets);
}
