using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Foundation.StartUp;

/// <summary>Where the game begins.</summary>
public static class GameEntry
{
    /// <summary>Starts the game in the current run, which has its platform services.</summary>
    public static void Start()
    {
        GameConfig.InitGameConfig();
        Scenes.Load("Splash", SceneLoadMode.Replace, () => new SceneObject("Loader").Add(new SplashScene(GameScene.Build)));
        DebugOptions.Register();
    }
}
