using LevelAndUI.Events;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.GameServices.Tracking.Records;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;

namespace Tarnel.Playtest;

/// <summary>
/// Taps every moving item of every map as a person does, a moment after it was drawn, in each mode that puts items on
/// moving scenery. Every such tap must find its item.
/// </summary>
internal sealed class MovingItemBenchmark : IBenchmark
{
    private const int MostScenes = 100;

    public string Name => "moving";

    public int Order => 5;

    public IEnumerable<Figure> Measure()
    {
        var maps = MapStage.Config.level_datas.Select(map => map.map_id).ToList();
        using var game = new HeadlessGame();

        // A day of the event takes every scene of its theme, so that the themes' runs go over every map.
        game.Backend.SetRemoteValue("new_events_config", new { number_of_events_levels = MostScenes });
        var robot = game.LaunchWith([.. maps.Select(map => new Passes(map, FindIt: 1, Match: 1))]).Robot;
        foreach (var files in maps.Select(map => ResourceSubstitutionManager.Instance.GetMapAsset(map)!))
        {
            files.TryDownLoad();
            robot.WaitUntil(() => files.IsAvailable);
        }

        var tally = new Tally();
        foreach (var map in maps)
        {
            // A map that has been passed opens with all its areas.
            AnalyticsData.GetAnalyticsData(GameType.FindIt, map).PassMap();
            robot.OpenMap(map);
            tally.TapAll(robot, $"find-it {map}");
            robot.GoHome();

            robot.OpenMatchLevel(map);
            tally.TapAll(robot, $"match {map}");
            robot.GoHome();

            robot.OpenCoinLevel(map);
            tally.TapAll(robot, $"coin {map}");
            robot.GoHome();
        }

        PlayEvents(game, tally);
        return
        [
            new Figure("moving_items_tapped", tally.Tapped),
            new Figure("moving_item_misses", tally.Missed, Limit: 0),
        ];
    }

    /// <summary>A run of each theme, a day after another, each scene with every slot filled, as the testers' switch does.</summary>
    private static void PlayEvents(HeadlessGame game, Tally tally)
    {
        var themes = Enum.GetValues<EThemeType>().Count(theme => theme != EThemeType.none);
        HashSet<EThemeType> played = [];
        for (var day = 0; played.Count < themes && day < 2 * themes; day++)
        {
            var robot = game.Relaunch(TimeSpan.FromDays(1)).Robot;
            robot.GoHome();
            if (played.Add(ThemeTypeMgr.Instance.ThemeType.curDayType))
                PlayEvent(robot, tally);
        }

        if (played.Count < themes)
            throw new RobotException($"Only the themes {string.Join(", ", played)} came.");
    }

    private static void PlayEvent(Robot robot, Tally tally)
    {
        robot.OpenEvent();
        robot.EventRun.ClickedShowAllTre();
        while (!robot.Sees<EventsLevelEndView>())
        {
            var run = robot.EventRun;
            robot.WaitUntil(() => !ViewMgr.Instance.IsViewShow<LoadingView>() && run.AllShowTreasureCount > 0);
            robot.Wait(1);
            tally.TapAll(robot, $"event {run.SceneId}");
            robot.PassEventScene();
        }

        robot.GoHome();
    }

    private sealed class Tally
    {
        public int Tapped { get; private set; }

        public int Missed { get; private set; }

        public void TapAll(Robot robot, string level)
        {
            robot.ClearPopups();
            var moving = robot.MovingItems;
            foreach (var item in moving)
            {
                robot.ClearPopups();
                if (!robot.Items.Contains(item))
                    continue;

                Tapped++;
                if (robot.TapAsSeen(item))
                    continue;

                Missed++;
                Console.Error.WriteLine($"{level}: a tap as seen missed '{item.Owner.Path}'");
            }

            Console.Error.WriteLine($"{level}: {moving.Count} moving items");
        }
    }
}
