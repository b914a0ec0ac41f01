/*
 * Checks that things outside the camera's view are switched off without a visible gap: sprites by
 * their Enabled flag, animators by their speed. Both tests open all areas, move the camera with
 * Viewport.LookAt and step the host once, so culling has to react within that single step.
 */
using Tarnel.Engine.Animation;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Level.Viewport;

namespace Tarnel.Game.Tests;

public sealed class CullingTests : LevelTest
{
    [Fact]
    public void WhereverTheCameraGoesAllThatIsInViewIsDrawnAndMostOfTheMapIsNot()
    {
        Play(allAreasOpen: true);
        var sprites = Scenes.Loaded.Single(scene => scene.Name == "township_scene").Roots
            .SelectMany(root => root.GetAllInTree<SpriteRenderer>()).Where(sprite => sprite.Owner.ActiveInHierarchy).ToList();

        for (var step = 0; step < 200; step++)
        {
            // The factors scatter the views over the map: step 10 looks at (31, 49) with size 4.
            Viewport.LookAt(new Vector2(step * 7.3f % 42, step * 11.9f % 70), 3 + step % 3);
            Game.Host.Step();

            Assert.DoesNotContain(sprites, sprite => !sprite.Enabled && sprite.Bounds.Overlaps(MapCamera.View));
            Assert.InRange(sprites.Count(sprite => sprite.Enabled), 1, sprites.Count / 3);
        }
    }

    [Fact]
    public void AnAnimationWaitsFarFromTheViewUnlessOneOfItsGroupIsNear()
    {
        Play(allAreasOpen: true);
        var (south, north) = (new Vector2(7, 7), new Vector2(7, 60));
        var culling = EliminateManager.Instance;
        culling.ReInitEliminate([["wheel", "gondola"]]);
        Animator[] animators = [Place("flag", south), Place("wheel", south), Place("gondola", north)];

        // Speeds are listed as flag, wheel, gondola. From the north the flag stops, but the wheel
        // runs on because the gondola, its group partner, is near. With nobody near, the whole
        // group stops. The last two lines pin the reach at size 3: 9 units to the side still
        // counts as near, 10 does not.
        Assert.Equal([1, 1, 1], SpeedsSeenFrom(south));
        Assert.Equal([0, 1, 1], SpeedsSeenFrom(north));
        Assert.Equal([0, 0, 0], SpeedsSeenFrom(new Vector2(30, 30)));
        Assert.Equal([1, 1, 1], SpeedsSeenFrom(south + new Vector2(9, 0)));
        Assert.Equal([0, 0, 0], SpeedsSeenFrom(south + new Vector2(10, 0)));

        Animator Place(string name, Vector2 position)
        {
            var animator = new SceneObject(name) { Position = position }.Add<Animator>();
            culling.AddLevelItemSprite(animator.Owner, isExclude: name == "flag");
            culling.TryAddAnimationBatchItem(animator.Owner, name);
            return animator;
        }

        float[] SpeedsSeenFrom(Vector2 position)
        {
            Viewport.LookAt(position, 3);
            Game.Host.Step();
            return [.. animators.Select(animator => animator.Speed)];
        }
    }
}
