/*
 * Builds objects from blueprints and checks what becomes of their values, references and
 * lifetimes. Most tests write a blueprint into a package, load it again as a template or scene and
 * create objects from it in the headless run. `Line` supplies the shared blueprint: a root with a
 * `Courier` that refers to the child `Van` and to two stops. `Courier` records its route in
 * `OnCreate`, which shows whether the references were in place by then. The pool tests make their
 * templates from plain functions and need no package.
 */
using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;

namespace Tarnel.Engine.Tests;

public sealed class TemplateTests : PackageTest
{
    [Fact]
    public void EachInstanceHasItsOwnValuesAndReferencesBeforeItIsToldOfItsCreation()
    {
        var template = Open(writer => writer.AddTemplate(Line())).Get<Template>("Line")!;

        var lines = new[] { template.Instantiate(), template.Instantiate() }.Select(root => root.Get<Courier>()!).ToList();

        Assert.All(lines, line =>
        {
            // The route would be empty if the stops were filled in only after `OnCreate`.
            Assert.Equal([new(1, 2), new(3, 4)], line.RouteAtCreation);
            // The blueprint names the object `Van` as target; since the property is a `Collider`,
            // each instance gets the collider of its own van.
            Assert.Same(line.Owner.Find("Van")!.Get<Collider>(), line.Target);
            Assert.Equal((Ease.OutBack, 2.5f), (line.Manner, line.Target!.Radius));
        });
        Assert.NotSame(lines[0].Waits, lines[1].Waits);
    }

    [Fact]
    public void ACopyStandsWhereItsOriginalDoesAndKeepsReferencesThatLeadOutOfIt()
    {
        var root = Line();
        var van = root.Children[0];
        // Gives the van one reference to itself and one to stop `A`, which lies outside the part
        // copied below.
        van.With<Courier>(new { Target = van, _stops = new[] { root.Children[1] } });
        var line = Open(writer => writer.AddTemplate(root)).Get<Template>("Line")!.Instantiate();
        line.Find("Van")!.Position = new(7, 8);

        // The new parent stands at (5, 5), yet the copy keeps the world position (7, 8) of the
        // van.
        var copy = line.Find("Van")!.Copy(new SceneObject { LocalPosition = new(5, 5) });

        Assert.Equal(new Vector2(7, 8), copy.Position);
        // A reference within the copied part now leads to the copy, while the one to `A` outside
        // it still gives (1, 2).
        Assert.Same(copy, copy.Get<Courier>()!.Target!.Owner);
        Assert.Equal([new(1, 2)], copy.Get<Courier>()!.RouteAtCreation);
    }

    [Fact]
    public void ASceneLoadsBesideTheOthersWithPicturesOfAnotherPackageAndWithoutWhatIsUnknown()
    {
        Scenes.Load("Game", SceneLoadMode.Replace, () => { });
        // Needs a file name of its own, as the scene's package below is saved as `test.zip`.
        Open(writer => writer.AddPicture(Square("tree", SKColors.Lime), PackageWriter.Lossless), "map.zip");
        // The component `FromTheFuture` and the property `Glow` are unknown. Each is logged as an
        // error and left out, which makes the two errors counted below, and the tree still shows.
        var tree = new Blueprint("Tree") { Position = new(2, 0) }
            .With("FromTheFuture")
            .With<SpriteRenderer>(new { Sprite = "tree", Glow = 1 });
        var hidden = new Blueprint("Hidden") { Active = false }.With<SpriteRenderer>(new { Sprite = "tree" });
        var package = Open(writer => writer.AddScene("town", tree, hidden));

        Host.Await(ContentPackage.LoadSceneAsync("town"));

        Assert.Equal(["Game", "town"], Scenes.Loaded.Select(scene => scene.Name));
        // The tree is lime at (2, 0); the inactive object at the origin leaves the backdrop black.
        Assert.Equal([SKColors.Lime, SKColors.Black], [ColorAt(2, 0), ColorAt(0, 0)]);
        Assert.Equal(2, Host.Log.Count(entry => entry.Severity == LogSeverity.Error));
        package.Unload();
        Assert.Null(Host.Await(ContentPackage.LoadSceneAsync("town")));
    }

    [Fact]
    public void APoolReusesWhatCameBackButNeverTwiceAndNeverTheDestroyed()
    {
        var pool = Pool.Named("common");
        pool.Home = new SceneObject("Home");
        pool.Register(new Template("Coin", () => new SceneObject()));
        var (first, second) = (pool.Spawn("Coin"), pool.Spawn("Coin"));

        pool.Despawn(first);
        // Takes back `second`, the one still out. The return of `first` after it must do nothing,
        // or the pool would hold that object twice and hand it to two users.
        pool.DespawnAll();
        pool.Despawn(first);
        Assert.Equal((false, pool.Home), (first.Active, first.Parent));
        second.DestroyNow();

        var parent = new SceneObject();
        Assert.Same(first, pool.Spawn("Coin", parent));
        Assert.Equal((true, parent), (first.Active, first.Parent));
        // `first` is in use and `second` was destroyed while it waited in the pool, so a new
        // object has to be made.
        Assert.DoesNotContain(pool.Spawn("Coin"), new[] { first, second });
    }

    [Fact]
    public void ADelayedReturnDoesNotEndTheObjectsNextUse()
    {
        var (pool, template) = (new Pool(), new Template("Trail", () => new SceneObject()));
        var (reused, left) = (pool.Spawn(template), pool.Spawn(template));
        // Both get a return in 0.3 s, but `reused` comes back at once and is the only one waiting
        // when the next spawn takes it. After 0.5 s its old return must have had no effect, while
        // `left` has gone back.
        pool.Despawn(reused, 0.3f);
        pool.Despawn(left, 0.3f);
        pool.Despawn(reused);
        pool.Spawn(template);

        Host.StepSeconds(0.5f);

        Assert.Equal([reused], pool.Spawned);
    }

    private static Blueprint Line()
    {
        var line = new Blueprint("Line");
        var van = line.Add(new Blueprint("Van").With<Collider>(new { Radius = 2.5f }));
        Blueprint[] stops = [line.Add(new("A") { Position = new(1, 2) }), line.Add(new("B") { Position = new(3, 4) })];
        return line.With<Courier>(new { Target = van, _stops = stops, Manner = Ease.OutBack, Waits = new[] { 1f } });
    }

    /// <summary>
    /// Values arrive by member name, even in the private read-only list and the init-only property.
    /// </summary>
    private sealed class Courier : Component
    {
        private readonly List<SceneObject> _stops = [];

        public Collider? Target { get; set; }

        public Ease Manner { get; init; }

        public float[] Waits { get; set; } = [];

        public Vector2[] RouteAtCreation { get; private set; } = [];

        protected override void OnCreate() => RouteAtCreation = [.. _stops.Select(stop => stop.Position)];
    }
}
