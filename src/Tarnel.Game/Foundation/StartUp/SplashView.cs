/*
 * Runs the splash from the first slider step to the handover to the home view or the first level.
 * Two routines start together: one waits for the caches, and for a limited time for Firebase, then
 * fills the slider and enters; the other reads a new player's level files ahead. OnUpdate moves
 * the slider towards _targetValue, which the waiting routine raises to 1 once the waits are over.
 * When the first level can't be opened, the player is taken home instead.
 */
using LevelAndUI.Findit;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Foundation.StartUp;

/// <summary>Covers the game while it comes up, then takes a returning player home and a new one into the first level.</summary>
public sealed partial class SplashView : Widget
{
    /// <summary>
    /// Added once per update whatever the frame time, so going from 0 to 0.9 takes about 45
    /// updates.
    /// </summary>
    private const float _addSliderValue = 0.02f;
    private const float LongestWaitForCloud = 10;
    private const float MusicVolume = 0.75f;

    private Slider _slider = null!;
    /// <summary>
    /// Holds the slider at 0.9 until WaitAndEnter raises this to 1, so a full bar means that the
    /// waits are over.
    /// </summary>
    private float _targetValue = 0.9f;

    public bool IsAllReady => ViewMgr.Instance.IsCacheFinish && PlayerDataMgr.Instance.IsLoaded && FirebaseUtil.HasFirebaseInit;

    private static bool AreCachesReady => ViewMgr.Instance.IsCacheFinish && GameAssetMgr.Instance.IsCacheFinish;

    public void DestroySplash()
    {
        // OpenFirstLevel destroys the splash before it may fall back to ShowHome, whose callback
        // asks for it again; a view that is no longer alive is left alone.
        if (!IsAlive)
            return;

        Owner.Destroy();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>
    /// Needs both the local flag and the absence of a player record at launch, so a device with a
    /// record goes home even if the flag is still set.
    /// </summary>
    private static bool IsNewPlayer => GameGlobalData.LocalData.IsFirstEnterTheGame && !GameManager.Instance.IsOldPlayer;

    /// <summary>The first level's files, once the configurations have come; null while they have not, or if it has none.</summary>
    private static MapAsset? FirstLevelFiles => AllConfigManager.mainOneTypesLevelConfig?.GetLevelData(0) is { } level
        ? ResourceSubstitutionManager.Instance.GetMapAsset(level.map_id)
        : null;

    protected override void OnStart()
    {
        StartRoutine(WaitAndEnter());
        StartRoutine(ReadFirstLevelAhead());
    }

    protected override void OnUpdate() => _slider.Value = Math.Min(_slider.Value + _addSliderValue, _targetValue);

    private static void LogMissingFiles(MapAsset? files)
    {
        GameLog.LogError($"AdapterAsset {files?.CurrentAdapterAsset.IsAvailable ?? false}");
        GameLog.LogError($"MapAsset {files?.CurrentMapAsset.IsAvailable ?? false}");
        GameLog.LogError($"SceneAsset {files?.CurrentSceneAsset.IsAvailable ?? false}");
        GameLog.LogError($"ThumbnailAsset {files?.CurrentThumbnailAsset.IsAvailable ?? false}");
        GameLog.LogError("首次进入游戏直接打开第一关失败，资源可能不齐全");
    }

    private IEnumerator WaitAndEnter()
    {
        var deadline = GameTime.UnscaledNow + LongestWaitForCloud;
        // Only the wait for Firebase has a limit. With caches ready after 3 seconds and no
        // Firebase, this ends at 10; with caches ready after 12, it ends at 12.
        yield return Wait.Until(() => AreCachesReady && (FirebaseUtil.HasFirebaseInit || GameTime.UnscaledNow >= deadline));
        _targetValue = 1;
        yield return Wait.Until(() => _slider.Value >= 1);

        if (IsNewPlayer)
            EnterAsNewPlayer();
        else
            ShowHome();

        MusicManager.Instance.PlayBackgroundMusic(MusicVolume, loop: true, ESoundType.Bg);
    }

    /// <summary>
    /// A new player's first level is opened as soon as the slider is full: its packages are read while the slider runs.
    /// </summary>
    private static IEnumerator ReadFirstLevelAhead()
    {
        yield return Wait.Until(() => GameAssetMgr.Instance.IsCacheFinish);
        // A returning player goes home, so nothing is read for one; nor is anything read when the
        // first level's files are not all at hand.
        if (!IsNewPlayer || FirstLevelFiles is not { IsAvailable: true } files)
            yield break;

        foreach (var file in (LevelIndependentAssets[])[files.CurrentMapAsset, files.CurrentAdapterAsset, files.CurrentSceneAsset])
            LevelPackageFile.ReadAhead(file.UsablePath);
    }

    private void ShowHome() => ViewMgr.Instance.ShowView<BackgroundView>(_ => DestroySplash());

    private void EnterAsNewPlayer()
    {
        // Set before the loading view opens; FallBackToHome clears it again if no level opens.
        ViewMgr.disableBack = true;
        try
        {
            ViewMgr.Instance.ShowView<LoadingView>(_ => OpenFirstLevel());
        }
        catch (Exception exception)
        {
            FallBackToHome();
            FirebaseUtil.LogMessage("第一次进入游戏打开关卡出错" + exception);
        }
    }

    private void OpenFirstLevel()
    {
        DestroySplash();
        var files = FirstLevelFiles;
        if (files is { IsAvailable: true })
        {
            FinditLevelAndUI.For(files).OpenLevel(null);
        }
        else
        {
            LogMissingFiles(files);
            FallBackToHome();
        }

        // Cleared after a fallback to home as well, so IsNewPlayer is false from then on.
        GameGlobalData.LocalData.IsFirstEnterTheGame = false;
    }

    /// <summary>No level will take the cover away, and no guide will give the back key back.</summary>
    private void FallBackToHome()
    {
        ViewMgr.disableBack = false;
        ShowHome();
        LoadingView.CloseLoading();
    }
}
