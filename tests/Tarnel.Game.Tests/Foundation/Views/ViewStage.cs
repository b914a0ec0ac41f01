/*
 * Prepares a headless game for view tests and supplies the base dialog that their sample views
 * derive from. LaunchWithViews starts the services, then the music, view and pop-up managers, and
 * returns once remote configuration and pre-building are done. The same type list goes to both
 * managers, each of which can take what it needs from the attributes.
 */
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Theming;
using Tarnel.Playtest;
using VexoFramework;

namespace Tarnel.Game.Tests.Foundation.Views;

/// <summary>A run with the view manager and the pop-up queue, holding only the views that a test names.</summary>
internal static class ViewStage
{
    public static HeadlessGame LaunchWithViews(this HeadlessGame game, params Type[] views)
    {
        game.LaunchServicesOnly();
        GameConfig.InitGameConfig();
        new SceneObject().Add<MusicManager>();
        new SceneObject().Add(new ViewMgr(views)).InitViewMgr();
        new SceneObject().Add(new PopupWindowsMgr(views));
        FirebaseUtil.InitFirebase();
        // Firebase starts and views are built ahead over several frames, so a test that went on at
        // once could find either half done.
        game.Robot.WaitUntil(() => FirebaseUtil.HasFirebaseInit && ViewMgr.Instance.IsCacheFinish);
        return game;
    }
}

/// <summary>A dialog with a close button, which notes the hooks that it is told of.</summary>
internal abstract class SampleView : ViewBase
{
    public List<string> Hooks { get; } = [];

    /// <summary>
    /// Entrance and Exit are read through ViewShow and ViewClose, so a test can set them on a
    /// loaded view before showing it.
    /// </summary>
    public EViewShow Entrance { get; set; }

    public EViewClose Exit { get; set; }

    public override string ClassName => GetType().Name;

    /// <summary>
    /// The lower-case name is what the screen reports carry, such as "home" for Home.
    /// </summary>
    public override string ViewName => GetType().Name.ToLowerInvariant();

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => Entrance;

    public override EViewClose ViewClose => Exit;

    protected override Element Build() => Kit.Dialog(Kit.Title("yes"), Kit.CloseButton().Named("close").OnClick(CloseSelf));

    protected override void OnInitView() => Hooks.Add("init");

    /// <summary>
    /// Trim drops the space left when there are no data: no values give "show", and the value 1
    /// gives "show 1".
    /// </summary>
    protected override void OnShow(object?[] datas) => Hooks.Add($"show {string.Join(',', datas)}".Trim());

    protected override void OnClose() => Hooks.Add("close");
}
