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
    private Action? loadedCompleteAction;
    private Action? loadedFailAction;
    private string? downloadedTextPath;

    private LevelPackageFile MapFile => new(MapAssetBundlePath, mapAssetBundleIsPkg, "MapABPath", "map");

    private LevelPackageFile AdapterFile => new(AdapterAssetBundlePath, adapterAssetBundleIsPkg, "LevelABPath", "level");

    private LevelPackageFile SceneFile => new(SceneAssetBundlePath, sceneAssetBundleIsPkg, "MapLevelScenePath", "Scene");

    public virtual void LoadLevel(Action? completeAction, Action? failAction)
    {
        if (isLoaded)
        {
            LoadFail(ErrorType.Other, "加载过的不应该在加载");
            return;
        }

        (loadedCompleteAction, loadedFailAction, isLoaded) = (completeAction, failAction, true);
        TryBeforeLoad(LoadLevelBefore);
    }

    public void UnLoadLevel(Action? completeAction)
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

        Unload(completeAction).Forget();
    }

    /// <summary>Starts the load. A mode that must read a file first overrides it with <see cref="ReadThenLoad"/>.</summary>
    protected virtual void LoadLevelBefore() => Load().Forget();

    /// <summary>Hands the text of a level file to the mode and then starts the load, which fails if either step throws.</summary>
    protected void ReadThenLoad(string path, bool isPkg, Action<string> parse)
    {
        downloadedTextPath = isPkg ? null : path;
        if (isPkg)
            ReadShipped().Forget();
        else
            ParseAndLoad(FileTools.ReadTextFile(path));

        async Task ReadShipped()
        {
            var text = await GameAssetMgr.Instance.LoadAssetAsync<string>(path);
            TryBeforeLoad(() => ParseAndLoad(text ?? throw new FileNotFoundException(path, path)));
        }

        void ParseAndLoad(string text)
        {
            parse(text);
            Load().Forget();
        }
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

    private void TryBeforeLoad(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            var message = $"LoadLevelBefore fail : {exception}";
            FirebaseUtil.LogMessage(message);
            LoadFail(ErrorType.Other, message, exception);
        }
    }

    private async Task Load()
    {
        if (!AreFilesThere())
            return;

        try
        {
            await ClearStage();
            GameLog.Log("卸载所有ab包");
            if (!await LoadPackages())
                return;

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
            return;
        }

        SetUpScene();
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
