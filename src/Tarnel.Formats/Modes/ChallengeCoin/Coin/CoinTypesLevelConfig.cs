/*
 * Holds the coin catalogue and turns an entry's assets into addresses, each under url_base and the
 * folder for that kind of asset. DropUnusableEntries belongs between parsing and the first lookup
 * by map.
 */
using Tarnel.Formats.Content.Configs;

namespace Tarnel.Formats.Modes.ChallengeCoin.Coin;

/// <summary>The coin level of one map.</summary>
public sealed class CoinLevelConfig : LevelEntry
{
    public string level_id = "";
    public float camera_pos_x;
    public float camera_pos_y;
    public float camera_size;
}

/// <summary>Which maps have a coin level, and where their files lie.</summary>
public sealed class CoinTypesLevelConfig : TypesLevelConfigBase
{
    public string url_base = "";
    public string base_map_dir = "";
    public string base_scene_dir = "";
    public string adapter_dir = "";
    public List<CoinLevelConfig> AllCoinLevelConfigs = [];

    public string GetAdapterUrl(CoinLevelConfig level) => FileUrl(url_base, adapter_dir, level.adapter.GetAssetUrl());

    public string GetMapUrl(CoinLevelConfig level) => FileUrl(url_base, base_map_dir, level.base_map.GetAssetUrl());

    public string GetSceneUrl(CoinLevelConfig level) => FileUrl(url_base, base_scene_dir, level.base_scene.GetAssetUrl());

    /// <summary>
    /// The first entry wins when two share a map id; a map without a coin level gives null.
    /// </summary>
    public CoinLevelConfig? GetCoinLevelConfig(string mapId) => AllCoinLevelConfigs.Find(level => level.map_id == mapId);

    /// <summary>
    /// Builds a new list, so a reference taken to the old one still shows the dropped entries.
    /// </summary>
    public override void DropUnusableEntries(Action<string> report) =>
        AllCoinLevelConfigs = [.. KeepUsable(AllCoinLevelConfigs, level => level.IsUsable, report)];
}
