using System.CommandLine;
using System.Diagnostics;

namespace Tarnel.Playtest;

internal sealed class SoakCommand : IPlaytestCommand
{
    /// <summary>
    /// The runtime's switch for compiling code twice: quickly at first, and again, faster, once it grows hot. The second
    /// tier's code and bookkeeping grow over the first few dozen games by about 8% and then stay, which would hide what the
    /// games themselves leave; the soak's games run in a process that compiles each method once.
    /// </summary>
    private const string TieredCompilation = "DOTNET_TieredCompilation";

    public Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "Levels to play.", DefaultValueFactory = _ => 60 };
        var command = new Command("soak",
            $"Plays level after level in one process, a launch each, and fails if what the process holds between games grows by " +
            $"more than {Soak.MostGrowthPercent}% after the {Soak.SettledLevel}th.") { levels };
        command.SetAction(parsed =>
        {
            if (Environment.GetEnvironmentVariable(TieredCompilation) != "0")
                return PlayInOneTier(parsed.GetValue(levels));

            using var soak = new Soak(Console.WriteLine);
            soak.Play(parsed.GetValue(levels));
            return 0;
        });
        return command;
    }

    private static int PlayInOneTier(int levels)
    {
        using var soak = Process.Start(new ProcessStartInfo("dotnet", [typeof(SoakCommand).Assembly.Location, "soak", "--levels", $"{levels}"])
        {
            Environment = { [TieredCompilation] = "0" },
        })!;
        soak.WaitForExit();
        return soak.ExitCode;
    }
}
