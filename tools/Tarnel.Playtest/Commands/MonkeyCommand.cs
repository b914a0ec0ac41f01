using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;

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
        var minutes = new Option<int>("--minutes") { Description = "Game minutes for each seed.", DefaultValueFactory = _ => 10 };
        var jobs = new Option<int>("--jobs") { Description = "Runs side by side.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var folder = new Option<string>("--out") { Description = "A folder for each run's diary and last picture.", HelpName = "DIR" };

        var command = new Command("monkey", "Plays at random, and fails if anything is lost, paid twice or stuck. A seed repeats its run.")
        {
            seeds, minutes, jobs, folder,
        };
        command.SetAction(given =>
        {
            var (batch, all) = (new Batch(given.GetValue(minutes), given.GetValue(folder)), given.GetRequiredValue(seeds));
            var shares = Math.Clamp(given.GetValue(jobs), 1, all.Length);
            int[] failed = [.. all.Except(shares == 1 ? all.Where(batch.Play) : batch.ShareOut(all, shares))];
            Console.WriteLine($"{all.Length - failed.Length} clean, {failed.Length} failed {string.Join(' ', failed)}".TrimEnd());
            return failed.Length == 0 ? 0 : 1;
        });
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

    private sealed record Batch(int Minutes, string? Folder)
    {
        /// <summary>Plays a seed in this process, prints how it went, and says whether it was clean.</summary>
        public bool Play(int seed)
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Play(Minutes);
                Console.WriteLine($"{CleanLine(seed)}, run {monkey.Fingerprint}, {monkey.ViewsSeen.Count} views");
                return true;
            }
            catch (RobotException fault)
            {
                Console.WriteLine($"seed {seed}: FAILED, run {monkey.Fingerprint}: {fault.Message}");
                return false;
            }
            finally
            {
                if (Folder is not null)
                    monkey.SaveDiaryAndPicture(Path.Combine(Folder, $"seed-{seed}"));
            }
        }

        /// <summary>
        /// Gives each core its share of the seeds, and returns the clean ones. Every share has a process of its own, because the
        /// game collects garbage after each level, which would stop all the runs of one process.
        /// </summary>
        public IEnumerable<int> ShareOut(int[] seeds, int shares)
        {
            var lines = new ConcurrentQueue<string>();
            var players = seeds.Chunk((seeds.Length + shares - 1) / shares).Select(share => Start(share, lines.Enqueue)).ToList();
            foreach (var player in players)
            {
                using (player)
                    player.WaitForExit();
            }

            return seeds.Where(seed => lines.Any(line => line.StartsWith(CleanLine(seed), StringComparison.Ordinal)));
        }

        private static string CleanLine(int seed) => $"seed {seed}: clean";

        private Process Start(int[] seeds, Action<string> heard)
        {
            string[] arguments =
            [
                typeof(Batch).Assembly.Location, "monkey", "--seeds", $"{seeds[0]}-{seeds[^1]}", "--minutes", $"{Minutes}", "--jobs", "1",
                .. Folder is null ? Array.Empty<string>() : ["--out", Folder],
            ];
            var player = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            player.OutputDataReceived += (_, output) =>
            {
                // The share's own count, the only line that begins with a digit, gives way to that of the whole.
                if (output.Data is not [var first, ..] || char.IsDigit(first))
                    return;

                Console.WriteLine(output.Data);
                heard(output.Data);
            };
            player.BeginOutputReadLine();
            return player;
        }
    }
}
