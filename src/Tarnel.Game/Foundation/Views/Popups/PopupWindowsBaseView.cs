namespace Tarnel.Game.Foundation.Views.Popups;

/// <summary>
/// A pop-up that the home screen offers on its own. A subclass joins the queue by carrying a
/// <see cref="PopupWindowsAttribute"/> and a <c>static bool IsReady()</c>.
/// </summary>
public abstract class PopupWindowsBaseView : ViewBase
{
    /// <summary>The queue opened this view, and it has not closed since.</summary>
    public bool IsPopupShow { get; private set; }

    /// <summary>Runs just before the queue shows the view.</summary>
    public virtual void OnPopupShow() => IsPopupShow = true;

    public void ShowNextView() => PopupWindowsMgr.Instance.TryShowView();

    protected override void OnClose()
    {
        base.OnClose();
        IsPopupShow = false;
    }
}
