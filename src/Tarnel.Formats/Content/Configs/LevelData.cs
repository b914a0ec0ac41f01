/*
 * Adds a treasure position file, a thumbnail and a translated name to the map and packages of
 * LevelEntry, and offers each file's reference as an address that carries the generation as a
 * query.
 */
using Tarnel.Formats.Foundation.Localisation;

namespace Tarnel.Formats.Content.Configs;

/// <summary>One map of the find-it or the match list.</summary>
public sealed class LevelData : LevelEntry
{
    public AssetConfig treasure_pos = new();

    /// <summary>The thumbnail's file name without its ending.</summary>
    public string thumbnail = "";

    public Multilingual multilingual = new();

    public string MapID => map_id;

    public string BaseMap => base_map.GetAssetUrl();

    public string BaseScene => base_scene.GetAssetUrl();

    public string Adapter => adapter.GetAssetUrl();

    public string TreasurePos => treasure_pos.GetAssetUrl();

    /// <summary>
    /// Empty when the reference has no generation; BaseMap is then the bare name.
    /// </summary>
    public string BaseMapGeneration => base_map.a_g;

    public string BaseSceneGeneration => base_scene.a_g;

    public string TreasurePosGeneration => treasure_pos.a_g;

    public string Thumbnail => thumbnail;

    public Multilingual Multilingual => multilingual;
}
