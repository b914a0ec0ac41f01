using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Foundation.StartUp;

/// <summary>All there is in the first scene: it loads the game scene, again and again until that works.</summary>
public sealed class SplashScene(Action buildGameScene) : Component
{
    protected override void OnStart() => StartRoutine(LoadGameScene());

    private IEnumerator LoadGameScene()
    {
        while (true)
        {
            var load = Scenes.LoadAsync(GameScene.Name, SceneLoadMode.Replace, buildGameScene);
            yield return load;
            if (load.Exception is not { } failure)
                yield break;

            Log.Unhandled(failure.GetBaseException());
        }
    }
}
