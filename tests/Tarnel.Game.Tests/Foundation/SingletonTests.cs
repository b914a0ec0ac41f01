/*
 * Tests the life of MonoSingleton through two private classes: Made, which is created on demand,
 * and Placed, which must be found. Both are reached through the static Instance, so each test
 * depends on the fresh run that its base class sets up.
 */
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Tests;

public sealed class SingletonTests : BareRunTest
{
    [Fact]
    public void ASingletonOutlivesScenesSurvivesACopyAndComesBackWhenDestroyed()
    {
        Scenes.Load("First", SceneLoadMode.Replace, () => { });
        var first = Made.Instance;
        var copy = new SceneObject().Add<Made>();
        // The copy is gone after a frame; the first instance stays in charge.
        Host.Step();
        Assert.False(copy.IsAlive);

        Scenes.Load("Second", SceneLoadMode.Replace, () => { });
        Assert.Same(first, Made.Instance);
        // Asking for Instance inside OnCreate already gives the object being created, instead of
        // starting a second creation.
        Assert.Same(first, first.SeenAtCreation);

        first.Owner.DestroyNow();
        Assert.False(Made.InstanceExists);
        Assert.Equal("(Singleton)Made", Made.Instance.Owner.Name);
        Assert.NotSame(first, Made.Instance);
    }

    [Fact]
    public void OnlyTheLastWayToFindASingletonReportsItsFailure()
    {
        Assert.Null(Placed.Instance);
        // Two ways are tried in turn, but there is only one log line, so the first failure stays
        // silent.
        Assert.Equal(["Cannot find an object with a Placed .  Please add one to the scene."], LogLines);

        var placed = new SceneObject().Add<Placed>();
        Placed.Instance = new Placed();
        // Assigning another object does not displace the one that stands in the scene.
        Assert.Same(placed, Placed.Instance);
    }

    [MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
    private sealed class Made : MonoSingleton<Made>
    {
        public Made? SeenAtCreation { get; private set; }

        protected override void OnCreate()
        {
            base.OnCreate();
            SeenAtCreation = Instance;
        }
    }

    [MonoSingleton([EMonoSingletonType.LoadedFromResources, EMonoSingletonType.ExitsInScene])]
    private sealed class Placed : MonoSingleton<Placed>;
}
