using System.Diagnostics;

namespace Tarnel.Playtest;

/// <summary>A new player's wait, from the start of the process until the cover has left the first map.</summary>
internal sealed class LaunchBenchmark : GameBenchmark
{
    public override string Name => "launch";

    public override int Order => 2;

    protected override string Prepare(HeadlessGame player) => MapStage.Config.level_datas[0].map_id;

    protected override IEnumerable<Figure> Play(WindowedGame game, string mapID)
    {
        game.Robot.WaitUntil(() => LevelManager.LoadType == LevelManager.ELoadType.Loaded);
        game.Robot.WaitForLevel();
        var wait = DateTime.Now - Process.GetCurrentProcess().StartTime;
        return [new Figure("launch_to_level_ms", wait.TotalMilliseconds, Limit: 3500)];
    }
}
