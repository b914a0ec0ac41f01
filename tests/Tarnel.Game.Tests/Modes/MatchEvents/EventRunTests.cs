/*
 * Plays the daily event from its first scene to its end and checks what happens inside a run: the
 * items placed, the bar that lists them, the single clock, hints, ads, leaving early and scenes
 * that fail to load. Most tests launch, open the event through the robot and then step from scene
 * to scene, reading the state of the run between steps. Remote settings passed to the launch and a
 * theme forced before the event opens decide which scenes and items appear. The helpers at the
 * bottom of the letter test search for an item whose carrier has turned round.
 */
using LevelAndUI.Events;
using Tarnel.Engine.Animation;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Banner;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using Tarnel.Game.Modes.MatchEvents.Events.Run;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

public sealed class EventRunTests : EventTest
{
    [Fact]
    public void A_run_leads_through_five_scenes_under_one_clock_and_reports_each()
    {
        Launch();
        Robot.OpenEvent();
        var (run, counts) = (Robot.EventRun, new List<(int All, int Moving)>());
        for (var scene = 1; scene <= 5; scene++)
        {
            Assert.True(Robot.SeesText($"Daily event - {scene}"));
            // The clock carries on between scenes. Each one passed adds at least the 4 seconds
            // waited and at most 20, so the third must start between 8 and 41.
            Assert.InRange(ClockSeconds, 4 * (scene - 1), 20 * scene - 19);
            // The bar has one slot for each kind, not each item, so the items per kind are summed
            // to match the number placed.
            Assert.Equal(Robot.Items.Count, View.Banner.Slots.Keys.Sum(kind => run.AllShowTreDic[kind]));
            // An item counts as moving when an animator sits on it or above it in the tree.
            counts.Add((Robot.Items.Count, Robot.Items.Count(item => item.Owner.GetInParents<Animator>() is not null)));
            Robot.Wait(4);
            Robot.PassEventScene();
        }

        Assert.Equal([(5, 1), (5, 1), (10, 2), (10, 2), (10, 2)], counts);
        var scenes = EventsLevelsDataMgr.Instance.GetTodayLevelsData().EventLevelDatas.Select(level => level.scene_id).ToList();
        Assert.Equal(
            scenes.Select((scene, index) => $"{scene} {index + 1} success"),
            Game.Events("daily_events_end").Select(sent => $"{sent["level_name"]} {sent["level_no"]} {sent["result"]}"));
        // The whole run sends one start, under its first scene, and one end, under its last, while
        // each scene sends its own event above.
        Assert.Equal(
            [$"level_start {scenes[0]} 1", $"level_end {scenes[4]} 2"],
            Game.Events("level_start", "level_end").Select(sent => $"{sent.Name} {sent["item_id"]} {sent["level"]}"));
        // The five scenes place 5, 5, 10, 10 and 10 items, which makes 40 finds.
        Assert.Equal(40, Game.Events("treasure_find").Count);
    }

    [Fact]
    public void The_find_it_items_on_moving_scenery_ride_on_out_of_reach_and_those_of_a_kind_in_the_hunt_are_hidden()
    {
        Launch();
        Robot.OpenEvent();
        var (shown, hidden) = (0, 0);
        while (!Robot.Sees<EventsLevelEndView>())
        {
            var riders = Scenes.Find("TreasuresOnWhatAnimation")!.GetAllInTree<InteractionItem>().ToList();
            Assert.NotEmpty(riders);
            Assert.All(riders, rider =>
            {
                Assert.False(rider.Owner.Get<Collider>()!.Enabled);
                Assert.NotNull(rider.Owner.Get<SpriteRenderer>()!.Sprite);
                Assert.NotNull(rider.Owner.GetInParents<Animator>());
                // A carried item stays visible only if the hunt does not ask for its kind.
                // Otherwise the player would see a wanted item that ignores taps.
                Assert.Equal(!Robot.EventRun.AllShowTreDic.ContainsKey(rider.Owner.Name), rider.Owner.ActiveInHierarchy);
            });
            Assert.DoesNotContain(Robot.Items, item => riders.Contains(item));

            shown += riders.Count(rider => rider.Owner.ActiveInHierarchy);
            hidden += riders.Count(rider => !rider.Owner.ActiveInHierarchy);
            Robot.PassEventScene();
        }

        // The checks in the loop would also pass if all the riders were hidden, so at least one
        // must have been seen.
        Assert.True(shown > 0, $"{shown} riders showed, {hidden} were hidden.");
    }

