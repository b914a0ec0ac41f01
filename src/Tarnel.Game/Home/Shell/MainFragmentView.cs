/*
 * Passes the home page's life cycle on to a single gallery child, which is sized to the panel in
 * OnInitView, opened in OnShow and closed in OnClose.
 */
using Tarnel.Engine.UI;
using Tarnel.Formats.Progress;
using Tarnel.Game.Home.Gallery;

namespace Tarnel.Game.Home.Shell;

/// <summary>The home tab's page, which holds the gallery of maps.</summary>
public sealed class MainFragmentView : ViewFragment
{
    private readonly ViewFragmentChild _firstView_FindIt = new LevelGalleryViewFragmentChild();

    public override string ClassName => "MainListView";
    public override string ScreenName => "main_list";

    public override void OnInitView(ViewBase viewBase)
    {
        base.OnInitView(viewBase);
        _firstView_FindIt.InitView(ELevelType.Find_It, Panel.Size);
        _firstView_FindIt.IsShowing = true;
    }

    public override void OnShow()
    {
        base.OnShow();
        _firstView_FindIt.ShowView();
    }

    /// <summary>
    /// Runs before the first OnShow too, because BackgroundView starts with this page as the
    /// current one and closes that before it shows any.
    /// </summary>
    public override void OnClose() => _firstView_FindIt.CloseView();

    protected override Element Build() => new(_firstView_FindIt.Panel.Fill());
}
