using LevelAndUI.Events;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;

namespace Tarnel.Game.Modes.MatchEvents.Events.Run;

/// <summary>Asks whether to leave a run of the daily event, whose clock and map stand still meanwhile.</summary>
[View("Views/LevelExitView")]
public sealed partial class LevelExitView : ViewBase
{
    private float lastLevelPassTime;
    private string sceneId = "";
    private int levelIndex;

    public override string ClassName => "ExitView";

    public override string ViewName => "exit";

    public override EViewLayer ViewLayer => EViewLayer.TipLayer;

    public override EViewShow ViewShow => EViewShow.Scale;

    public override EViewClose ViewClose => EViewClose.None;

    // While it comes in the view cannot close, and the run must not go on behind it.
    public override void Back()
    {
        if (!IsAnimating)
            OnClickNoButton();
    }

    protected override void OnInitView()
    {
        yes.Clicked += OnClickYesButton;
        no.Clicked += OnClickNoButton;
    }

    /// <summary>Takes the play time at which the sub-level began, its scene, and its number from 1.</summary>
    protected override void OnShow(object?[] datas)
    {
        LevelManager.Instance.PauseTiming();
        GameTouchManager.Instance.StopTouch();
        if (datas is [float passTime, string scene, int number])
            (lastLevelPassTime, sceneId, levelIndex) = (passTime, scene, number);
    }

    private void OnClickNoButton()
    {
        GameTouchManager.Instance.StartTouch();
        LevelManager.Instance.ContinueTiming();
        CloseSelf();
    }

    private void OnClickYesButton()
    {
        Panel.Interactable = false;
        if (!ADService.Instance.TryShowInterstitialViewAD(YesCloseFunction))
            YesCloseFunction();
    }

    private void YesCloseFunction()
    {
        var (manager, playTime) = (LevelManager.Instance, LevelStatisticsData.mapTime);
        LevelManager.ActiveView?.CloseSelf();
        CloseSelf();
        manager.UnLoadCurrentLevelAndUi();
        BackgroundView.Open(HomeTab.Event);
        Analytics.DailyEventsEnd(sceneId, levelIndex, isSuccess: false, playTime - lastLevelPassTime);
        Analytics.LevelEndEvents(sceneId, manager.eventsAnalyticsData.passedCount, isSuccess: false, playTime);
        MapLevelEvents.StopPlayTime();
    }
}
