/*
 * Checks the way into the daily event: the tab and its lock, the countdown, the invitation, the
 * download and the rules view. The tests move the game clock, the time zone or the network and
 * relaunch, then look at what the home screen shows and which events were sent. Several depend on
 * the event day ending at three in the morning local time, so both the date and the zone's offset
 * matter to the expected values.
 */
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Prompts;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.MatchEvents.Events.Entry;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

public sealed class EventEntryTests : EventTest
{
    private string Countdown => Robot.WaitFor<Label>("countDownText").Text;

    [Fact]
    public void The_tab_names_the_map_to_pass_until_it_is_passed()
    {
        Game.LaunchWith();
        Robot.SwitchTab(HomeTab.Event);
        var firstMap = AllConfigManager.mainOneTypesLevelConfig!.level_datas[0];
        Assert.True(Robot.SeesText($"Complete {firstMap.GetLevelName()} to unlock a new event every day!"));
        Assert.False(Robot.Sees("playBtn") || Robot.Sees<NewEventsPopupWindows>());

        PlayerDataMgr.Instance.CompleteLevel(ELevelType.Find_It, firstMap.map_id);
        PlayerDataMgr.Instance.playerData.MainLevel = 1;
        // Leaving the tab and entering it again makes it show its state after the map was passed.
        Robot.SwitchTab(HomeTab.Store);
        Robot.OpenEvent();
        Assert.True(GameGlobalData.LocalData.IsUnlockedEvents);
    }

    [Fact]
    public void Eight_days_in_a_row_each_bring_a_new_theme_and_new_chests_at_three_even_when_the_clocks_go_back()
    {
        var zone = Game.Clock.Zone = SummerTimeUntilOctober25();
        // The offset of two hours is the zone's summer time, which still holds on this date.
        Game.Clock.Now = new DateTimeOffset(2026, 10, 20, 14, 0, 0, TimeSpan.FromHours(2));
        // Two scenes of two items keep the eight runs short; the setting lists the item count of
        // each scene, joined by underscores.
        Launch(new { number_of_events_levels = 2, level_treasures_number = "2_2" });
        var (coins, themes, hoursLeft) = (Coins, new List<EThemeType>(), new List<string>());
        for (var day = 1; day <= 8; day++)
        {
            themes.Add(EventsItem.TodayTheme);
            Robot.PlayEvent();
            Assert.StartsWith($"{themes[^1]}_", Game.Events("daily_events_end")[^1]["level_name"]);
            // A full set of chests pays 10, 20 and 30, so the total grows by 60 a day only if the
            // chests became due again overnight.
            Assert.Equal(60 * day, Coins - coins);

            var three = new DateTime(2026, 10, 20 + day, 3, 0, 0);
            // The offset is looked up for each date, as it drops from two hours to one on October
            // 25. Waiting 2 seconds from here stays before the end of the day, and 5 more go past
            // it.
            Game.Clock.Now = new DateTimeOffset(three, zone.GetUtcOffset(three)).AddSeconds(-5);
            Robot.Wait(2);
            Assert.StartsWith("00:00:0", Countdown);
            Assert.Equal([true, true, true], Chests);
            Robot.Wait(5);
            Assert.Equal([false, false, false], Chests);
            hoursLeft.Add(Countdown[..5]);
        }

        // Seven days use seven different themes before one returns, and the eighth day must not
        // repeat the seventh.
        Assert.Equal(7, themes.Take(7).Distinct().Count());
        Assert.NotEqual(themes[6], themes[7]);
        // The fourth entry is read just after three on October 24. The clocks go back before the
        // next three o'clock, so that event day lasts 25 hours and the countdown starts at 24:59.
        Assert.Equal(["23:59", "23:59", "23:59", "24:59", "23:59", "23:59", "23:59", "23:59"], hoursLeft);
    }

    [Fact]
    public void The_countdown_finds_the_next_end_after_a_night_asleep()
    {
        Launch();
        Robot.SwitchTab(HomeTab.Event);
        Assert.StartsWith("14:59", Countdown);
        // With just under 15 hours left, 22 hours run 7 past the end of the day. The next end is
        // then 24 less 7, or 17 hours away, which reads 16:59 once a moment has passed.
        Game.Clock.Advance(TimeSpan.FromHours(22));
        Robot.Wait(1.1f);
        Assert.StartsWith("16:59", Countdown);
    }