    [Theory]
    [InlineData(EThemeType.exercise)]
    [InlineData(EThemeType.botany)]
    [InlineData(EThemeType.anime)]
    [InlineData(EThemeType.letter)]
    [InlineData(EThemeType.vintage)]
    [InlineData(EThemeType.animal)]
    [InlineData(EThemeType.sweets)]
    public void Every_slot_of_every_scene_can_be_found_and_a_scene_asks_for_no_more_than_it_has(EThemeType theme)
    {
        // Asking for 99 scenes of 99 items is more than exists, so each scene places all it has
        // and the run visits all the theme's scenes.
        Launch(new { number_of_events_levels = 99, level_treasures_number = string.Join('_', Enumerable.Repeat(99, 99)) });
        // The theme has to be forced before the event opens, because the run takes its scenes from
        // it.
        ThemeTypeMgr.Instance.RefreshGivenType(theme);
        Robot.OpenEvent();
        Assert.True(Robot.EventRun.LevelCount >= 6);
        var sweeps = new List<float>();
        while (!Robot.Sees<EventsLevelEndView>())
        {
            var kinds = Robot.EventRun.AllShowTreDic.Keys.ToList();
            var moving = Robot.Items.Count(item => item.Owner.GetInParents<Animator>() is not null);
            Assert.True(kinds.Count >= 10 && moving >= 2 && Robot.Items.Count - moving >= 16);
            // The sweep time is taken while the scene is on screen, so it has to be read before
            // the scene is passed.
            sweeps.Add(CarefulPlayer.SecondsToSweep);
            Assert.All(kinds, kind => Assert.NotNull(Robot.EventRun.GetThumbnailSprite(kind)));
            Assert.All(kinds, kind => Assert.DoesNotContain('1', Robot.EventRun.GetItemName(kind)));
            Robot.PassEventScene();
        }

        // Even a day of the five largest scenes leaves three stars in reach.
        Assert.InRange(sweeps.OrderDescending().Take(5).Sum() + 40 * CarefulPlayer.SecondsPerFind, 0, 180);
        var scenes = AllConfigManager.eventsTypesLevelConfig!.allThemeLevels.Single(entry => entry.ThemeType == theme).Levels;
        // Compared as sets, so the theme must cover the same maps as the main levels, in whatever
        // order.
        Assert.Equal(
            AllConfigManager.mainOneTypesLevelConfig!.LevelDatas.Select(level => level.MapID).ToHashSet(),
            scenes.Select(scene => scene.map_id).ToHashSet());
    }

    /// <summary>Every scene places all its riders, so that some ride on walkers and carts that turn round at each end.</summary>
    [Fact]
    public void A_letter_whose_rider_turns_round_still_reads_and_is_found_where_it_is_drawn()
    {
        Launch(new { level_treasures_number = string.Join('_', Enumerable.Repeat(99, 5)) });
        ThemeTypeMgr.Instance.RefreshGivenType(EThemeType.letter);
        Robot.OpenEvent();
        // The right side of each ?? runs only if the left found nothing, so the robot passes a
        // scene only when it must and looks through three scenes at most.
        var letter = TurnedRoundRider() ?? TurnedRoundRiderInTheNextScene() ?? TurnedRoundRiderInTheNextScene();
        Assert.NotNull(letter);

        Robot.PanTo(letter.Bounds.Center);
        // The carrier may have turned again while the view was panned, so the mirrored state is
        // awaited afresh before the checks.
        Robot.WaitUntil(() => IsTurnedRound(letter), seconds: 20);
        // The object itself is mirrored here, with a negative determinant, so a positive one for
        // the drawn picture means that the mirroring was undone and the letter reads normally.
        Assert.True(letter.Placement.GetDeterminant() > 0, $"'{letter.Owner.Name}' shows mirrored on its turned-round rider.");
        Assert.Equal(letter.Owner.Position, letter.Placement.Translation);

        var found = Robot.EventRun.CurFindCount;
        // Tapping the centre of the drawn bounds shows that the area that takes the tap has
        // followed the picture.
        Robot.TapWorld(letter.Bounds.Center);
        Assert.Equal(found + 1, Robot.EventRun.CurFindCount);
        Assert.False(letter.Owner.IsAlive);
    }

