using Tarnel.Engine.Packages;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Foundation.Files;

namespace LevelAndUI;

/// <summary>One of a level's three content packages on the disk, with the words by which failure reports know it.</summary>
internal sealed record LevelPackageFile(string Path, bool IsShipped, string PathLabel, string ReportName)
{
    /// <summary>A level's pictures are held at the resolution that the view needs.</summary>
    private const bool PicturesScale = true;

    public bool IsMissing => !IsShipped && !File.Exists(Path);

    /// <summary>Starts to read a package that a level will soon open, as <see cref="Open"/> reads it.</summary>
    public static void ReadAhead(string path) => ContentPackage.ReadAhead(path, PicturesScale);

    /// <summary>Loads and registers the package, trying a second time at once; null when it cannot be read.</summary>
    public async Task<ContentPackage?> Open()
    {
        var package = await ContentPackage.LoadAsync(Path, PicturesScale) ?? OpenAgain();
        if (package is not null)
            AssetBundleMgr.AddAssetBundle(package.Name, package);

        return package;
    }

    /// <summary>Deletes a download, so that it is fetched again. A shipped file stays, as nothing could bring it back.</summary>
    public void Discard()
    {
        if (!IsShipped)
            FileTools.DeleteFile(Path);
    }

    private ContentPackage? OpenAgain()
    {
        FirebaseUtil.LogMessage("Failed to load AssetBundle!" + Path);
        var package = ContentPackage.Load(Path, PicturesScale);
        if (package is not null)
            FirebaseUtil.LogException(new InvalidOperationException($"{ReportName} load sync is succeed"));

        return package;
    }
}
