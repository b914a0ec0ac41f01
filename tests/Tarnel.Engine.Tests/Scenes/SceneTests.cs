/*
 * Checks the scene graph: the callbacks of components, loading and unloading scenes, transforms
 * under parents, and casts against colliders. `Witness` writes each callback into the list
 * `_told`, so a test can compare the whole order afterwards. The cast tests work along the x axis
 * only, and those about the past call `Collider.NotePlaces` themselves with times of their own
 * instead of stepping the host.
 */
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tests;

public class SceneTests : RunningTest
{
    private readonly List<string> _told = [];

    [Fact]
    public void A_component_hears_its_whole_life_in_order_and_dies_at_the_end_of_the_frame()
    {
        // Starts inactive, so adding the witness triggers no callback, not even `create`.
        var node = new SceneObject { Active = false };
        node.Add(new Witness(_told));
        Assert.Empty(_told);

        node.Active = true;
        Host.Step();
        node.Destroy();
        // `Destroy` only marks the node: it still exists and gets one more `frame` and `late`
        // before `disable` and `destroy`. The second of the two steps shows that nothing follows.
        Assert.True(node.Exists());
        Host.Step(2);

        Assert.Equal(["create", "enable", "start", "frame", "late", "frame", "late", "disable", "destroy"], _told);
        Assert.False(node.Exists());
    }

    [Fact]
    public void Replacing_the_scene_spares_only_what_is_kept_and_an_additive_scene_unloads_alone()
    {
        Scenes.Load("First", SceneLoadMode.Replace, () => _ = new SceneObject("lost"));
        new SceneObject("kept").KeepAcrossScenes();
        Scenes.Load("Second", SceneLoadMode.Replace, () => _ = new SceneObject("main"));
        var map = Scenes.Load("Map", SceneLoadMode.Additive, () => _ = new SceneObject("tile"));
        // Created while the map is loaded, yet it does not belong to the map and survives its
        // unloading.
        _ = new SceneObject("later");

        Scenes.Unload(map);

        // The kept object comes last although it is older than the other two.
        Assert.Equal(["main", "later", "kept"], Scenes.AllObjects.Select(node => node.Name));
    }

