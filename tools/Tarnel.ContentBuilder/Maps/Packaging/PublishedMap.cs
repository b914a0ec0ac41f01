using Newtonsoft.Json;
using Tarnel.ContentBuilder.Building;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Content.Files;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Foundation.Localisation;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>A map whose ground and scene packages have been written, for a mode to make its levels on.</summary>
public sealed record PublishedMap(string Id, AssetConfig Ground, AssetConfig Scene)
{
    /// <summary>The folder of the maps' names: a file for each map, with the fields of <see cref="Multilingual"/>.</summary>
    public const string NamesFolder = "content/maps";

    /// <summary>The recipe of the map, which the note that a map's step writes leaves out: the mode that reads it puts it in.</summary>
    [JsonIgnore]
    public MapRecipe Recipe { get; init; } = null!;

    [JsonIgnore]
    public BuiltMap Map => BuiltMap.Of(Recipe);

    /// <summary>Whether the map comes with the game.</summary>
    [JsonIgnore]
    public bool Ships => ShippedPackages.IsAbAssets(Id, "MapAsset");

    [JsonIgnore]
    public Multilingual Names =>
        SerializeTools.JsonUtilityStringToObj<Multilingual>(File.ReadAllText(Repository.PathOf($"{NamesFolder}/{Id}.json")));

    /// <summary>
    /// Fills in the map's part of a configuration entry. The event and challenge configurations need whole addresses,
    /// because the game fetches their maps without putting the configuration's folders in front.
    /// </summary>
    public T Entry<T>(T entry, bool wholeAddresses = false) where T : LevelEntry
    {
        AssetConfig In(string folder, AssetConfig file) =>
            wholeAddresses
                ? new AssetConfig { name = $"{LevelFiles.UrlBase}/{folder}/{file.name}", a_g = file.a_g, i_g = file.i_g } : file;

        (entry.map_id, entry.base_map, entry.base_scene) = (Id, In(LevelFiles.MapFolder, Ground),
            In(LevelFiles.SceneFolder, Scene));
        return entry;
    }
}