    /// <summary>
    /// Plays today's five scenes, finding the kinds in the order that the row names, one at a time or, "in threes", three
    /// in quick succession. Once the bar has settled after each find, every kind still to find is wholly in sight when
    /// all of them fit; when they do not, the bar is filled with them and shows no kind that is complete.
    /// </summary>
    [Theory]
    [InlineData(ILLanguage.German, "last", EThemeType.botany)]
    [InlineData(ILLanguage.German, "middle", EThemeType.letter)]
    [InlineData(ILLanguage.German, "nearest", EThemeType.animal)]
    [InlineData(ILLanguage.Hebrew, "first", EThemeType.letter)]
    [InlineData(ILLanguage.Hebrew, "last", EThemeType.exercise)]
    [InlineData(ILLanguage.Hebrew, "middle", EThemeType.vintage)]
    [InlineData(ILLanguage.Hebrew, "nearest", EThemeType.sweets)]
    [InlineData(ILLanguage.Hebrew, "in threes", EThemeType.anime)]
    public void Once_the_bar_has_settled_it_shows_every_kind_still_to_find_that_fits(ILLanguage language, string order, EThemeType theme)
    {
        Launch();
        ILUtil.ChangeLanguage(language);
        ThemeTypeMgr.Instance.RefreshGivenType(theme);
        Robot.OpenEvent();
        var (run, banner, faults) = (Robot.EventRun, View.Banner, new List<string>());
        // The cast drops the fraction, so a bar 7.6 slots wide counts as fitting 7.
        var fits = (int)(banner.Panel.VisibleRect.Width / CollectItem.Width);
        // A slot shows when its circle is visible and enough of its width is inside the bar, less
        // one unit of tolerance. A share of 1 asks for the whole slot, while 0.05 already catches
        // a sliver.
        bool Shows(CollectItem slot, float share) => slot.CircleObj.IsVisible && slot.Panel.VisibleRect.Width >= share * CollectItem.Width - 1;
        for (var scene = 1; scene <= run.LevelCount; scene++)
        {
            if (scene > 1)
                Robot.PassEventScene();
            Robot.Wait(2);
            while (run.CurFindCount < run.AllShowTreasureCount)
            {
                // Taken afresh on each pass, since a kind leaves this list once its last item is
                // found.
                var left = banner.Slots.Values.Where(slot => !slot.IsComplete()).Select(slot => slot.itemKey).ToList();
                // Three at a time needs more than three kinds left, which also keeps the three
                // picks distinct. With fewer, the row falls to the default and takes the first
                // item that the robot lists, as "nearest" does.
                string[] kinds = order switch
                {
                    "first" => [left[0]],
                    "last" => [left[^1]],
                    "middle" => [left[left.Count / 2]],
                    "in threes" when left.Count > 3 => [left[0], left[1], left[^1]],
                    _ => [Robot.Items[0].Owner.Name.Replace("(Clone)", "")],
                };
                foreach (var kind in kinds)
                {
                    Robot.Find(Robot.Items.First(item => item.Owner.Name.Replace("(Clone)", "") == kind));
                    // A pause this short lets the next find arrive while the bar may still be
                    // moving from the one before.
                    Robot.Wait(0.2f);
                }

                // After the last find no kind is left to look for, so there is nothing to check in
                // the bar.
                if (run.CurFindCount == run.AllShowTreasureCount)
                    break;

                Robot.Wait(2);
                var slots = banner.Slots.Values.ToList();
                var (unfound, found) = (slots.Where(slot => !slot.IsComplete()).ToList(), slots.Where(slot => slot.IsComplete()).ToList());
                // If the unfound kinds all fit, each must be wholly in sight. If they do not, a
                // completed kind in sight takes room that an unfound one needs.
                var wrong = unfound.Count <= fits
                    ? unfound.Where(slot => !Shows(slot, 1)).ToList()
                    : found.Where(slot => Shows(slot, 0.05f)).ToList();
                if (wrong.Count > 0)
                {
                    // Faults are gathered instead of failing at once, so that one run reports
                    // every scene and find that went wrong.
                    faults.Add($"scene {scene} after {run.CurFindCount} finds, {unfound.Count} left, "
                        + (unfound.Count <= fits ? "out of sight: " : "complete in sight: ")
                        + string.Join(", ", wrong.Select(slot => $"{slot.itemKey} {slot.Passcount}/{slot.Allcount} at {slot.Panel.ScreenRect.Center.X:0}")));
                }
            }
        }

        Assert.True(faults.Count == 0, $"In the bar from {banner.Panel.VisibleRect.Left:0} to {banner.Panel.VisibleRect.Right:0}, "
            + $"which fits {fits}:\n{string.Join('\n', faults)}");
    }

