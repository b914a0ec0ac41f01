using Tarnel.Engine.Packages;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Content.Assets;

/// <summary>The content packages of the open level, so that they can be unloaded together.</summary>
public static class AssetBundleMgr
{
    private static readonly RunLocal<Dictionary<string, ContentPackage>> allAssetBunles = new(() => []);

    /// <summary>Registers a package; a name that is registered already is an error.</summary>
    public static void AddAssetBundle(string name, ContentPackage package) => allAssetBunles.Value.Add(name, package);

    public static void UnloadAllAssetBundles()
    {
        foreach (var package in allAssetBunles.Value.Values)
            package.Unload();

        allAssetBunles.Value.Clear();
    }

    /// <summary>Loads and registers packages, the last first. A file that is no package is deleted and ends the loading.</summary>
    public static void LoadABs(IReadOnlyList<string> abPaths, Action<bool, Dictionary<string, ContentPackage>?> action)
    {
        Load().Forget();

        async Task Load()
        {
            var packages = new Dictionary<string, ContentPackage>();
            foreach (var path in abPaths.Reverse())
            {
                if (await ContentPackage.LoadAsync(path) is not { } package)
                {
                    FileTools.DeleteFile(path);
                    action(false, null);
                    return;
                }

                AddAssetBundle(path, packages[path] = package);
            }

            action(true, packages);
        }
    }
}