    [Fact]
    public void A_scene_that_fails_to_build_changes_nothing()
    {
        Scenes.Load("First", SceneLoadMode.Replace, () => _ = new SceneObject("stays"));

        Assert.Throws<FormatException>(() => Scenes.Load("Broken", SceneLoadMode.Replace, () =>
        {
            // The witness hears nothing at all, so callbacks must wait until the whole scene has
            // been built.
            new SceneObject("half").Add(new Witness(_told));
            throw new FormatException();
        }));

        Assert.Equal("stays", Assert.Single(Scenes.AllObjects).Name);
        Assert.Empty(_told);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_under_another()
    {
        var parent = new SceneObject { LocalPosition = new Vector2(10, 0), LocalScale = new Vector2(2) };
        var child = new SceneObject("", parent) { LocalPosition = new Vector2(1, 0) };
        // 10 + 1 * 2 = 12, as the parent's scale also stretches the child's offset.
        Assert.Equal(new Vector2(12, 0), child.Position);

        parent.LocalRotation = 90;
        child.SetParent(new SceneObject { LocalPosition = new Vector2(4, 4) }, keepWorldPlace: true);

        // Turned by 90 degrees, the offset (2, 0) becomes (0, 2), which puts the child at (10, 2).
        // Seen from the new parent at (4, 4) that is (6, -2).
        Assert.Equal(new Vector2(6, -2), child.LocalPosition);
        Assert.Equal((90, new Vector2(2)), (child.Rotation, child.Scale));
    }

    [Theory]
    [InlineData(0.3f, "left")]
    [InlineData(0.7f, "right")]
    [InlineData(1.65f, "cloud")]
    [InlineData(-0.85f, "left")]
    [InlineData(-0.95f, null)]
    public void The_map_cast_takes_the_nearest_in_depth_and_then_the_nearest_to_the_tap(float x, string? expected)
    {
        // With a reach of 0.5 the circle of radius 0.4 is met as far as -0.9, hence a hit at -0.85
        // and none at -0.95. At 1.65 `right` ends 0.25 away and `cloud` begins 0.45 away, but
        // `cloud` wins because its Z of -5 is nearer in depth.
        new SceneObject("left").Add(new Collider { Radius = 0.4f });
        new SceneObject("right") { Position = Vector2.UnitX }.Add(new Collider { Size = new Vector2(0.8f) });
        new SceneObject("cloud") { Position = new Vector2(3.1f, 0), Z = -5 }.Add(new Collider { Size = new Vector2(2) });

        Assert.Equal(expected, Collider.Cast(new Vector2(x, 0), 0.5f)?.Owner.Name);
    }

    // The shape went from 0 to 4 along x at times 0 to 4, so it was at 1 only at time 1.
    [Theory]
    [InlineData(1f, 2f, null)]
    [InlineData(1f, 1f, "walker")]
    [InlineData(4f, 4f, "walker")]
    [InlineData(1f, 1f, null, true)]
    public void A_cast_since_a_time_also_meets_a_shape_where_it_was_then_unless_it_was_switched_off(
        float x, float since, string? expected, bool switchedOff = false)
    {
        // Half its size plus the cast's reach makes 0.1 + 0.2 = 0.3, well under the distance of 1
        // between two noted places, so a cast meets one place at most.
        var walker = new SceneObject("walker").Add(new Collider { Size = new Vector2(0.2f) });
        for (var time = 0; time <= 4; time++)
        {
            walker.Owner.Position = new Vector2(time, 0);
            Collider.NotePlaces(time, keepSeconds: 4);
        }

        // Switching off forgets the noted places, and switching on again does not bring them back.
        if (switchedOff)
        {
            walker.Enabled = false;
            walker.Enabled = true;
        }

        Assert.Equal(expected, Collider.CastSince(new Vector2(x, 0), 0.2f, since)?.Owner.Name);
    }

    // Noted a thousand times a second for 0.3 s while it walks at 10 units a second, so that it was at x when 0.3 - x / 10 s ago.
    [Theory]
    [InlineData(2f, "walker")]
    [InlineData(1.6f, "walker")]
    [InlineData(1.4f, null)]
    [InlineData(0.5f, null)]
    public void A_shape_keeps_its_places_for_a_time_whatever_the_frame_rate(float x, string? expected)
    {
        // It ends at x = 3 at 0.3 s, and 0.15 s of memory reaches back to x = 1.5. It was at 1.6
        // 0.14 s ago, which is kept, and at 1.4 0.16 s ago, which is dropped; the cast reaches
        // only 0.03 from a place's centre.
        var walker = new SceneObject("walker").Add(new Collider { Size = new Vector2(0.02f) });
        for (var step = 0; step <= 300; step++)
        {
            walker.Owner.Position = new Vector2(step / 100f, 0);
            Collider.NotePlaces(step / 1000f, keepSeconds: 0.15f);
        }

        // A `since` of 0 covers the whole walk, so only `keepSeconds` limits what is found.
        Assert.Equal(expected, Collider.CastSince(new Vector2(x, 0), 0.02f, since: 0)?.Owner.Name);
    }

    /// <summary>
    /// Writes to a list the test owns, which can still be read once the component is destroyed.
    /// </summary>
    private sealed class Witness(List<string> told) : Component
    {
        protected override void OnCreate() => told.Add("create");

        protected override void OnEnable() => told.Add("enable");

        protected override void OnStart() => told.Add("start");

        protected override void OnUpdate() => told.Add("frame");

        protected override void OnLateUpdate() => told.Add("late");

        protected override void OnDisable() => told.Add("disable");

        protected override void OnDestroy() => told.Add("destroy");
    }
}
