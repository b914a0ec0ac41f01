using Tarnel.Game.Content.Files;

namespace Tarnel.Playtest;

/// <summary>
/// Plays level after level in one process, each in a launch of its own, as a test program plays game after game, and
/// checks that what the process holds stays flat.
/// </summary>
/// <param name="tell">Hears of each level once it is played, with the process's resident memory.</param>
public sealed class Soak(Action<string> tell) : IDisposable
{
    /// <summary>The level after which the process has filled its caches; memory is compared from there.</summary>
    public const int SettledLevel = 10;

    public const double MostGrowthPercent = 5;

    private const double Megabyte = 1 << 20;

    private readonly HeadlessGame _game = new();

    private Robot Robot => _game.Robot;

    /// <summary>Plays the levels, a find-it, a match and a coin level in turn over every map.</summary>
    /// <returns>How much the resident memory grew from the settled level to the last, in percent.</returns>
    /// <exception cref="RobotException">The memory grew by more than <see cref="MostGrowthPercent"/>, or a level could not be played.</exception>
    public double Play(int levels)
    {
        if (levels <= SettledLevel)
            throw new ArgumentOutOfRangeException(nameof(levels), $"A soak plays more than {SettledLevel} levels.");

        var maps = PrepareAllMaps();
        var resident = new List<long>();
        for (var level = 1; level <= levels; level++)
        {
            _game.Launch().Robot.WaitForHome();
            var mapID = maps[(level - 1) / 2 % maps.Count];
            string played = PlayLevel(level % 2, mapID);
            _game.Quit();
            resident.Add(Resident());
            tell($"{level}: {played} {mapID}, {resident[^1] / Megabyte:F0} MB, managed {GC.GetTotalMemory(false) / Megabyte:F1} MB");
        }

        double growth = 100.0 * resident[^1] / resident[SettledLevel - 1] - 100;
        tell($"grew {growth:F1}% from level {SettledLevel} to level {levels}");
        return growth <= MostGrowthPercent
            ? growth
            : throw new RobotException($"The memory grew by {growth:F1}% from level {SettledLevel} to level {levels}, over {MostGrowthPercent}%.");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Opens every map for a player who is past the guide, and downloads their files.</summary>
    private List<string> PrepareAllMaps()
    {
        var maps = MapStage.Config.level_datas.Select(map => map.map_id).ToList();
        _game.LaunchWith([.. maps.Select(map => new Passes(map))]);
        foreach (var files in maps.Select(map => ResourceSubstitutionManager.Instance.GetMapAsset(map)!))
        {
            files.TryDownLoad();
            Robot.WaitUntil(() => files.IsAvailable);
        }

        _game.Quit();
        return maps;
    }

    private string PlayLevel(int kind, string mapID)
    {
        if (kind == 1)
        {
            Robot.OpenMap(mapID);
            Robot.FindUntil(Robot.FoundCount + 3);
            return "find-it";
        }

        Robot.PlayMatchLevel(mapID);
        return "match";
    }

    private static long Resident()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet;
    }

}
