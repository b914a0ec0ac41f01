/*
 * Parses the command line and returns the exit code: without a subcommand the root action runs the
 * build steps found in this assembly, and the map preview is a command of its own.
 */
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
        // A ContentException ends as exit code 1 with its message; other exceptions are not caught
        // here.
        try
        {
            new ContentBuild(Repository.Root, Console.Out).Run(BuildStep.FindAll(typeof(Program).Assembly));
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
}
