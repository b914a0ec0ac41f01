using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level.FindIt.Success;
using Tarnel.Game.Level.Framework;

namespace Tarnel.Game.Level.Popups;

/// <summary>A pop-up that waits in the level manager's queue.</summary>
public sealed class LevelPopupView
{
    private readonly Type viewType;
    private readonly Action<Action>? callback;
    private readonly Action<ViewBase>? openCallBack;
    private readonly object?[] datas = [];

    /// <summary>When the view has closed, the callback gets the action that lets the queue go on, and must call it.</summary>
    public LevelPopupView(Type viewType, Action<Action>? callback, object?[]? datas) =>
        (this.viewType, this.callback, this.datas) = (viewType, callback, [.. datas ?? []]);

    /// <summary>A view that is handed to the callback before it shows, and that calls the queue on by itself.</summary>
    public LevelPopupView(Type viewType, Action<ViewBase> openCallBack) =>
        (this.viewType, this.openCallBack) = (viewType, openCallBack);

    private bool EndsLevel => viewType == typeof(NewPictureView);

    /// <summary>A pop-up after which the queue simply goes on.</summary>
    public static LevelPopupView Of<TView>(params object?[] datas) where TView : ViewBase => new(typeof(TView), goOn => goOn(), datas);

    public void Show()
    {
        LevelManager.Instance.ADPause();
        if (EndsLevel)
            ViewMgr.Instance.ShowView<LevelEndBackView>();

        ViewMgr.Instance.ShowView(viewType, openCallBack, () => callback?.Invoke(Continue), datas);
    }

    private void Continue()
    {
        var manager = LevelManager.Instance;
        manager.ClearCurrentPopupAction();
        if (!EndsLevel)
            manager.ADContinue();

        manager.ShowNextPopupView();
    }
}