    /// <summary>Its object is mirrored, as on a walker or a cart that goes the other way.</summary>
    private static bool IsTurnedRound(SpriteRenderer picture) => picture.Owner.LocalToWorld.GetDeterminant() < 0;

    /// <summary>The picture of a moving item once its rider has turned round, within a walk's round there and back.</summary>
    private SpriteRenderer? TurnedRoundRider()
    {
        // Looks four times a second for up to 30 seconds of game time and returns null if no
        // carrier turned in that time.
        for (var wait = 0f; wait < 30; wait += 0.25f)
        {
            var riders = Robot.MovingItems.Select(item => item.Owner.Get<SpriteRenderer>()!);
            if (riders.FirstOrDefault(IsTurnedRound) is { } turned)
                return turned;

            Robot.Wait(0.25f);
        }

        return null;
    }

    private SpriteRenderer? TurnedRoundRiderInTheNextScene()
    {
        Robot.PassEventScene();
        return TurnedRoundRider();
    }

    [Fact]
    public void A_run_left_early_pays_nothing_and_begins_anew()
    {
        Launch();
        var coins = Coins;
        Robot.OpenEvent();
        Robot.PassEventScene();
        Robot.Wait(10);
        Robot.Tap("returnBtn");
        Robot.Tap("LevelExitView/yes");
        Robot.CloseAd();

        Assert.Equal((int)HomeTab.Event, Robot.WaitForHome().Page);
        var (scene, whole) = (Game.Events("daily_events_end")[^1], Assert.Single(Game.Events("level_end")));
        Assert.Equal(("2", "exit", "exit", "1"), (scene["level_no"], scene["result"], whole["result"], whole["level"]));
        // Durations are in milliseconds. The scene must cover the 10 seconds waited yet stay at
        // least a second below the whole run, which also includes the first scene.
        Assert.InRange((int)scene.Parameters["duration"]!, 10_000, (int)whole.Parameters["duration"]! - 1000);
        // Read once home, then again after two seconds: the play time must not go on counting
        // outside a level.
        var playTime = LevelStatisticsData.mapTime;
        Robot.Wait(2);
        Assert.Equal((coins, 0, playTime), (Coins, BestGrade, LevelStatisticsData.mapTime));

        Robot.OpenEvent();
        // Opening the event again starts at the first scene with its five items, not at the
        // second, where the last run was left.
        Assert.Equal((0, 5), (Robot.EventRun.CurLevelIndex, Robot.Items.Count));
        Assert.InRange(ClockSeconds, 0, 1);
    }

    [Theory]
    [InlineData("returnBtn")]
    [InlineData("storeBtn")]
    [InlineData("propBtn")]
    public void The_clock_stands_behind_the_exit_prompt_and_the_shops(string button)
    {
        Launch();
        // Without a hint left, the hint button opens the shop instead of spending one, which the
        // last row relies on.
        PlayerDataMgr.Instance.MagnifierCount = 0;
        Robot.OpenEvent();
        Robot.Wait(3);
        Robot.Tap($"Level_EventsVIew/{button}");
        var stoppedAt = ClockSeconds;
        Robot.Wait(5);
        Assert.Equal(stoppedAt, ClockSeconds);

        Robot.PressBack();
        Robot.Wait(4);
        // The clock must resume after the prompt or shop closes, without adding the 5 seconds it
        // stood still.
        Assert.InRange(ClockSeconds - stoppedAt, 3, 5);
        // A find at the end shows that the scene takes taps again.
        Robot.Find(Robot.Items[0]);
        Assert.Equal(1, Robot.EventRun.CurFindCount);
    }

