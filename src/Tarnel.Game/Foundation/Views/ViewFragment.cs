using Tarnel.Engine.UI;
using Tarnel.Game.Home.Shell;

namespace VexoFramework;

/// <summary>One tab page of a view, which calls these hooks as its tabs change.</summary>
public abstract class ViewFragment : Widget
{
    protected ViewBase _parentView = null!;

    public abstract string ClassName { get; }

    public abstract string ScreenName { get; }

    public virtual void OnInitView(ViewBase viewBase)
    {
        _parentView = viewBase;
        if (viewBase is BackgroundView home)
            Panel.Wide(home.screenViewWidth);
    }

    public virtual void OnShow() => Analytics.SetCurrentScreen(ScreenName, ClassName);

    public virtual void OnClose()
    {
    }
}
