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

    private void ReturnHome()
    {
        LevelAndUiBase.LevelViewBase?.CloseSelf();
        ViewMgr.Instance.ShowView<BackgroundView>();
    }
}
