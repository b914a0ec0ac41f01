using System.CommandLine;
using Tarnel.Desktop;
using Tarnel.Desktop.Launch;

namespace Tarnel.Playtest;

internal static class Program
{
    /// <summary>Where the played games keep the computer's settings, the device id among them, unless told: never the real place.</summary>
    private const string ConfigFolderName = "tarnel-playtest-config";

    private static int Main(string[] args)
    {
        // The game in its window, and the programs that this one starts, take the computer's place from here.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_CONFIG_HOME")))
            Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", Path.Join(Path.GetTempPath(), ConfigFolderName));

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
