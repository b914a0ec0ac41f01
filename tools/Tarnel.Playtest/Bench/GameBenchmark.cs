using System.Globalization;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Content.Files;
using LevelData = Tarnel.Formats.Content.Configs.LevelData;

namespace Tarnel.Playtest;

/// <summary>
/// Figures of the real game in its window at 540 by 960. It is played in a process of its own, so that its code is as
/// cold and its memory as empty as at a player's launch.
/// </summary>
internal abstract class GameBenchmark : IBenchmark
{
    public abstract string Name { get; }

    public abstract int Order { get; }

    /// <summary>Whether the window plays on the computer of the preparation, or on the player's usual one.</summary>
    protected virtual bool PlaysOnThePreparingComputer => true;

    public virtual IEnumerable<Figure> Measure()
    {
        // The window plays on the same computer as the preparation, and so as the same player: its own id and keys, not a
        // copy of the data folder that signs in anew.
        using var player = new HeadlessGame { Clock = new ManualClock { Now = DateTimeOffset.UtcNow }, DeviceId = null };
        var mapID = Prepare(player);
        player.Quit();

        var computer = PlaysOnThePreparingComputer ? player.DeviceFolder.Path : RunSettings.UsualDeviceFolder;
        using var game = OwnProcess.Start(BenchPlayCommand.Name, Name, player.Folder.Path, computer, mapID);
        var lines = game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        game.WaitForExit();
        return game.ExitCode == 0 ? [.. lines.Select(Parse)] : throw new RobotException($"The benchmark \"{Name}\" broke off.");
    }

    /// <summary>The part of the game's own process, which prints the figures for <see cref="Measure"/>.</summary>
    public void PlayAndPrint(string dataFolder, string deviceFolder, string mapID)
    {
        using var game = new WindowedGame(dataFolder, Screen.Height / 2, deviceFolder);
        foreach (var figure in Play(game, mapID))
            Console.WriteLine(FormattableString.Invariant($"{figure.Name} {figure.Value} {figure.Limit}"));
    }

    /// <summary>Fills the data folder and names the map to play. Here every map is open, and the densest is played.</summary>
    protected virtual string Prepare(HeadlessGame player)
    {
        var maps = MapStage.Config.level_datas;
        var densest = maps.MaxBy(CountObjects)!.map_id;
        var robot = player.LaunchWith([.. maps.Select(map => new Passes(map.map_id, FindIt: map.map_id == densest ? 0 : 1))]).Robot;
        foreach (var files in maps.Select(map => ResourceSubstitutionManager.Instance.GetMapAsset(map.map_id)!))
        {
            files.TryDownLoad();
            robot.WaitUntil(() => files.IsAvailable);
        }

        Console.Error.WriteLine($"{Name}: the densest of {maps.Count()} maps is {densest}");
        return densest;
    }

    protected abstract IEnumerable<Figure> Play(WindowedGame game, string mapID);

    /// <summary>The frames that are shown while the robot does something.</summary>
    protected static List<FrameSample> FramesOf(WindowedGame game, Action play)
    {
        List<FrameSample> frames = [];
        game.FrameShown += frames.Add;
        play();
        game.FrameShown -= frames.Add;
        return frames;
    }

    protected static void ZoomOut(Robot robot) => robot.TurnWheel(Screen.Size / 2, notches: -20);

    private static int CountObjects(LevelData map)
    {
        using var stage = new MapStage(map);
        return Scenes.AllObjects.Count();
    }

    private static Figure Parse(string line)
    {
        var words = line.Split(' ');
        var numbers = words[1..].Select(word => double.Parse(word, CultureInfo.InvariantCulture)).ToList();
        return new Figure(words[0], numbers[0], numbers is [_, var limit] ? limit : null);
    }
}
