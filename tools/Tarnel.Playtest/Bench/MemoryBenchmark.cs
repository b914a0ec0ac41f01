using System.Diagnostics;

namespace Tarnel.Playtest;

/// <summary>Opens the maps in turn, zooms out and finds an item on each. The densest is the 5th and the 30th.</summary>
internal sealed class MemoryBenchmark : GameBenchmark
{
    private const int EarlyLevel = 5, LastLevel = 30;
    private const double Megabyte = 1 << 20;

    public override string Name => "memory";

    public override int Order => 4;

    protected override IEnumerable<Figure> Play(WindowedGame game, string mapID)
    {
        var maps = MapStage.Config.level_datas.Select(map => map.map_id).ToList();
        var resident = Enumerable.Range(1, LastLevel)
            .Select(level => Visit(game.Robot, level is EarlyLevel or LastLevel ? mapID : maps[level % maps.Count]))
            .ToList();
        return
        [
            new Figure("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, Limit: 600),
            new Figure("rss_growth_percent", 100.0 * resident[LastLevel - 1] / resident[EarlyLevel - 1] - 100, Limit: 5),
        ];
    }

    /// <returns>The bytes that are resident while the level is open.</returns>
    private static long Visit(Robot robot, string mapID)
    {
        robot.GoHome();

        // In real time the list may still be springing back, and a tap would only stop it.
        robot.ScrollToCard(mapID);
        robot.Wait(0.5f);
        robot.OpenMap(mapID);
        ZoomOut(robot);
        robot.FindUntil(robot.FoundCount + 1);
        return Environment.WorkingSet;
    }
}
