namespace Tarnel.Formats.Content.Files;

/// <summary>The level packages that ship with the game as plain files, by map and file.</summary>
public static class ShippedPackages
{
    /// <summary>The packages that ship as plain files; whatever else ships is loaded by address.</summary>
    private static readonly string[] abKey =
    [
        "ocean/Balloon_1_ocean_balloon.ab",
        "ocean/Diamond_2_ocean_diamond.ab",
        "ocean/Puppies_1_ocean_puppies.ab",
        "ocean/Thief_1_ocean_thief.ab",
        "township/AdapterAsset",
        "township/AdapterAssetMatch",
        "township/MapAsset",
        "township/SceneAsset",
    ];

    public static bool IsAbAssets(string mapId, string assetID) => abKey.Contains($"{mapId}/{assetID}");
}
