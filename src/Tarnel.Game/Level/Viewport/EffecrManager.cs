/*
 * Puts three clouds made from one template on the map at the first show, then only switches those
 * same three on and off.
 */
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Level.Viewport;

/// <summary>Shows and hides the clouds that drift over a map.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class EffecrManager : MonoSingleton<EffecrManager>
{
    private static readonly Vector2[] Places = [new(25, 23), new(25, 46), new(25, 69)];

    /// <summary>
    /// Empty until the first ShowEffect, so a HitEffect before it does nothing.
    /// </summary>
    private readonly List<SceneObject> gameObjects = [];

    public void ShowEffect()
    {
        // Without this check, each further show would lay three more clouds over the old ones.
        if (gameObjects.Count == 0)
            gameObjects.AddRange(Places.Select(CreateClouds));

        gameObjects.ForEach(clouds => clouds.Active = true);
    }

    public void HitEffect() => gameObjects.ForEach(clouds => clouds.Active = false);

    private SceneObject CreateClouds(Vector2 place)
    {
        var clouds = ShippedContent.Require<Template>("Covers/OpeningClouds").Instantiate(Owner);
        clouds.Position = place;
        return clouds;
    }
}
