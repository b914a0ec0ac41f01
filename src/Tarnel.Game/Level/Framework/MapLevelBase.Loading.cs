using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;

namespace LevelAndUI;

public enum ErrorType
{
    FileIsNotExists,
    AssetBundleLoadFail,
    AssetBundleLoadAssetNull,
    PipelineError,
    Other,
}

// The way in and out: packages, scene, and what follows when a step fails.
public abstract partial class MapLevelBase
{
    private ContentPackage currentMapAssetBundle = null!;
    private Action? loadedFailAction;
    private string? downloadedTextPath;

    private LevelPackageFile MapFile => new(MapAssetBundlePath, mapAssetBundleIsPkg, "MapABPath", "map");

    private LevelPackageFile AdapterFile => new(AdapterAssetBundlePath, adapterAssetBundleIsPkg, "LevelABPath", "level");

    private LevelPackageFile SceneFile => new(SceneAssetBundlePath, sceneAssetBundleIsPkg, "MapLevelScenePath", "Scene");

    /// <summary>
    /// Loads the packages and the scene and sets the map up. False when a step failed: the failure path has then begun
    /// to unload the level and take the player home, and <paramref name="failAction"/> runs once the unload has ended.
    /// The map is shown by <see cref="CompleteLoad"/>.
    /// </summary>
    public virtual async Task<bool> LoadLevel(Action? failAction = null)
    {
        if (isLoaded)
        {
            LoadFail(ErrorType.Other, "加载过的不应该在加载");
            return false;
        }

        (loadedFailAction, isLoaded) = (failAction, true);
        Task<bool> loading;
        try
        {
            loading = LoadLevelBefore();
        }
        catch (Exception exception)
        {
            FailBeforeLoad(exception);
            return false;
        }

        return await loading;
    }

    /// <summary>Unloads the map; <paramref name="completeAction"/> runs last, once the stage is clear.</summary>
    public Task UnLoadLevel(Action? completeAction)
    {
        try
        {
            UseMagnifier.ResetPos();
            OnUnLoadLevelBefore();
        }
        catch (Exception exception)
        {
            var report = new InvalidOperationException("OnUnLoadLevelBefore exception", exception);
            FirebaseUtil.LogException(report, $"OnUnLoadLevelBefore fail: {exception}");
        }

        return Unload(completeAction);
    }

    /// <summary>Starts the load. A mode that must read a file first overrides it with <see cref="ReadThenLoad"/>.</summary>
    protected virtual Task<bool> LoadLevelBefore() => Load();

    /// <summary>Hands the text of a level file to the mode and then loads, which fails if either step throws.</summary>
    protected async Task<bool> ReadThenLoad(string path, bool isPkg, Action<string> parse)
    {
        downloadedTextPath = isPkg ? null : path;
        var shipped = isPkg ? await GameAssetMgr.Instance.LoadAssetAsync<string>(path) : null;
        try
        {
            parse(isPkg ? shipped ?? throw new FileNotFoundException(path, path) : FileTools.ReadTextFile(path));
        }
        catch (Exception exception)
        {
            FailBeforeLoad(exception);
            return false;
        }

        return await Load();
    }

    private static async Task ClearStage()
    {
        foreach (var scene in Scenes.Loaded.Where(scene => scene.Name != GameScene.Name).ToArray())
            await Scenes.UnloadAsync(scene);

        AssetBundleMgr.UnloadAllAssetBundles();
    }

    private static void RunReporting(Action? step, string message)
    {
        try
        {
            step?.Invoke();
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogException(new InvalidOperationException(message, exception));
        }
    }

    private void FailBeforeLoad(Exception exception)
    {
        var message = $"LoadLevelBefore fail : {exception}";
        FirebaseUtil.LogMessage(message);
        LoadFail(ErrorType.Other, message, exception);
    }

    private async Task<bool> Load()
    {
        if (!AreFilesThere())
            return false;

        try
        {
            await ClearStage();
            GameLog.Log("卸载所有ab包");
            if (!await LoadPackages())
                return false;

            // The map comes only once the cover's first frames are shown, so that they do not wait for what it hides;
            // where no frame is drawn to end the hold, once it would have run out.
            var waited = GameTime.UnscaledNow;
            await Delay.Until(() => !GameRun.Current.Textures.IsHolding
                || GameTime.UnscaledNow - waited >= TextureResidency.LongestHoldSeconds);
            await ContentPackage.LoadSceneAsync(MapID + "_scene");
        }
        catch (Exception exception)
        {
            LoadFail(ErrorType.PipelineError, "LoadScene fail", exception);
            return false;
        }

        return SetUpScene();
    }

    private bool AreFilesThere()
    {
        var missing = string.Concat(new[] { MapFile, SceneFile, AdapterFile }
            .Where(file => file.IsMissing)
            .Select(file => $"\n{Path.GetFileName(file.Path)} Exists :False"));
        if (missing != "")
            LoadFail(ErrorType.FileIsNotExists, "file exists is false", other: missing);

        return missing == "";
    }

    private async Task<bool> LoadPackages()
    {
        LevelPackageFile[] files = [MapFile, AdapterFile, SceneFile];
        var packages = await Task.WhenAll(files.Select(file => file.Open()));
        if (packages is [{ } map, { } adapter, not null])
        {
            (currentMapAssetBundle, currentAdapterAssetBundle) = (map, adapter);
            return true;
        }

        var damaged = files.Where((_, index) => packages[index] is null).ToList();
        damaged.ForEach(file => file.Discard());
        var names = string.Concat(damaged.Select(file => $"\n {file.PathLabel}:{file.Path}"));
        LoadFail(ErrorType.AssetBundleLoadFail, "Asset Bundle Load Fail", other: names);
        return false;
    }

    private void LoadFail(ErrorType errorType, string message, Exception? exception = null, string? other = null)
    {
        FirebaseUtil.LogMessage($"{errorType}:{message}");
        var details = $"\nLevelType:{LevelType}\nmapID:{MapID}" + (other is null ? "" : $"\nother:{other}");
        FirebaseUtil.SetCustomData("MapLevelBaseLoadError", details);
        FirebaseUtil.LogException(exception ?? new InvalidOperationException(message));
        LevelManager.Instance.LoadFailUnLoadCurrentLevelAndUi(loadedFailAction);
        CoroutineTools.Instance.StartRoutine(DelayClose());
    }

    private async Task Unload(Action? unloadCompleteAction)
    {
        GameTouchManager.Instance.StopTouch();
        GameTouchManager.Instance.StopCamera();
        EliminateManager.Instance.StopEliminate();
        GameTouchManager.Instance.DisableShield();
        await ClearStage();
        RunReporting(OnUnLoadLeveled, "OnUnLoadLeveled Exception");
        GC.Collect();
        RunReporting(unloadCompleteAction, "unloadCompleteAction Exception");
    }
}
