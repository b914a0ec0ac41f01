using System.CommandLine;

namespace Tarnel.Playtest;

internal sealed class CrashCommand : IPlaytestCommand
{
    public Command Create()
    {
        var times = new Option<int>("--times") { Description = "How often to kill the game.", HelpName = "N", Required = true };
        var players = new Option<int>("--players")
        {
            Description = "How many games run side by side, each on its own data folder.",
            HelpName = "N",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var mostLost = new Option<double>("--most-lost-seconds")
        {
            Description = "How old a find may be and still be lost.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("crash", "Kills the real game at random moments of play, and checks what it has saved.")
        {
            times, players, mostLost,
        };
        command.SetAction(parsed => Run(parsed.GetValue(times), parsed.GetValue(players), parsed.GetValue(mostLost)));
        return command;
    }

    private static int Run(int times, int players, double mostLostSeconds)
    {
        var begun = 0;
        var games = Enumerable.Range(0, players).Select(_ => Task.Factory.StartNew(KillAgainAndAgain, TaskCreationOptions.LongRunning));
        var kills = Task.WhenAll(games).Result.SelectMany(own => own).ToList();
        var faults = kills.SelectMany(kill => kill.Faults).ToList();
        var (finds, oldest) = (kills.Sum(kill => kill.Finds), kills.Select(kill => kill.LostSeconds).DefaultIfEmpty().Max());

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{kills.Count} kills, {finds} finds, {faults.Count} faults; the oldest find lost was {oldest:0.00} s old");
        return faults.Count == 0 ? 0 : 1;

        List<Kill> KillAgainAndAgain()
        {
            using var trial = new CrashTrial(mostLostSeconds);
            List<Kill> own = [];
            while (Interlocked.Increment(ref begun) <= times)
                own.Add(trial.PlayAndKill());

            return own;
        }
    }
}
