using System.Diagnostics;
using Tarnel.Game.Level.Framework;

namespace Tarnel.Playtest;

/// <summary>A new player's wait, from the start of the process until the cover has left the first map: the median of three.</summary>
internal sealed class LaunchBenchmark : GameBenchmark
{
    private const int Launches = 3;

    public override string Name => "launch";

    public override int Order => 2;

    /// <summary>
    /// A new player on a computer that has played before, whose key is there: the very first launch on a computer also
    /// makes that key and the device id, once, which the figure would otherwise count at every launch.
    /// </summary>
    protected override bool PlaysOnThePreparingComputer => false;

    public override IEnumerable<Figure> Measure()
    {
        var waits = Enumerable.Range(0, Launches).Select(_ => base.Measure().Single()).ToList();
        return [waits[0] with { Value = waits.Select(wait => wait.Value).Median() }];
    }

    protected override string Prepare(HeadlessGame player) => MapStage.Config.level_datas[0].map_id;

    protected override IEnumerable<Figure> Play(WindowedGame game, string mapID)
    {
        game.Robot.WaitUntil(() => LevelManager.LoadType == LevelManager.ELoadType.Loaded);
        game.Robot.WaitForLevel();
        var wait = DateTime.Now - Process.GetCurrentProcess().StartTime;
        return [new Figure("launch_to_level_ms", wait.TotalMilliseconds, Limit: 3000)];
    }
}
