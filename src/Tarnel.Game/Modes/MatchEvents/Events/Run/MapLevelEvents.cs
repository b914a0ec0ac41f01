using System.Globalization;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.RemoteConfigs;

namespace LevelAndUI.Events;

/// <summary>
/// A run of the daily event, of which nothing is saved. This file leads from one sub-level to the next; the other
/// sets a sub-level up and finds its items.
/// </summary>
public sealed partial class MapLevelEvents : InternalMapLevelBase<MapLevelEvents, Level_EventsVIew, EventsLevelAndUI>
{
    /// <summary>The items of a sub-level for which the settings name no number.</summary>
    private const int UsualItemCount = 10;

    private readonly EThemeType curThemeType;
    private readonly List<EventsMapAsset> allLevelAsset;
    private readonly List<int> treasuresNumberList;

    /// <summary>The testers' switch that places every slot.</summary>
    private bool isdebug;
    private bool _isPassed;

    public MapLevelEvents(EThemeType themeType, List<EventsMapAsset> allAssets)
    {
        (curThemeType, allLevelAsset) = (themeType, allAssets);
        treasuresNumberList = [.. level_treasures_number.Split('_').Select(count => int.Parse(count, CultureInfo.InvariantCulture))];
        CoroutineTools.Instance.AddUpdateFunction(Manager.UpdateLevelTime);
    }

    public override ELevelType LevelType => ELevelType.Events;

    public override GameType GameType => GameType.Events;

    /// <summary>The present sub-level, from 0.</summary>
    public int CurLevelIndex { get; private set; }

    public int LevelCount => allLevelAsset.Count;

    /// <summary>The present sub-level's scene, by which analytics knows it.</summary>
    public string SceneId { get; private set; } = "";

    public override string ReportedLevelID => SceneId;

    /// <summary>The play time at which the sub-level before this one was passed.</summary>
    public float LastLevelPassTime { get; private set; }

    private static string level_treasures_number => GameConfig.GetConfig<EventsRemoteConfig>().level_treasures_number;

    private static LevelManager Manager => LevelManager.Instance;

    /// <summary>Ends the counting of a run's play time.</summary>
    public static void StopPlayTime() => CoroutineTools.Instance.RemoveUpdateFunction(Manager.UpdateLevelTime);

    public override Task<bool> LoadLevel(Action? failAction = null)
    {
        if (CurLevelIndex < LevelCount)
            Choose(allLevelAsset[CurLevelIndex]);
        else
            GameLog.LogError("当前打开的关卡下标大于了所有关卡的数量");
        return base.LoadLevel(StopPlayTime + failAction);
    }

    /// <summary>Analytics counts the runs, from 1.</summary>
    public override int GetCurrentMapLevel() => Manager.eventsAnalyticsData.passedCount;

    public override bool IsContinue() => throw new NotImplementedException("A run of the daily event is never continued.");

    public override void OnPassMap()
    {
        if (_isPassed)
            return;
        _isPassed = true;
        View.EndLevel();
        Analytics.DailyEventsEnd(SceneId, CurLevelIndex + 1, isSuccess: true, LevelStatisticsData.mapTime - LastLevelPassTime);
        LastLevelPassTime = LevelStatisticsData.mapTime;
        if (CurLevelIndex < LevelCount - 1)
            Manager.ShowEventsInterstitialAD(() => SwitchTo(CurLevelIndex + 1));
        else
            ViewMgr.Instance.ShowView<EventsLevelEndView>(_ => EndRun(), View.CurMinuteTime, View.CurSecondTime, SceneId);
    }

    /// <summary>Loads the sub-level again with every slot filled, or with a draw once more, for testers.</summary>
    public void ClickedShowAllTre()
    {
        isdebug = !isdebug;
        SwitchTo(CurLevelIndex);
    }

    private void Choose(EventsMapAsset files)
    {
        AllShowTreasureCount = CurLevelIndex < treasuresNumberList.Count ? treasuresNumberList[CurLevelIndex] : UsualItemCount;
        (SceneId, _isPassed) = (files.sceneID, false);
        UseFiles(files.currentMapAsset, files.currentSceneAsset, files.currentAdapterAsset);
    }

    /// <summary>Changes the map behind the loading cover, while the view stays open and its clock is held.</summary>
    private void SwitchTo(int levelIndex)
    {
        View.IsPause = true;
        ViewMgr.Instance.ShowView<LoadingView>();
        Manager.UnLoadCurrentEventsLevel(() => LoadSubLevel(levelIndex).Forget());
    }

    private async Task LoadSubLevel(int levelIndex)
    {
        (isLoaded, CurLevelIndex, Manager.loadingTime) = (false, levelIndex, GameTime.UnscaledNow);
        if (await LoadLevel())
            await CompleteLoad(RevealSubLevel);
    }

    private void RevealSubLevel()
    {
        Manager.ResetADTime();
        View.ShowNextSubLevel();
        LoadingView.CloseLoading();
    }

    private void EndRun()
    {
        LastLevelPassTime = 0;
        Manager.UnLoadCurrentLevelAndUi();
        Manager.ADClose();
        Manager.ResetADTime();
        Manager.eventsAnalyticsData.PassCount++;
        StopPlayTime();
        Analytics.LevelEndEvents(SceneId, GetCurrentMapLevel(), isSuccess: true, LevelStatisticsData.mapTime);
        View.ResetTime();
    }
}
