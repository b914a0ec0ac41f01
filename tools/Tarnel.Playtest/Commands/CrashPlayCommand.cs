using System.CommandLine;
using LevelAndUI.Findit;
using Tarnel.Engine.Drawing;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Playtest;

/// <summary>The process that a <see cref="CrashTrial"/> kills: the game in its window, played on from map to map.</summary>
internal sealed class CrashPlayCommand : IPlaytestCommand
{
    public const string Name = "crash-play";

    /// <summary>Small, so that many can be drawn at once.</summary>
    private const int WindowHeight = Screen.Height / 6;

    public Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Name) { folder };
        command.Hidden = true;
        command.SetAction(parsed => Play(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Play(string dataFolder)
    {
        using var game = new WindowedGame(dataFolder, WindowHeight);
        var robot = game.Robot;
        Standing? told = null;
        game.FrameShown += _ =>
        {
            if (LevelManager.LoadType == LevelManager.ELoadType.Loaded && Standing.Of(robot.FindItMap) is var now && now != told)
                Console.WriteLine((told = now).Stamped());
        };

        robot.WaitFor<SplashView>();
        robot.WaitUntilGone<SplashView>();
        while (true)
            PassNextMap(robot);
    }

    private static void PassNextMap(Robot robot)
    {
        if (robot.Sees("btnAgree"))
            robot.Tap("btnAgree");

        if (LevelManager.LoadType == LevelManager.ELoadType.NoLoad)
        {
            robot.GoHome();
            var maps = GameGlobalData.Instance.GetViewMapList(ELevelType.Find_It);
            robot.OpenMap(maps[PlayerDataMgr.Instance.playerData.MainLevel % maps.Count]);
        }

        robot.WaitForLevel();
        if (!GameGlobalData.LocalData.HavePassedNoviceGuidance)
            robot.FollowGuide();

        if (!robot.FindItMap.IsCleared)
            robot.FindUntil(robot.FindItMap.CurrentLeveUserData.allItemCount);

        robot.CompleteMap();
    }
}
