using System.CommandLine;

namespace Tarnel.Playtest;

internal sealed class DamageCommand : IPlaytestCommand
{
    public Command Create()
    {
        var patterns = new Argument<string[]>("patterns")
        {
            Description = "Regular expressions that pick the files.",
            DefaultValueFactory = _ => ["."],
        };
        var kinds = new Option<Damage[]>("--kind")
        {
            Description = "A kind of damage.",
            DefaultValueFactory = _ => Enum.GetValues<Damage>(),
        };
        var together = new Option<bool>("--together") { Description = "Damage all the files of a pattern at once." };
        var command = new Command("damage", "Damages each saved file, configuration and package in turn, and plays on.")
        {
            patterns, kinds, together,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(patterns), parsed.GetRequiredValue(kinds), parsed.GetValue(together)));
        return command;
    }

    private static int Run(string[] patterns, Damage[] kinds, bool together)
    {
        using var played = new PlayedFolder();
        var groups = together
            ? patterns.Select(pattern => (Name: pattern, Files: played.FilesLike(pattern)))
            : patterns.SelectMany(played.FilesLike).Select(file => (Name: file, Files: new[] { file }));
        var results = groups.SelectMany(_ => kinds, (group, damage) => (group.Name, group.Files, Damage: damage))
            .Where(trial => trial.Files.Any(file => played.IsChangedBy(trial.Damage, file)))
            .AsParallel()
            .Select(trial => Holds(played, trial.Damage, trial.Name, trial.Files))
            .ToList();

        Console.WriteLine($"{results.Count(holds => holds)} of {results.Count} trials held");
        return results.Count > 0 && results.All(holds => holds) ? 0 : 1;
    }

    private static bool Holds(PlayedFolder played, Damage damage, string name, string[] files)
    {
        try
        {
            DamageTrial.Run(played, damage, files);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAILED {name}, {damage}: {failure}\n");
            return false;
        }
    }
}
