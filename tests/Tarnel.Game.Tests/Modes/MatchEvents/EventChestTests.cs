/*
 * Checks what the daily event's three chests pay and when, by playing runs through the robot and
 * reading back the coins, the best grade and the payment events. A run's time sets its grade, and
 * each grade up to that one owes a chest once a day. Tests that care about claiming use
 * ReachFirstChest, which stops with the first chest on screen and nothing claimed, then claim,
 * quit or change the day from there.
 */
using System.Globalization;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.GameServices.Ads.Views;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Tests;

public sealed class EventChestTests : EventTest
{
    /// <summary>
    /// One scene with one item keeps a run short, so that a test can steer the time or reach the
    /// chests quickly.
    /// </summary>
    private static readonly object OneShortScene = new { number_of_events_levels = 1, level_treasures_number = "1" };

    /// <summary>Every payment so far, such as "one 10".</summary>
    private IEnumerable<string> Payments => Game.Events("earn_virtual_currency")
        .Select(sent => $"{sent["item_category"]!.Replace("daily_events_chest_", "")} {sent["value"]}");

    /// <summary>
    /// Earned is the running total, not the pay of one run. Grade 1 brings 10, grade 2 adds only
    /// the second chest's 20 to make 30, and grade 3 adds 30 to make 60. The repeated rows must
    /// leave the total as it was.
    /// </summary>
    [Fact]
    public void Each_grade_pays_its_chest_once_a_day()
    {
        Launch();
        var coins = Coins;
        (float Dawdling, int Grade, int Earned)[] runs = [(310, 1, 10), (190, 2, 30), (310, 2, 30), (0, 3, 60), (0, 3, 60)];
        foreach (var (dawdling, grade, earned) in runs)
        {
            Robot.PlayEvent(dawdling);
            Robot.Wait(1);
            Assert.Equal((grade, earned), (BestGrade, Coins - coins));
            Assert.Equal([grade >= 1, grade >= 2, grade >= 3], Chests);
        }

        Assert.Equal(["one 10", "two 20", "three 30"], Payments);
    }

    [Theory]
    [InlineData("02:59", 3)]
    [InlineData("03:00", 2)]
    [InlineData("04:59", 2)]
    [InlineData("05:00", 1)]
    public void The_stars_fall_on_the_minute_and_the_result_agrees(string time, int grade)
    {
        Launch(OneShortScene);
        Robot.OpenEvent();
        var clock = Robot.WaitFor<Label>("timingText");
        // The limit has to exceed 300 seconds of game time, since the last row waits for 05:00.
        Robot.WaitUntil(() => clock.Text == time, seconds: 320);
        Assert.Equal(grade, Robot.Shown<Picture>().Count(picture => picture.Sprite == Kit.Sprite("star")));

        // The clock is held so that finishing the run cannot carry it past the minute under test.
        LevelManager.Instance.PauseTiming();
        Robot.FinishEventRun();
        Assert.True(Robot.SeesText(time));
        Robot.ClaimEventChests();
        Assert.Equal(grade, Payments.Count());
    }

    /// <summary>
    /// A bad entry must not block the claim. The second row pays exactly 7 and 9, so the unreadable
    /// middle entry adds nothing; the first pays 5 more than its 15 and 25 together.
    /// </summary>
    [Theory]
    [InlineData("15_25", 45)]
    [InlineData("7_x_9", 16)]
    public void Malformed_coin_settings_still_let_the_player_through(string setting, int paid)
    {
        Launch(new { number_of_events_levels = 1, number_of_events_gold_coins = setting });
        var coins = Coins;
        Robot.PlayEvent();
        Assert.Equal(paid, Coins - coins);
    }

    [Fact]
    public void An_ad_multiplies_the_chest_only_when_it_is_watched_out()
    {
        ReachFirstChest();
        Robot.Tap("EventsLevelEndView/claimBtn");
        Robot.CloseAd();
        Robot.PressBack();
        Assert.Empty(Payments);

        // The first character of the label is dropped before parsing. The value has to be read
        // before the claim, while the view is still up.
        var multiplier = int.Parse(Robot.WaitFor<Label>("EventsLevelEndView/txtMul").Text[1..], CultureInfo.InvariantCulture);
        Robot.Tap("EventsLevelEndView/claimBtn");
        Robot.WatchAd();
        Robot.ClaimEventChests();
        Assert.InRange(multiplier, 2, 5);
        Assert.Equal([$"one {10 * multiplier}", "two 20", "three 30"], Payments);
    }

    [Fact]
    public void A_plain_claim_in_the_same_moment_as_the_ad_button_does_not_pay_twice()
    {
        ReachFirstChest();
        // The button is found before the ad is asked for, because its position is needed once the
        // loading view lies over it.
        var plain = Robot.WaitFor<Button>("EventsLevelEndView/continueBtn");
        Robot.Tap("EventsLevelEndView/claimBtn");
        // With the loading view no longer taking clicks, the tap lands on the plain button beneath
        // while the ad is still pending.
        Robot.WaitFor<ADLoadingView>().SetViewClickable(false);
        Robot.TapAt(plain.ScreenRect.Center);
        Robot.WatchAd();
        Robot.ClaimEventChests();
        Assert.Equal(["one 10", "two 20", "three 30"], Payments);
    }

    [Fact]
    public void Quitting_while_the_coins_fly_keeps_that_chest_paid_and_the_others_due()
    {
        ReachFirstChest();
        var coins = Coins;
        Robot.Tap("EventsLevelEndView/continueBtn");
        // Relaunching straight after the tap cuts the coin flight short, so the ten coins must
        // already be in the saved balance.
        Relaunch();
        Assert.Equal((1, coins + 10), (BestGrade, Coins));

        Robot.PlayEvent();
        // The replay adds only the second and third chests, as the first was paid before the quit.
        Assert.Equal(["one 10", "two 20", "three 30"], Payments);
    }

    [Fact]
    public void A_run_paid_after_three_leaves_the_new_day_alone()
    {
        ReachFirstChest();
        // The run was finished before the day ended, but its chests are claimed five seconds into
        // the next day.
        Game.Clock.Now = EventsLevelsDataMgr.DayEnd.AddSeconds(5);

        // Anything may notice the new day first, such as a fetch of the remote settings.
        var newDay = ScenesOfToday();
        Robot.ClaimEventChests();
        Relaunch();
        Assert.Equal(newDay, ScenesOfToday());
        Assert.Equal(0, BestGrade);

        Robot.PlayEvent();
        // The first three payments belong to the old day's run, the last three to the new day's,
        // whose chests were all still due.
        Assert.Equal(["one 10", "two 20", "three 30", "one 10", "two 20", "three 30"], Payments);

        static string[] ScenesOfToday() =>
            [.. EventsLevelsDataMgr.Instance.GetTodayLevelsData().EventLevelDatas.Select(level => level.scene_id)];
    }

    private void ReachFirstChest()
    {
        Launch(OneShortScene);
        Robot.OpenEvent();
        Robot.FinishEventRun();
        Assert.True(Robot.WaitForEventChest());
    }
}
