/*
 * Checks that a step is rebuilt when code that it can run has changed, and left alone otherwise.
 * Build compiles the fixture's source to an assembly in memory, loads it, runs its steps through
 * ContentBuild and reads from the progress text which of them ran. A test therefore builds once to
 * fill the cache, edits the source by text replacement and builds again in the same checkout. The
 * last two tests put the same question to the builder's own steps, through the types that StepCode
 * finds reachable from them.
 */
using System.Runtime.Loader;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Tarnel.ContentBuilder.Building;
using Tarnel.ContentBuilder.Maps;
using Tarnel.ContentBuilder.Sounds;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Formats.Foundation.Json;

namespace Tarnel.ContentBuilder.Tests.Building;

public sealed class StepCodeTests : IDisposable
{
    /// <summary>
    /// Five steps that share some code and reach the rest by a lambda, by dispatch, by discovery, by a serialiser and by a
    /// method's name.
    /// </summary>
    private const string Steps = """
        using System.Linq;
        using System.Text.Json;
        using Tarnel.ContentBuilder.Building;

        namespace Tarnel.Fixture;

        public static class Names { public static string Of(string kind) => kind.ToUpperInvariant(); }

        public sealed class Sign { public string Text = ""; public int Size = 1; }

        public abstract class Sheet { public abstract string Draw(); }
        public sealed class Round : Sheet { public override string Draw() => "o"; }
        public sealed class Square : Sheet { public override string Draw() => "[]"; }

        public static class Tune { public static string Play() => "la"; }
        public static class Unused { public static string Nothing() => "nothing"; }

        public sealed class Lamp { public static string Glow() => "warm"; }

        public sealed class ItemsStep : BuildStep
        {
            public override string Name => "items";
            public override void Run(StepOutput output) => output.Shipped.Write("items", Names.Of("cup"));
        }

        public sealed class SignsStep : BuildStep
        {
            private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
            public override string Name => "signs";
            public override void Run(StepOutput output) =>
                output.Shipped.Write("signs", JsonSerializer.Serialize(new Sign { Text = Names.Of("inn") }, Options));
        }

        public sealed class ArtStep : BuildStep
        {
            public override string Name => "art";
            public override void Run(StepOutput output) => output.Shipped.Write("art",
                string.Concat(Discovery.CreateAll<Sheet>(typeof(Sheet).Assembly).Select(sheet => sheet.Draw())));
        }

        public sealed class MusicStep : BuildStep
        {
            public override string Name => "music";
            public override void Run(StepOutput output) => output.Shipped.Write("music", string.Join(' ', new[] { 1, 2 }.Select(_ => Tune.Play())));
        }

        public sealed class LampStep : BuildStep
        {
            public override string Name => "lamp";
            public override void Run(StepOutput output) => output.Shipped.Write("lamp", $"{Lookup(nameof(Lamp.Glow))}");
            private static object? Lookup(string name) => typeof(Lamp).GetMethod(name)!.Invoke(null, null);
        }
        """;

    private readonly OutputTree _checkout = new(Directory.CreateTempSubdirectory("tarnel-code").FullName);

    public StepCodeTests() => _checkout.Write("content/package-lock.json", "{}");

    /// <summary>
    /// Each row holds a description, the text to find in Steps, its replacement and the steps that
    /// must then run, in ordinal order as Build returns them. The text to find must occur in Steps
    /// exactly as written, spaces included, and Replace changes every occurrence, so it should be
    /// long enough to be unique.
    /// </summary>
    public static TheoryData<string, string, string, string[]> Changes => new()
    {
        { "a helper that two steps call", "kind.ToUpperInvariant()", "kind.ToLowerInvariant()", ["items", "signs"] },
        { "a field's first value, which the serialiser writes", "Size = 1;", "Size = 2;", ["signs"] },
        { "a field that the serialiser finds", "public int Size = 1;", "public int Size = 1; public bool Lit;", ["signs"] },
        { "an override reached by dispatch", "=> \"[]\"", "=> \"<>\"", ["art"] },
        {
            "a class that discovery finds", "public static class Tune",
            "public sealed class Star : Sheet { public override string Draw() => \"*\"; }\npublic static class Tune", ["art"]
        },
        { "a method called in a lambda", "=> \"la\"", "=> \"do\"", ["music"] },
        { "a method reached only by its name", "=> \"warm\"", "=> \"cold\"", ["lamp"] },
        {
            "a method of another name beside one reached by name", "public sealed class Lamp {",
            "public sealed class Lamp { public static string Flicker() => \"dim\";", []
        },
        { "a method that no step calls", "=> \"nothing\"", "=> \"something\"", [] },
        { "a comment, in code compiled anew", "namespace Tarnel.Fixture;", "// The same code.\nnamespace Tarnel.Fixture;", [] },
    };

    public void Dispose() => Directory.Delete(_checkout.PathOf(""), recursive: true);

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_compiled_code_rebuilds_the_steps_that_can_run_it_and_no_others(string change, string before, string after, string[] rebuilt)
    {
        // xUnit makes a new instance of the class for each row, so every case starts with an empty
        // checkout, and the first build has to run all five steps.
        Assert.Equal(["art", "items", "lamp", "music", "signs"], Build(Steps));
        // Replace leaves the source as it was when it finds nothing, and the rows that expect no
        // rebuild would then pass without testing anything.
        Assert.True(Steps.Contains(before, StringComparison.Ordinal), $"The steps lack the code for {change}.");

        Assert.Equal(rebuilt, Build(Steps.Replace(before, after)));
        // The changed source is compiled a second time here and yet nothing runs, so the new build
        // must have been cached under a key that a fresh compilation does not alter.
        Assert.Empty(Build(Steps.Replace(before, after)));
    }