    [Fact]
    public void The_clock_stands_behind_an_exit_prompt_that_opened_while_the_hint_shop_slid_away()
    {
        Launch();
        PlayerDataMgr.Instance.MagnifierCount = 0;
        Robot.OpenEvent();
        // The position is read before the shop opens, so that the exit button can be tapped by
        // place while the shop is still sliding away.
        var exit = Robot.WaitFor("Level_EventsVIew/returnBtn").ScreenRect.Center;
        Robot.Tap("Level_EventsVIew/propBtn");
        Robot.Tap("ItemStoreView/btnClose");
        Robot.TapAt(exit);

        // Five seconds outlast the shop's exit, so a clock restarted by its closing would show
        // here although the prompt is open.
        var stoppedAt = ClockSeconds;
        Robot.Wait(5);
        Assert.True(Robot.Sees<LevelExitView>());
        Assert.Equal(stoppedAt, ClockSeconds);
    }

    [Fact]
    public void After_the_last_find_nothing_leaves_the_scene_or_takes_the_clock_back()
    {
        Launch();
        Robot.OpenEvent();
        Robot.Wait(20);
        // Each find removes its item from the list, so the loop ends when the scene is empty.
        while (Robot.Items is [var item, ..])
            Robot.Find(item);
        Robot.PressBack();
        Assert.False(Robot.Sees<LevelExitView>() || Robot.CanTap("returnBtn"));

        // Pausing between the last find and the next scene must neither stop the run from moving
        // on nor lose the 20 seconds already counted.
        LevelManager.Instance.PauseTiming();
        Robot.PassEventScene();
        Assert.Equal(1, Robot.EventRun.CurLevelIndex);
        Assert.InRange(ClockSeconds, 20, 40);
    }

    [Fact]
    public void An_ad_comes_between_two_scenes_only_after_a_long_one()
    {
        // Set before the launch, so that the game starts with it.
        Game.Backend.SetRemoteValue("qv_inter_config", new { new_user_time = 0 });
        Launch();
        Robot.OpenEvent();
        Robot.Wait(30);
        Robot.PassEventScene();
        Robot.Wait(120);
        // Checked two minutes into the second scene: neither the short first scene nor the long
        // wait itself has brought an ad. It comes only as the second scene is passed.
        Assert.Empty(Game.Events("iads_imp"));

        Robot.PassEventScene();
        Assert.Equal("daily_events", Assert.Single(Game.Events("iads_imp"))["item_category"]);
        Assert.Equal(2, Robot.EventRun.CurLevelIndex);
    }

    [Fact]
    public void A_hint_leads_to_an_item_that_can_be_tapped()
    {
        Launch();
        PlayerDataMgr.Instance.MagnifierCount = 2;
        Robot.OpenEvent();
        Robot.Tap("propBtn");
        // Gives the magnifier time to reach its item, since the tap below goes wherever it then
        // stands.
        Robot.Wait(1.2f);
        Robot.TapWorld(LevelManager.Instance.UseMagnifier.Owner.Position);

        // The find shows that the hint pointed at an item that takes taps, and two hints less the
        // one used leave one.
        Assert.Equal((1, 1), (Robot.EventRun.CurFindCount, PlayerDataMgr.Instance.MagnifierCount));
        Assert.False(LevelManager.Instance.UseMagnifier.IsShowing);
        Assert.Equal(
            [Robot.EventRun.SceneId, Robot.EventRun.SceneId],
            Game.Events("level_hint_clk", "level_hint_success").Select(sent => sent["item_id"]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_scene_that_cannot_be_set_up_leads_home_and_leaves_the_game_playable(int broken)
    {
        Launch();
        var level = EventsLevelsDataMgr.Instance.GetTodayLevelsData().EventLevelDatas[broken];
        (var scene, level.scene_id) = (level.scene_id, "no such scene");
        Robot.SwitchTab(HomeTab.Event);
        Robot.Tap("playBtn");
        // With the first scene broken no level ever appears, so the robot waits for one and passes
        // it only when the fault lies in the second.
        if (broken > 0)
        {
            Robot.WaitForLevel();
            Robot.PassEventScene();
        }

        Robot.WaitForText("Load Level Failed!!");
        Robot.WaitForHome();
        var playTime = LevelStatisticsData.mapTime;
        Robot.Wait(2);
        Assert.Equal(playTime, LevelStatisticsData.mapTime);
        Assert.False(Robot.Sees<Level_EventsVIew>());

        // With the id put back, a whole run must still work in the same session and earn the top
        // grade.
        level.scene_id = scene;
        Robot.PlayEvent();
        Assert.Equal(3, BestGrade);
    }
}
