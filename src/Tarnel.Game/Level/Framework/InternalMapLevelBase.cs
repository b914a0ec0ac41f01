using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.ModeSheet;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.FindIt.Success;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Progress.Player;

namespace LevelAndUI;

/// <summary>A map level that knows its pair.</summary>
public abstract class InternalMapLevelBase<T, T2, T3> : MapLevelBase
    where T : InternalMapLevelBase<T, T2, T3>
    where T2 : InternalLevelViewBase<T, T2, T3>
    where T3 : InternalLevelAndUIBase<T, T2, T3>
{
    /// <summary>Set by the pair before the load begins.</summary>
    public T3 LevelAndUiBase { get; set; } = null!;

    /// <summary>The view over this map; there is none yet while the scene is being set up.</summary>
    protected T2 View => LevelAndUiBase.LevelView;

    protected override IEnumerator DelayClose()
    {
        yield return YieldCommon.wait1S;
        LoadingView.CloseLoading();
        Log.Guard(ReturnHome);
        TipUtil.ShowTip("Load Level Failed!!");
    }

    /// <summary>
    /// A pass empties the map's record, but counts only once the success view shows. A player who quit at a pop-up between
    /// the two would lose both, so the pass waits until the success view can follow at once.
    /// </summary>
    protected void PassAfterPopups()
    {
        if (LevelManager.Instance.IsShowingPopup)
            View.StartDelayed(Wait.Until(() => !LevelManager.Instance.IsShowingPopup), OnPassMap);
        else
            OnPassMap();
    }

    /// <summary>Ends a passed find-it or match level, reports it and queues the success view.</summary>
    protected void CelebratePass()
    {
        View.EndLevel();
        PlayerDataMgr.Instance.CompleteLevel(LevelType, MapID);
        ReportEnd(isSuccess: true);
        LevelManager.Instance.AddPopupView(LevelPopSort.LevelSuccess, LevelPopupView.Of<NewPictureView>(MapID, LevelType));
        LevelManager.Instance.mapAnalyticsData.PassMap();
    }

    private void ReturnHome()
    {
        LevelAndUiBase.LevelViewBase?.CloseSelf();
        ViewMgr.Instance.CloseView<MainHalfPageView>();
        ViewMgr.Instance.ShowView<BackgroundView>();
    }
}
