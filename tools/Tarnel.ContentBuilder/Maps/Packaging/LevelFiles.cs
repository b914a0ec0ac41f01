using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using SkiaSharp;
using Tarnel.ContentBuilder.Building;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Content.Files;
using Tarnel.Formats.Foundation.Json;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Writes level files into the server's tree and, those that come with the game, among the shipped content too.</summary>
public sealed class LevelFiles(StepOutput output)
{
    /// <summary>The <c>url_base</c> of every level configuration, below which lie the folders.</summary>
    public const string UrlBase = "levels";

    public const string MapFolder = "maps";
    public const string SceneFolder = "scenes";
    public const string AdapterFolder = "adapters";
    public const string PlacesFolder = "places";
    public const string ThumbnailFolder = "thumbnails";

    /// <summary>Writes a package. It ships when the game lists its map id and asset id among the packages that do.</summary>
    public AssetConfig AddPackage(string folder, string name, byte[] bytes, string mapId, string assetId)
    {
        if (ShippedPackages.IsAbAssets(mapId, assetId))
            output.Shipped.Write($"Android/{mapId}/{assetId}", bytes);
        return Add(folder, name, bytes, shippedAs: null);
    }

    /// <summary>Writes a level text. To ship it, give its address: the map id, "/" and the asset id.</summary>
    public AssetConfig AddJson(string folder, string name, object data, string? shippedAs = null) =>
        Add(folder, name, Encoding.UTF8.GetBytes(Json(data)), shippedAs);

    /// <summary>Writes a thumbnail, whose name in a configuration goes without ".png".</summary>
    public void AddPicture(string folder, string name, SKImage picture, string? shippedAs = null)
    {
        using var png = picture.Encode();
        Add(folder, $"{name}.png", png.ToArray(), shippedAs);
    }

    /// <summary>A level text as the game's typed reader takes it.</summary>
    public static string Json(object data) => SerializeTools.JsonConvertObjToString(data, Formatting.None);

    /// <summary>
    /// The storage generation is taken from the content, so a file is downloaded again exactly when it has changed.
    /// </summary>
    private AssetConfig Add(string folder, string name, byte[] bytes, string? shippedAs)
    {
        output.Server.Write($"{UrlBase}/{folder}/{name}", bytes);
        if (shippedAs != null)
            output.Shipped.Write(shippedAs, bytes);
        var generation = (BinaryPrimitives.ReadUInt64BigEndian(SHA256.HashData(bytes)) >> 16)
            .ToString(CultureInfo.InvariantCulture);
        return new AssetConfig { name = name, a_g = generation, i_g = generation };
    }
}
