using System.CommandLine;
using Tarnel.ContentBuilder.Building;
using Tarnel.ContentBuilder.Maps;

namespace Tarnel.ContentBuilder;

internal static class Program
{
    private static int Main(string[] args)
    {
        var command = new RootCommand("Builds the game's content into artifacts/content.");
        command.SetAction(_ => BuildAll());
        command.Add(MapPreviewCommand.Create());
        return command.Parse(args).Invoke();
    }

    private static int BuildAll()
    {
        try
        {
            var steps = BuildStep.FindAll(typeof(Program).Assembly);
            RequireFreshBuilder(steps);
            new ContentBuild(Repository.Root, Console.Out).Run(steps);
            return 0;
        }
        catch (ContentException failure)
        {
            // MSBuild reports a line of this form as an error.
            Console.Error.WriteLine($"content : error : {failure.Message}");
            Console.Error.WriteLine(failure.InnerException);
            return 1;
        }
    }

    /// <summary>Old code run on new sources would cache its result under the new sources' fingerprint.</summary>
    private static void RequireFreshBuilder(IEnumerable<BuildStep> steps)
    {
        var compiled = Directory.GetFiles(AppContext.BaseDirectory, "Tarnel.*.dll").Max(File.GetLastWriteTimeUtc);
        var edited = SourceFiles.Under(Repository.Root, steps.SelectMany(step => step.Sources))
            .Where(file => Path.GetExtension(file) == ".cs")
            .FirstOrDefault(file => File.GetLastWriteTimeUtc(Repository.PathOf(file)) > compiled);
        if (edited != null)
            throw new ContentException($"{edited} changed after the builder was compiled. Build again.");
    }
}
