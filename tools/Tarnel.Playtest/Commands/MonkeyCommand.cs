using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tarnel.Playtest;

internal sealed class MonkeyCommand : IPlaytestCommand
{
    public Command Create()
    {
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "One seed, or the first and the last.",
            HelpName = "A-B",
            Required = true,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSeeds,
        };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes for each seed.", DefaultValueFactory = _ => 10 };
        var jobs = new Option<int>("--jobs") { Description = "Runs side by side.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var folder = new Option<DirectoryInfo>("--out") { Description = "A folder for each run's diary and last picture." };

        var command = new Command("monkey",
            "Plays at random, and fails if anything is lost, paid twice or stuck. A seed repeats its run.") { seeds, minutes, jobs, folder };
        command.SetAction(given =>
            PlayAll(given.GetRequiredValue(seeds), given.GetValue(minutes), given.GetValue(jobs), given.GetValue(folder)));
        return command;
    }

    private static int[] ParseSeeds(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('-') is { Length: <= 2 } ends
            && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
            return [.. Enumerable.Range(first, last - first + 1)];

        given.AddError("Give the seeds as 7 or as 1-200.");
        return [];
    }

    private static int PlayAll(int[] seeds, float minutes, int jobs, DirectoryInfo? folder)
    {
        var (waiting, failed, views) = (new ConcurrentQueue<int>(seeds), new ConcurrentBag<int>(), new ConcurrentBag<string>());

        // Each run has a thread of its own, since it blocks while the pool does its file and web work.
        var players = Enumerable.Range(0, Math.Max(1, jobs)).Select(_ => new Thread(PlayOn)).ToList();
        players.ForEach(player => player.Start());
        players.ForEach(player => player.Join());

        var reached = views.CountBy(view => view).OrderByDescending(view => view.Value).Select(view => $"{view.Key} {view.Value}");
        Console.WriteLine($"Views, and the runs that reached them: {string.Join(", ", reached)}");
        Console.WriteLine($"{seeds.Length - failed.Count} clean, {failed.Count} failed {string.Join(' ', failed.Order())}".TrimEnd());
        return failed.IsEmpty ? 0 : 1;

        void PlayOn()
        {
            while (waiting.TryDequeue(out var seed))
            {
                using var monkey = new Monkey(seed);
                if (!Play(monkey, seed, minutes))
                    failed.Add(seed);

                monkey.ViewsSeen.ToList().ForEach(views.Add);
                if (folder is not null)
                    Keep(monkey, Path.Combine(folder.FullName, $"seed-{seed}"));
            }
        }
    }

    private static bool Play(Monkey monkey, int seed, float minutes)
    {
        try
        {
            monkey.Play(minutes);
            Console.WriteLine($"seed {seed}: clean, run {monkey.Fingerprint}");
            return true;
        }
        catch (RobotException fault)
        {
            Console.WriteLine($"seed {seed}: FAILED, run {monkey.Fingerprint}: {fault.Message}");
            return false;
        }
    }

    private static void Keep(Monkey monkey, string path)
    {
        AtomicFile.WriteText($"{path}.txt", string.Join('\n', monkey.Diary));
        monkey.TakePicture($"{path}.png");
    }
}
