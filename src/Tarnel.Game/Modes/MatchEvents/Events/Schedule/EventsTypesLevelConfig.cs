/// <summary>One event level: a scene of its theme, played on a map.</summary>
public sealed class EventLevelData : LevelEntry
{
    /// <summary>
    /// Json.NET sorts by Order, with -1 for members that set none, so the scene id is written ahead
    /// of those.
    /// </summary>
    [Newtonsoft.Json.JsonProperty(Order = -3)]
    public string scene_id = "";

    /// <summary>
    /// The null test is needed because an explicit null in the JSON replaces the empty-string
    /// initializer.
    /// </summary>
    internal bool IsUsableScene => IsUsable && scene_id is not null;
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

    internal override void DropUnusableEntries()
    {
        // Themes are not judged by their levels: one whose levels are all refused in the loop
        // below still stays in the array.
        allThemeLevels = KeepUsable(allThemeLevels, _ => true);
        foreach (var theme in allThemeLevels)
            theme.Levels = KeepUsable(theme.Levels, IsPlayable);
    }

    private static bool IsPlayable(EventLevelData level)
    {
        if (level.IsUsableScene)
            return true;

        // The scene id is logged first so that the general message after it can be tied to an
        // entry.
        GameLog.LogError(level.scene_id);
        GameLog.LogError("event 配置可能存在问题");
        return false;
    }
}
