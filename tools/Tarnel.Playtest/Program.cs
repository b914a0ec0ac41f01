using System.CommandLine;
using Tarnel.Desktop;

namespace Tarnel.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Tarnel with a robot.");
        foreach (var command in Implementations.Of<IPlaytestCommand>())
            root.Add(command.Create());

        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is RobotException or LaunchException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
