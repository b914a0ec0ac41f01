using System.CommandLine;

namespace Tarnel.Playtest;

/// <summary>What a <see cref="GameBenchmark"/> runs in a process of its own.</summary>
internal sealed class BenchPlayCommand : IPlaytestCommand
{
    public const string Name = "bench-play";

    public Command Create()
    {
        var (name, folder, deviceFolder, map) = (new Argument<string>("name"), new Argument<string>("folder"),
            new Argument<string>("device-folder"), new Argument<string>("map"));
        var command = new Command(Name) { name, folder, deviceFolder, map };
        command.Hidden = true;
        command.SetAction(parsed => Implementations.Of<GameBenchmark>()
            .Single(benchmark => benchmark.Name == parsed.GetValue(name))
            .PlayAndPrint(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(deviceFolder), parsed.GetRequiredValue(map)));
        return command;
    }
}
