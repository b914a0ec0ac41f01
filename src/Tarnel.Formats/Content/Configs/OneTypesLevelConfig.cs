/*
 * Keeps one level type's entries in play order, with the base address and folders from which the
 * addresses of their files are built. A level's position in the array is its identity for lookups
 * and its displayed number. DropUnusableEntries replaces the array, so an index taken before that
 * call may point elsewhere after it.
 */
namespace Tarnel.Formats.Content.Configs;

/// <summary>The find-it or the match levels, in play order.</summary>
public sealed class OneTypesLevelConfig : TypesLevelConfigBase
{
    public string url_base = "";
    public string base_map_dir = "";
    public string base_scene_dir = "";
    public string adapter_dir = "";
    public string treasure_pos_dir = "";
    public string thumbnail_dir = "";
    public LevelData[] level_datas = [];

    public string UrlBase { get => url_base; set => url_base = value; }

    public string BaseMapDir { get => base_map_dir; set => base_map_dir = value; }

    public string BaseSceneDir { get => base_scene_dir; set => base_scene_dir = value; }

    public string AdapterDir { get => adapter_dir; set => adapter_dir = value; }

    public string TreasurePosDir { get => treasure_pos_dir; set => treasure_pos_dir = value; }

    public string Thumbnaildir { get => thumbnail_dir; set => thumbnail_dir = value; }

    public LevelData[] LevelDatas { get => level_datas; set => level_datas = value; }

    public int LevelCount() => level_datas.Length;

    /// <summary>
    /// An index out of range gives null, also the -1 of a failed search, on which the overload by
    /// map id relies.
    /// </summary>
    public LevelData? GetLevelData(int index) => level_datas.ElementAtOrDefault(index);

    public LevelData? GetLevelData(string? mapID) => GetLevelData(GetLevelIndex(mapID));

    /// <summary>
    /// Compares by reference, so an equal entry from another loaded configuration gives -1.
    /// </summary>
    public int GetLevelIndex(LevelData levelData) => Array.IndexOf(level_datas, levelData);

    public int GetLevelIndex(string? mapID) => Array.FindIndex(level_datas, level => level.map_id == mapID);

    /// <summary>
    /// The first entry, index 0, reads "Level 1".
    /// </summary>
    public string GetLevelIndexText(LevelData levelData) => $"Level {GetLevelIndex(levelData) + 1}";

    /// <summary>
    /// With the folder "{platform}/maps" and the address "a?generation=5", the result ends in
    /// "/android/maps/a?generation=5".
    /// </summary>
    public string GetMapUrl(LevelData levelData) => FileUrl(UrlBase, BaseMapDir, levelData.BaseMap);

    public string GetSceneUrl(LevelData levelData) => FileUrl(UrlBase, BaseSceneDir, levelData.BaseScene);

    public string GetAdapterUrl(LevelData levelData) => FileUrl(UrlBase, AdapterDir, levelData.Adapter);

    public string GetTreasurePosUrl(LevelData levelData) => FileUrl(UrlBase, TreasurePosDir, levelData.TreasurePos);

    public string GetThumbnailUrl(LevelData levelData) => $"{UrlBase}/{Thumbnaildir}/{levelData.Thumbnail}.png";

    /// <summary>
    /// Tests the treasure file on top of the shared references; a null array becomes an empty one.
    /// </summary>
    public override void DropUnusableEntries(Action<string> report) =>
        level_datas = KeepUsable(level_datas, level => level.IsUsable && AssetConfig.IsUsable(level.treasure_pos), report);
}