    [Fact]
    public void A_step_that_finds_types_by_itself_is_rebuilt_by_any_change_to_the_programs_own_code()
    {
        // The blank first line separates this class from the closing brace of Steps. As Steps has
        // a file-scoped namespace, the appended class falls into it and shares its usings.
        const string census = """

            public sealed class CensusStep : BuildStep
            {
                public override string Name => "census";
                public override void Run(StepOutput output) => output.Shipped.Write("census", $"{typeof(Names).Assembly.GetTypes().Length}");
            }
            """;
        Assert.Equal(["art", "census", "items", "lamp", "music", "signs"], Build(Steps + census));

        // The same edit rebuilds nothing in Changes, because no step calls Unused. The census
        // reads the whole assembly's type list, so its result could depend on any type, and it
        // alone must run.
        Assert.Equal(["census"], Build(Steps.Replace("=> \"nothing\"", "=> \"something\"") + census));
    }

    [Fact]
    public void The_builders_steps_reach_the_code_that_they_run_and_not_each_others()
    {
        // Several steps can share one type, as there is a MapStep for each recipe, and the code
        // reached is asked for by type.
        var steps = BuildStep.FindAll(typeof(BuildStep).Assembly).DistinctBy(step => step.GetType()).ToList();
        Assert.All(steps, step => Assert.Null(StepCode.BlindSpotOf(step.GetType())));

        string[] Reached<T>() => [.. StepCode.TypesReachedBy(typeof(T))];
        // The dot after the namespace keeps out a sibling whose name merely begins the same way:
        // "A.Maps." does not match "A.MapsExtra.Thing".
        bool IsIn<T>(string type) => type.StartsWith(typeof(T).Namespace + ".", StringComparison.Ordinal);
        Assert.Contains(typeof(ESoundType).ToString(), Reached<SoundsStep>());
        Assert.Contains(Reached<SoundsStep>(), IsIn<SoundsStep>);
        // Both directions are checked, here and for MapStep below, since shared code that referred
        // to one step's namespace would tie the other step to it, and a change to maps would then
        // rebuild the sounds.
        Assert.DoesNotContain(Reached<SoundsStep>(), IsIn<MapStep>);
        Assert.Contains(typeof(SerializeTools).ToString(), Reached<MapStep>());
        Assert.Contains(Reached<MapStep>(), IsIn<MapStep>);
        Assert.DoesNotContain(Reached<MapStep>(), IsIn<SoundsStep>);
    }

    [Fact]
    public void A_maps_key_covers_its_own_recipe_and_the_shared_map_code_and_no_other_recipe()
    {
        var steps = BuildStep.FindAll(typeof(BuildStep).Assembly).OfType<MapStep>().ToList();
        var recipeFolders = MapCatalogue.Recipes.Select(recipe => recipe.GetType().Namespace).ToHashSet();
        Assert.Equal(MapCatalogue.Recipes.Count, steps.Count);
        // Every recipe needs a namespace of its own, because the loop below tells recipes apart by
        // namespace alone. Two recipes in one namespace would make the set smaller than the list
        // of steps.
        Assert.Equal(steps.Count, recipeFolders.Count);

        foreach (var step in steps)
        {
            // GetType gives null for a name that is not in the builder's assembly, such as a
            // library type. Those nulls drop out below, where only the recipes' namespaces are
            // kept.
            var reached = step.Code.SelectMany(StepCode.TypesReachedBy).Select(name => typeof(MapStep).Assembly.GetType(name)).ToList();
            // The first type in Code has to lie in the recipe's own namespace. If the step reached
            // a second recipe, its namespace would appear here too and the lists would differ.
            Assert.Equal([step.Code.First().Namespace], reached.Select(type => type?.Namespace).Where(recipeFolders.Contains).Distinct());
            Assert.Contains(typeof(MapPainter), reached);
            Assert.Contains(typeof(BuiltMap), reached);
        }
    }

    /// <summary>Compiles the steps, loads them afresh and builds them; gives the names of the steps that ran.</summary>
    private string[] Build(string source)
    {
        // Without determinism, each compilation gets a new module identity even for equal source.
        // This lets the tests show that a recompiled but unchanged program rebuilds nothing.
        var compilation = CSharpCompilation.Create("Tarnel.Fixture", [CSharpSyntaxTree.ParseText(source)], References.Value,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, deterministic: false));
        using var image = new MemoryStream();
        var result = compilation.Emit(image);
        Assert.True(result.Success, string.Join('\n', result.Diagnostics));

        // Emit leaves the stream at its end, and the loader reads from the current position.
        image.Position = 0;
        // Each build needs a load context of its own, because one context cannot hold two
        // different assemblies named Tarnel.Fixture.
        var assembly = new AssemblyLoadContext("fixture", isCollectible: true).LoadFromStream(image);
        var progress = new StringWriter();
        new ContentBuild(_checkout.PathOf(""), progress).Run(BuildStep.FindAll(assembly));
        var built = progress.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The second word of each progress line is taken as the step's name, so a change to the
        // wording of ContentBuild's progress can break these tests. Sorting makes the result
        // independent of the order in which the steps ran.
        return [.. built.Select(line => line.Split(' ')[1]).Order(StringComparer.Ordinal)];
    }

    /// <summary>The runtime and every library of these tests, the builder among them.</summary>
    private static readonly Lazy<MetadataReference[]> References = new(() =>
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(file => MetadataReference.CreateFromFile(file)),
    ]);
}
