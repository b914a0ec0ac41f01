namespace Tarnel.Formats.Modes.MatchEvents.Events.Schedule;

/// <summary>The event levels of one theme, from which a day's levels are drawn.</summary>
public sealed class EventsTypeLevel
{
    public EThemeType ThemeType;
    public EventLevelData[] Levels = [];

    public int GetLevelIndex(string sceneId) => Array.FindIndex(Levels, level => level.scene_id == sceneId);
}
