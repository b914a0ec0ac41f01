using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Foundation.StartUp;

/// <summary>The scene in which the whole game is played: the map's camera, the managers and the splash.</summary>
public static class GameScene
{
    public const string Name = "Game";

    /// <summary>Components are told of their creation in the order in which they are placed.</summary>
    public static void Build()
    {
        var camera = new SceneObject("Main Camera").Add(new Camera { Backdrop = Theme.PaleSky });
        Place<CommonPool>();
        Place<MusicManager>();
        Place<ViewMgr>();
        Place<GameManager>().mainCamera = camera;

        // These find the views ready and the player's record loaded.
        Place<PopupWindowsMgr>();
        Place<GameTouchManager>();

        Widget.Create<SplashView>(Ui.Views);
    }

    private static T Place<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();
}
