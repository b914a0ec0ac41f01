/*
 * Runs small content builds in a temporary checkout to pin down when a step runs and when its
 * cached output serves instead. The constructor writes the source files, Build hands the steps to
 * a new ContentBuild over that folder, and Shipped reads back what the build put in artifacts.
 * Step counts its own runs, so a test can tell a rebuilt step from a cached one, provided that it
 * passes the same Step object to each Build.
 */
using Tarnel.ContentBuilder.Building;

namespace Tarnel.ContentBuilder.Tests.Building;

public sealed class ContentBuildTests : IDisposable
{
    private readonly OutputTree _checkout = new(Directory.CreateTempSubdirectory("tarnel-build").FullName);

    public ContentBuildTests()
    {
        _checkout.Write("content/package-lock.json", "{}");
        _checkout.Write("town/houses.txt", "town");
        _checkout.Write("beach/sand.txt", "beach");
    }

    private OutputTree Shipped => new(_checkout.PathOf("artifacts/content/Shipped"));

    public void Dispose() => Directory.Delete(_checkout.PathOf(""), recursive: true);

    [Fact]
    public void A_change_rebuilds_only_the_steps_that_name_it_and_those_that_follow_them()
    {
        var (town, beach) = (Copying("town"), Copying("beach"));
        // The index names no sources of its own, so only its place after the other steps can make
        // it run again. It writes the earlier files in the order of the steps, which the last
        // assertion relies on.
        var index = new Step("index", [], output => output.Shipped.Write("index", string.Join(' ', output.Earlier
            .SelectMany(earlier => earlier.Shipped.Files))), follows: true);
        Build(town, beach, index);

        File.Move(_checkout.PathOf("town/houses.txt"), _checkout.PathOf("town/shops.txt"));
        Build(town, beach, index);

        // The renamed file reruns town, and index after it; beach keeps the count of its first
        // run. The old houses.txt must also be gone from the output.
        Assert.Equal((2, 1, 2), (town.Runs, beach.Runs, index.Runs));
        Assert.Equal(["beach/sand.txt", "index", "town/shops.txt"], Shipped.Files);
        Assert.Equal("town/shops.txt beach/sand.txt", File.ReadAllText(Shipped.PathOf("index")));
    }

    [Fact]
    public void Undoing_a_change_restores_the_cached_output_even_in_a_moved_checkout()
    {
        var town = Copying("town");
        Build(town);
        _checkout.Write("town/houses.txt", "city");
        Build(town);
        _checkout.Write("town/houses.txt", "town");

        var (here, elsewhere) = (_checkout.PathOf(""), _checkout.PathOf("") + "-moved");
        Directory.Move(here, elsewhere);
        // Copying still reads at the old path, which does not exist during this run, so the right
        // output can only come from the cache.
        new ContentBuild(elsewhere, TextWriter.Null).Run([town]);
        Directory.Move(elsewhere, here);

        // Three builds but two runs: "town" and "city" each ran once, and the return to "town" ran
        // nothing.
        Assert.Equal(2, town.Runs);
        Assert.Equal("town", File.ReadAllText(Shipped.PathOf("town/houses.txt")));
    }

    [Fact]
    public void A_failed_step_fails_the_build_and_leaves_nothing_in_the_cache()
    {
        var broken = new Step("town", ["town"], output =>
        {
            output.Shipped.Write("half", "");
            throw new InvalidOperationException("no room");
        });
        Assert.Equal("town: no room", Assert.Throws<ContentException>(() => Build(broken)).Message);

        // This step has the name and sources of the broken one, so a cache entry left by the
        // failure would bring back "half" here.
        Build(Copying("town"));
        Assert.Equal(["town/houses.txt"], Shipped.Files);
    }

    [Fact]
    public void Two_steps_may_not_write_the_same_file()
    {
        static Step Writing(string name) => new(name, [], output => output.Server.Write("index", name));
        Assert.Contains("index", Assert.Throws<ContentException>(() => Build(Writing("a"), Writing("b"))).Message);
    }

    private void Build(params BuildStep[] steps) => new ContentBuild(_checkout.PathOf(""), TextWriter.Null).Run(steps);

    private Step Copying(string folder) => new(folder, [folder], output =>
    {
        foreach (var file in SourceFiles.Under(_checkout.PathOf(""), [folder]))
            output.Shipped.Copy(file, _checkout.PathOf(file));
    });

    private sealed class Step(string name, string[] sources, Action<StepOutput> run, bool follows = false) : BuildStep
    {
        public int Runs { get; private set; }

        public override string Name => name;

        public override IEnumerable<string> Sources => sources;

        public override bool Follows(BuildStep other) => follows;

        public override void Run(StepOutput output)
        {
            Runs++;
            run(output);
        }
    }
}