    [Fact]
    public void The_invitation_comes_once_a_day_and_not_to_a_player_who_has_opened_the_event()
    {
        // The first launch shows no invitation even with invitations on, so the next day is needed
        // to see one.
        Launch(invites: true);
        Assert.False(Robot.Sees<NewEventsPopupWindows>());
        Relaunch(TimeSpan.FromDays(1));
        Robot.WaitFor<NewEventsPopupWindows>();
        Robot.PressBack();
        // This relaunch stays on the same day, on which the invitation was already shown and
        // closed.
        Relaunch();
        Assert.False(Robot.Sees<NewEventsPopupWindows>());
        Assert.Single(Game.Events("daily_events_popup_close"));

        Relaunch(TimeSpan.FromDays(1));
        Robot.Tap("NewEventsPopupWindows/paleyButton");
        Robot.WaitForLevel();
        Assert.Equal(Robot.EventRun.SceneId, Assert.Single(Game.Events("daily_events_popup_clk"))["item_id"]);
        Relaunch();
        // Following the invitation opened the event, so it is not offered again that day.
        Assert.False(NewEventsPopupWindows.IsReady());

        // The same day of the next month.
        Relaunch(TimeSpan.FromDays(30));
        Robot.WaitFor<NewEventsPopupWindows>();
    }

    [Fact]
    public void Without_its_files_the_event_waits_for_the_network_and_opens_after_the_download()
    {
        // The network goes before the first launch, so that nothing can be downloaded ahead of the
        // tap on the play button.
        Game.Network.IsReachable = false;
        Launch();
        Relaunch(TimeSpan.FromDays(1));
        Robot.SwitchTab(HomeTab.Event);
        Assert.False(NewEventsPopupWindows.IsReady());
        Robot.Tap("playBtn");
        Robot.WaitFor<NoWifiPopupView>();
        Robot.GoHome();

        Game.Network.IsReachable = true;
        Robot.Tap("playBtn");
        Robot.WaitForLevel();
        Assert.Equal("daily_events", Assert.Single(Game.Events("downloading_popup_imp"))["item_category"]);
        Assert.Equal(5, Robot.Items.Count);
    }

    [Fact]
    public void Closing_the_rules_ends_only_their_own_entrance_which_starts_again()
    {
        Launch();
        Robot.SwitchTab(HomeTab.Event);
        Robot.Tap("tipBtn");
        // The entrance is still under way after 0.7 seconds: further down, the prompt to continue
        // has not appeared even after 1.5.
        Robot.Wait(0.7f);
        var hasOtherTweenEnded = false;
        // An unrelated tween of one second is started before the rules close. It must still
        // finish, so closing them may not end tweens that belong to others.
        Tweens.After(1, () => hasOtherTweenEnded = true);
        Robot.PressBack();
        Robot.Wait(1.1f);
        Assert.True(hasOtherTweenEnded);

        const string rule = "Find all the hidden items in 5 scenes.";
        Robot.Tap("tipBtn");
        // The rule must be absent right after the second opening, which shows that the entrance
        // begins from its start and not from where it was cut off.
        Assert.False(Robot.SeesText(rule));
        Robot.Wait(1.5f);
        Assert.Equal((true, false), (Robot.SeesText(rule), Robot.SeesText("Click to continue")));
        Robot.WaitForText("Click to continue", seconds: 1);
    }

    private static TimeZoneInfo SummerTimeUntilOctober25()
    {
        // Only the time of day counts in a fixed date rule, and .NET requires it on the first day
        // of year one, hence the minimum date plus hours.
        static TimeZoneInfo.TransitionTime At(int hour, int month, int day) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(hour), month, day);

        // Each transition is given in the local time in force before it: 2:00 winter time in March
        // and 3:00 summer time in October. The end of the range needs a date without a time of
        // day, hence the trimmed maximum.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), At(2, 3, 29), At(3, 10, 25));
        return TimeZoneInfo.CreateCustomTimeZone("Central", TimeSpan.FromHours(1), "Central", "Winter", "Summer", [rule]);
    }
}
