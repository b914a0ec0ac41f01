using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UserInput;
using Tarnel.Game.Foundation.Views.Common;

namespace Tarnel.Game.Foundation.Views;

/// <summary>The one place where views are built, layered, stacked, shown and closed.</summary>
[MonoSingleton(EMonoSingletonType.ExitsInScene)]
public sealed partial class ViewMgr(IEnumerable<Type> candidates) : MonoSingleton<ViewMgr>
{
    private static readonly RunLocal<bool> backIsOff = new();

    /// <summary>Most recent on top. Views that closed out of turn, and repeats, stay until they reach the top.</summary>
    private readonly Stack<ViewBase> _showViewStack = new();

    /// <summary>The manager of the game's own views.</summary>
    public ViewMgr() : this(typeof(ViewMgr).Assembly.GetTypes())
    {
    }

    /// <summary>While set, the back key does nothing.</summary>
    public static bool disableBack
    {
        get => backIsOff.Value;
        set => backIsOff.Value = value;
    }

    public static ViewBase? GetTopView() => Instance._showViewStack.TryPeek(out var top) ? top : null;

    public void ShowView<T>(params object?[] datas) where T : ViewBase => LoadView<T>(view => Present(view, datas));

    public void ShowView<T>(Action<T>? callBack, params object?[] datas) where T : ViewBase => LoadView<T>(view =>
    {
        Present(view, datas);
        callBack?.Invoke(view);
    });

    public void ShowView<T>(Action? closeAction, params object?[] datas) where T : ViewBase =>
        ShowView<T>(callBack: null, closeAction, datas);

    public void ShowView<T>(Action<T>? callBack, Action? closeCallBack, params object?[] datas) where T : ViewBase =>
        LoadView<T>(view =>
        {
            view.SetCloseAction(closeCallBack);
            Present(view, datas);
            callBack?.Invoke(view);
        });

    /// <summary>Unlike the other callbacks, <paramref name="openCallBack"/> runs before the view is shown.</summary>
    public void ShowView(Type type, Action<ViewBase>? openCallBack, Action? closeCallBack, params object?[] datas) =>
        LoadView(type, view =>
        {
            openCallBack?.Invoke(view);
            view.SetCloseAction(closeCallBack);
            Present(view, datas);
        });

    public void ShowView(Type type, params object?[] datas) => ShowView(type, openCallBack: null, closeCallBack: null, datas);

    /// <summary>Shows a view, letting <paramref name="beforeCallBack"/> at it before it is initialised.</summary>
    public void ShowViewShowBefore<T>(Action<T>? beforeCallBack, Action<T>? callBack) where T : ViewBase =>
        LoadViewInitBefore<T>(_ => ShowView(callBack), beforeCallBack);

    public void CloseView<T>() where T : ViewBase => GetView<T>()?.CloseSelf();

    public void TryCloseView<T>() where T : ViewBase
    {
        if (IsViewShow<T>())
            CloseView<T>();
    }

    /// <summary>The view of that class if it has been loaded, whether it is shown or not.</summary>
    public T? GetView<T>() where T : ViewBase => (T?)_loadedViewDict.GetValueOrDefault(typeof(T));

    public bool IsViewShow<T>() where T : ViewBase => GetView<T>() is { IsActived: true };

    /// <summary>The last step of every close.</summary>
    public void RemoveView<T>(T t, bool dontDestory) where T : ViewBase
    {
        if (!t.Exists())
            return;

        if (!dontDestory)
        {
            _loadedViewDict.Remove(t.GetType());
            _cacheViewDict.Remove(t.GetType());
            t.Destroy();
        }

        if (!_showViewStack.TryPeek(out var top) || top.GetType() != t.GetType())
            return;

        _showViewStack.Pop();
        ClearStackTopCloseView();
        if (_showViewStack.TryPeek(out top))
            Report(top);
    }

    public void ClearStackTopCloseView()
    {
        while (_showViewStack.TryPeek(out var top) && !(top.IsAlive && top.IsActived))
            _showViewStack.Pop();
    }

    protected override void OnUpdate()
    {
        if (!disableBack && Input.BackPressed && _showViewStack.TryPeek(out var top))
            top.Back();
    }

    private static void Report(ViewBase view) => Analytics.SetCurrentScreen(view.ViewName, view.ClassName);

    private void Present(ViewBase view, object?[] datas)
    {
        if (view is not TipView)
        {
            Report(view);
            _showViewStack.Push(view);
        }

        ((IView)view).Show(datas);
    }
}
