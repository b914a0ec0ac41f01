using System.Collections.Concurrent;
using System.Diagnostics;
using Tarnel.Engine.Hosting;

namespace Tarnel.Playtest;

/// <param name="Finds">How many were made before it.</param>
/// <param name="LostSeconds">The age of the oldest find that was not on disk, or 0.</param>
/// <param name="Faults">What was wrong afterwards.</param>
internal sealed record Kill(int Finds, double LostSeconds, List<string> Faults);

/// <summary>One player whose game is killed again and again, and who each time goes on from what was saved.</summary>
internal sealed class CrashTrial(double mostLostSeconds) : IDisposable
{
    /// <summary>One kill in so many comes while the game starts, and the others once a map is open.</summary>
    private const int KillsPerEarlyOne = 5;

    private static readonly TimeSpan longestStart = TimeSpan.FromSeconds(4), longestPlay = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder _folder = new();

    public Kill PlayAndKill()
    {
        var told = new ConcurrentQueue<(Standing Standing, long Timestamp)>();
        using var game = OwnProcess.Start(CrashPlayCommand.Name, _folder.Path);
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                told.Enqueue(Standing.Parse(line.Data));
        };
        game.BeginOutputReadLine();

        var isEarly = Random.Shared.Next(KillsPerEarlyOne) == 0;
        var hasPlayed = isEarly || SpinWait.SpinUntil(() => !told.IsEmpty || game.HasExited, patience);
        var hasEnded = game.WaitForExit((isEarly ? longestStart : longestPlay) * Random.Shared.NextDouble());
        var killed = Stopwatch.GetTimestamp();
        game.Kill();
        game.WaitForExit();

        var faults = SavedFiles.Faults(_folder.Path).ToList();
        var lostSeconds = faults.Count == 0 ? LostSeconds(told, killed, faults) : 0;
        if (hasEnded || !hasPlayed)
            faults.Add("The game could not be played on.");

        var finds = told.Zip(told.Skip(1)).Count(step => step.Second.Standing.Finds == step.First.Standing.Finds + 1);
        return new Kill(finds, lostSeconds, faults);
    }

    public void Dispose() => _folder.Dispose();

    private double LostSeconds(IEnumerable<(Standing Standing, long Timestamp)> told, long killed, List<string> faults)
    {
        var saved = told.Select(step => step.Standing.MapID).Distinct().ToDictionary(map => map, map => Standing.Saved(_folder.Path, map));
        if (told.FirstOrDefault(step => step.Standing.IsAheadOf(saved[step.Standing.MapID])) is not ({ } lost, var time))
            return 0;

        var seconds = Stopwatch.GetElapsedTime(time, killed).TotalSeconds;
        if (seconds > mostLostSeconds)
            faults.Add($"{lost} was {seconds:0.00} s old, yet the files say {saved[lost.MapID]}.");

        return seconds;
    }
}
