using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Content.Files;
using Tarnel.Game.Content.Downloads;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Content.Files;

/// <summary>One file of a level: shipped with the game, or downloaded into its map's folder.</summary>
public sealed class LevelIndependentAssets(string mapId, string assetID) : ResourcesIndependentAssetsBase
{
    private string? packagePath;
    private bool init;
    private string url = "";
    private string? generation;

    public string MapId => mapId;

    public string AssetID => assetID;

    public bool IsPackageAsset => packagePath is not null;

    public override string? Generation => generation;

    public override string Url => url;

    public override int Priority => NetworkTools.HighPriority;

    public override string LocalPath_on_generation => GameDataPaths.Current.LevelAsset(mapId, assetID);

    public override string TaskID => $"{mapId}-{assetID}";

    public override bool IsAvailable => IsPackageAsset || File.Exists(LocalPath);

    public override string UsablePath => packagePath ?? LocalPath;

    /// <summary>Sets the file up, once, and clears its other generations off the device.</summary>
    public void Init(string url, string? generation)
    {
        if (init)
            return;

        (this.url, this.generation, init) = (url, generation, true);
        if (PackageConfig.IsPackageAsset(mapId, assetID))
            packagePath = PackageConfig.GetPackagePath(mapId, assetID);

        Rename();
        DeleteOtherGenerations();
    }

    /// <summary>The downloaded file as a picture. One that cannot be decoded is deleted, so that it downloads again.</summary>
    public Sprite? ReadPicture()
    {
        try
        {
            var pixels = Texture.Decode(FileTools.ReadBytesFile(UsablePath));
            return new Sprite(new Texture(pixels ?? throw new InvalidDataException($"{TaskID} is no picture.")));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            GameLog.LogError(exception);
            FileTools.DeleteFile(UsablePath);
            GameLog.LogError("加载缩略图资源为空");
            return null;
        }
    }

    /// <summary>A copy from before files had generations becomes the current generation.</summary>
    private void Rename()
    {
        if (IsAvailable || string.IsNullOrEmpty(generation) || !File.Exists(LocalPath_on_generation))
            return;

        try
        {
            DataFolder.RefuseLinks(LocalPath_on_generation);
            DataFolder.RefuseLinksOnTheWay(LocalPath_generation);
            File.Move(LocalPath_on_generation, LocalPath_generation);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            FileTools.DeleteFile(LocalPath_on_generation);
            GameLog.LogError(exception);
        }
    }

    /// <summary>Which level files ship with the game, and where they lie.</summary>
    public static class PackageConfig
    {
        public static bool IsPackageAsset(string mapId, string assetID) =>
            IsAbAssets(mapId, assetID) || ShippedContent.PathOf($"{mapId}/{assetID}") is not null;

        public static bool IsAbAssets(string mapId, string assetID) => ShippedPackages.IsAbAssets(mapId, assetID);

        public static string GetPackagePath(string mapId, string assetID) =>
            IsAbAssets(mapId, assetID) ? $"{ShippedContent.Folder}/Android/{mapId}/{assetID}" : $"{mapId}/{assetID}";
    }
}
