/*
 * Holds the events catalogue, theme by theme, and builds the addresses of level adapters. After
 * parsing, DropUnusableEntries filters the themes, then the levels inside each theme that is left.
 */
using Tarnel.Formats.Content.Configs;

namespace Tarnel.Formats.Modes.MatchEvents.Events.Schedule;

/// <summary>One event level: a scene of its theme, played on a map.</summary>
public sealed class EventLevelData : LevelEntry
{
    /// <summary>
    /// Written ahead of members with the default order of -1; reading does not depend on it.
    /// </summary>
    [Newtonsoft.Json.JsonProperty(Order = -3)]
    public string scene_id = "";

    /// <summary>
    /// A null in the JSON can replace the empty default, hence the null test; an empty id passes.
    /// </summary>
    [Newtonsoft.Json.JsonIgnore]
    public bool IsUsableScene => IsUsable && scene_id is not null;
}

/// <summary>The events catalogue: the levels of each theme.</summary>
public sealed class EventsTypesLevelConfig : TypesLevelConfigBase
{
    public string url_base = "";
    public string base_map_dir = "";
    public string base_scene_dir = "";
    public string adapter_dir = "";
    public EventsTypeLevel[] allThemeLevels = [];

    public string GetAdapterUrl(EventLevelData levelData) => FileUrl(url_base, adapter_dir, levelData.adapter.GetAssetUrl());

    public override void DropUnusableEntries(Action<string> report)
    {
        allThemeLevels = KeepUsable(allThemeLevels, _ => true, report);
        foreach (var theme in allThemeLevels)
            theme.Levels = KeepUsable(theme.Levels, level => IsPlayable(level, report), report);
    }

    /// <summary>
    /// A refused level gives two reports, its scene id and then a fixed message.
    /// </summary>
    private static bool IsPlayable(EventLevelData level, Action<string> report)
    {
        if (level.IsUsableScene)
            return true;

        report(level.scene_id);
        report("event 配置可能存在问题");
        return false;
    }
}
