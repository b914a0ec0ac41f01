using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;
using static Tarnel.Game.Level.Framework.LevelManager;

namespace LevelAndUI;

/// <summary>Opens and closes the map level <typeparamref name="T"/> with its view <typeparamref name="T2"/>.</summary>
public abstract class InternalLevelAndUIBase<T, T2, T3> : LevelAndUIBase
    where T : InternalMapLevelBase<T, T2, T3>
    where T2 : InternalLevelViewBase<T, T2, T3>
    where T3 : InternalLevelAndUIBase<T, T2, T3>
{
    private Action? onOpenComplete;

    /// <summary>Set from the first open on.</summary>
    public T MapLevel { get; private set; } = null!;

    /// <summary>Set from the moment at which the view first shows.</summary>
    public T2 LevelView { get; private set; } = null!;

    public override MapLevelBase? MapLevelBase => MapLevel;

    public override LevelViewBase? LevelViewBase => LevelView;

    /// <summary>
    /// The one way into a level: the slot is taken, the map loads under the loading cover, the cover waits for the map
    /// to come sharp, and the level view shows over it. A failed load has already set off the way home.
    /// </summary>
    public override async Task<bool> OpenLevelAsync(Action? onOpenComplete = null)
    {
        if (LoadType != ELoadType.NoLoad)
        {
            SetCrashKeys(MapLevelBase?.LevelType, MapLevelBase?.MapID);
            FirebaseUtil.LogException(new InvalidOperationException("不处于闲置状态"));
            return false;
        }

        MapLevel = GetMapLevelBase();
        MapLevel.LevelAndUiBase = (T3)this;
        this.onOpenComplete = onOpenComplete;
        LoadType = ELoadType.Loading;
        LevelManager.Instance.ActiveLevelViewBase = this;

        // The load runs to its first wait before the cover is asked for; a step that fails at once has set off home.
        var loading = LevelManager.Instance.LoadLevel(this, MapLevel, OnOpenFail);
        ViewMgr.Instance.ShowView<LoadingView>();
        if (!await loading)
            return false;

        return await MapLevel.CompleteLoad(ShowLevelView);
    }

    /// <summary>
    /// The one way out: the view closes, the map unloads, the slot is free and <paramref name="callback"/> runs; then
    /// the clouds go.
    /// </summary>
    public override async Task<bool> CloseLevelAsync(Action? callback = null, bool loadFail = false)
    {
        if (!loadFail && LoadType != ELoadType.Loaded)
            return false;

        LoadType = ELoadType.Unloading;
        ViewMgr.Instance.CloseView<T2>();
        await LevelManager.Instance.UnLoadLevel(this, MapLevel, () =>
        {
            LoadType = ELoadType.NoLoad;
            callback?.Invoke();
        });
        return true;
    }

    /// <summary>Builds the map level for one open.</summary>
    protected abstract T GetMapLevelBase();

    protected virtual void OnOpenComplete()
    {
    }

    protected virtual void OnOpenFail()
    {
    }

    private void ShowLevelView() => ViewMgr.Instance.ShowViewShowBefore<T2>(Adopt, _ => CompleteOpen());

    private void Adopt(T2 view) => (LevelView, view.LevelAndUiBase) = (view, (T3)this);

    private void CompleteOpen()
    {
        LoadingView.CloseLoading();
        LoadType = ELoadType.Loaded;
        if (!MapLevel.mapLevelData.noShowEffect)
            EffecrManager.Instance.ShowEffect();

        onOpenComplete?.Invoke();
        OnOpenComplete();
    }
}
