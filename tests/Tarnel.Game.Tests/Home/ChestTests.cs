/*
 * Plays the level chest from its first find to its cold period: filling, claiming, multiplying by
 * an ad, and keeping time across absences, relaunches and wrong clocks. Most tests enter a level
 * and then either find objects through the robot or add finds straight to ChestSystem with
 * FillChest. Results are read from the player record and from the chest track, which holds grade,
 * finds, open state and end time. An open period ends after its duration or its third grade, a
 * cold period follows, and the next open one starts again at grade 1.
 */
using System.Globalization;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Home.Rewards;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

public sealed class ChestTests : HomeTest
{
    private const int Hour = TimeUtil.HOUR_TO_SECOND;

    private static ChestSystem Chest => ChestSystem.Instance;

    private static PlayerChestData Track => Chest.playerChestData;

    /// <summary>
    /// Measured against the game's clock, so it changes when a test moves that clock, and falls
    /// below zero once the period has passed without an update.
    /// </summary>
    private static int SecondsLeft => Track.endTimestamp - TimeUtil.GetCurrentTimeStamp();

    [Fact]
    public void FindsFillTheChestAndAPlainClaimPaysItsCoins()
    {
        EnterLevel();
        // The first grade needs 35 finds. Stopping one short shows the counter before the next
        // find opens the chest.
        Robot.FindUntil(34);
        Robot.ClearPopups();
        Assert.True(Robot.SeesText("34/35"));
        Robot.FindUntil(35);

        var view = Robot.WaitFor<ChestView>();
        // The back key must not close a full chest, which would leave its reward unclaimed.
        Robot.PressBack();
        Assert.True(view.IsActived && !Robot.Sees<LevelChestWidget>());
        Robot.ClaimChest();

        Assert.Equal((40, 2), (Record.Coin, Track.grade));
        Assert.True(Robot.SeesText("0/80"));
        Assert.Contains("reward_chest_one", Game.Screens());
        Assert.Equal("reward_chest_one", Game.Events("earn_virtual_currency").Single()["item_category"]);
        // The flying reward pieces come from a shared pool and must all have gone back to it.
        Assert.DoesNotContain(GameDefine.CommonPool.Spawned, spawned => spawned.Name.StartsWith("Props"));
    }

    [Fact]
    public void AnAdMultipliesByWhereThePointerStoppedAndAnAbandonedOnePaysNothing()
    {
        EnterLevel();
        var view = FillChest();
        Robot.Tap("claimADButton");
        var shown = Piece<Label>(view, "txtMul").Text;
        Robot.CloseAd();
        // The text is compared again after a pause, so a pointer that had started moving after the
        // abandoned ad would be likely to show another number.
        Robot.Wait(1.3f);
        Assert.Equal((0, shown), (Record.Coin, Piece<Label>(view, "txtMul").Text));

        Robot.Tap("claimADButton");
        Robot.WatchAd();
        // The second character of the text is the multiplier, one digit from 2 to 5: with a 3
        // there, the chest pays 40 * 3 = 120.
        var coins = 40 * (shown[1] - '0');
        Robot.WaitForText($"x{coins}");
        Robot.WaitUntil(() => !view.IsActived);
        Assert.Equal(coins, Record.Coin);
    }

    [Fact]
    public void AChestPaysOnceEvenIfAPlainClaimOvertakesTheAd()
    {
        EnterLevel();
        var view = FillChest();
        Robot.Tap("claimADButton");
        // Click is called on the button itself, so the plain claim arrives while the ad is still
        // pending. The ad then ends on a chest already paid, and the total stays at 40.
        Piece<Button>(view, "claimButton").Click();
        Robot.WatchAd();
        Robot.WaitUntil(() => !view.IsActived);
        Assert.Equal(40, Record.Coin);
    }

    [Fact]
    public void ThePointerSweepsEveryZoneAndBack()
    {
        Game.LaunchServicesOnly();
        List<int> told = [];
        Widget.Create<MulSliderWidget>(Ui.Views).InitWidget(told.Add);
        Robot.Wait(2.2f);
        // The widget may report the same zone many times, so repeats in a row are dropped: 2, 2,
        // 3, 3 counts as 2, 3. The expected list is two full sweeps from 2 to 5 and back.
        Assert.Equal([2, 3, 4, 5, 4, 3, 2, 3, 4, 5, 4, 3, 2], told.Where((mul, i) => i == 0 || mul != told[i - 1]));
    }

    [Fact]
    public void TheLastGradeStartsTheColdPeriodInWhichFindsDoNotCount()
    {
        EnterLevel();
        for (var grade = 1; grade <= 3; grade++)
        {
            // One find more than needed is added each time, so a surplus must not upset the next
            // grade.
            FillChest(excess: 1);
            Robot.ClaimChest();
        }

        // The third claim has begun the cold period, so these 5 finds are ignored and the count
        // stays 0.
        Chest.AddFindCount(5);
        Assert.Equal((270, false, 1, 0), (Record.Coin, Track.isOpen, Track.grade, Track.collect_num));
        // The 20 seconds allow for the time that passes between the claim and this check.
        Assert.InRange(SecondsLeft, 72 * Hour - 20, 72 * Hour);
        Assert.False(Robot.CanTap("chestBtn"));
    }

    [Fact]
    public void AChestThatWasLeftFullOpensWithTheNextLevelAndATestersChestLeavesTheTrackAlone()
    {
        Game.LaunchWith().Robot.GoHome();
        // Writing the count directly opens no chest, which leaves the state of a player who quit
        // with a full one. Entering the level must then open it.
        Track.collect_num = 35;
        Robot.TapCard(Town);
        Robot.WaitFor<ChestView>();
        Assert.False(Robot.Sees<LevelChestWidget>());
        Robot.ClaimChest();

        // This chest is shown by hand instead of being earned. The coins come to 40 + 7 = 47, and
        // the grade stays at 2, where the first claim put it.
        ViewMgr.Instance.ShowView<ChestView>(3, new BonusItem(PropsType.Magnifier, 7), true);
        Robot.ClaimChest();
        Assert.Equal((47, 3, 2), (Record.Coin, Record.MagnifierCount, Track.grade));
    }

    /// <summary>
    /// With 24 open and 72 cold hours a cycle lasts 96. After 25 hours the cold period has run for
    /// 1, leaving 71; after 104, a new open period has run for 8, leaving 16. Lengths of 0 and -5
    /// give the same result as 24 and 72, and a huge duration is cut to 365 days, of which 364
    /// remain after one. The 9 finds survive only within the period in which they were made.
    /// </summary>
    [Theory]
    [InlineData(24, 72, 23, true, 1, 9)]
    [InlineData(24, 72, 25, false, 71, 0)]
    [InlineData(24, 72, 24 + 80, true, 16, 0)]
    [InlineData(24, 72, 24 + 100, false, 68, 0)]
    [InlineData(2, 3, 11, true, 1, 0)]
    [InlineData(0, -5, 25, false, 71, 0)]
    [InlineData(1_000_000, 72, 24, true, 364 * 24, 9)]
    public void PeriodsKeepToTheirClockAcrossLaunches(int duration, int cold_time, int hoursAway, bool isOpen, int hoursLeft, int finds)
    {
        Game.Backend.SetRemoteValue("qv_chest_config", new { open_level = 1, close_level = 1000, duration, cold_time });
        Game.LaunchWith();
        Chest.AddFindCount(9);

        Game.Relaunch(TimeSpan.FromHours(hoursAway)).Robot.WaitForHome();
        Assert.Equal((isOpen, finds), (Track.isOpen, Track.collect_num));
        Assert.InRange(SecondsLeft, hoursLeft * Hour - 60, hoursLeft * Hour);
    }

    [Fact]
    public void TheClockCatchesUpAfterAnAbsenceAndRunsOutIntoTheColdPeriod()
    {
        EnterLevel();
        // Leaves about 62 seconds, so the text can be followed across the change from minutes to
        // seconds.
        Robot.StepAway(TimeSpan.FromSeconds(SecondsLeft - 62));
        Robot.WaitForText("00:01:01", seconds: 2);
        Robot.WaitForText("00:00:59", seconds: 3);

        // Some 59 seconds of the open period remain, so two hours away reach 1:59:01 into the cold
        // one. Of its 72 hours, about 70:00:59 are left.
        Robot.StepAway(TimeSpan.FromHours(2));
        Robot.Wait(1.1f);
        Assert.StartsWith("70:00:", Robot.WaitFor<Label>("timeText").Text);
        Assert.False(Track.isOpen || Robot.Sees("LevelChestWidget/progressCount"));
    }

    /// <param name="ahead">The clock under which the period begins: past the end of the time stamps, or within them.</param>
    /// <param name="claims">The grades paid under that clock: the third begins the cold period.</param>
    /// <param name="whileAway">Whether the clock is put right while the game is in the background, or between launches.</param>
    [Theory]
    [InlineData("2041-03-01T00:00:00Z", 1, false)]
    [InlineData("2031-03-01T00:00:00Z", 1, false)]
    [InlineData("2041-03-01T00:00:00Z", 3, false)]
    [InlineData("2041-03-01T00:00:00Z", 1, true)]
    public void APeriodBegunUnderAClockFarAheadEndsWithinItsLengthOnceTheClockIsRight(string ahead, int claims, bool whileAway)
    {
        var today = Game.Clock.Now;
        Game.Clock.Now = DateTimeOffset.Parse(ahead, CultureInfo.InvariantCulture);
        EnterLevel();
        for (var grade = 1; grade <= claims; grade++)
        {
            FillChest(excess: 1);
            Robot.ClaimChest();
        }

        // Taken before the clock is put right, to show that the correction itself changes neither
        // coins, open state nor grade.
        var paid = (Record.Coin, Track.isOpen, Track.grade);
        if (whileAway)
        {
            // The difference is negative: the clock goes back while the game stays in the
            // background.
            Robot.StepAway(today - Game.Clock.Now);
        }
        else
        {
            Game.Quit();
            Game.Clock.Now = today;
            Game.Launch().Robot.WaitForHome();
            Robot.OpenMap(Town);
        }

        // Fewer than three claims leave the 24-hour open period running, while the third has
        // started the 72-hour cold one.
        var hours = claims < 3 ? 24 : 72;
        Assert.Equal(paid, (Record.Coin, Track.isOpen, Track.grade));
        Assert.InRange(SecondsLeft, hours * Hour - 60, hours * Hour);
        // Accepts the full length or anything up to a minute below it, such as 24:00:00 or
        // 23:59:58.
        Assert.Matches($"^({hours}:00:00|{hours - 1}:59:..)$", Robot.WaitFor<Label>("timeText").Text);

        // The period runs out and the next begins, with nothing paid on the way.
        Robot.StepAway(TimeSpan.FromSeconds(SecondsLeft));
        Robot.Wait(1.1f);
        // The open state must flip whichever period was running, and the grade is 1 on either
        // side.
        Assert.Equal((paid.Coin, !paid.isOpen, 1), (Record.Coin, Track.isOpen, Track.grade));
    }

    [Fact]
    public void OutsideItsWindowThereIsNoChest()
    {
        Game.Backend.SetRemoteValue("qv_chest_config", new { open_level = 0, close_level = 1, duration = 24, cold_time = 72 });
        EnterLevel();
        Robot.FindUntil(1);
        // An end time of 0 shows that no period was even started, beyond the widget being hidden.
        Assert.Equal((false, 0, 0), (Robot.Sees<LevelChestWidget>(), Track.collect_num, Track.endTimestamp));
    }

    private void EnterLevel() => Game.LaunchWith().Robot.OpenMap(Town);

    /// <summary>
    /// Adds the full need of the current grade, whatever was collected before, and waits for the
    /// chest to open. It needs an open period: in a cold one the finds are ignored and no chest
    /// would come.
    /// </summary>
    private ChestView FillChest(int excess = 0)
    {
        Chest.AddFindCount(Chest.CurrentGrade!.collect_num + excess);
        return Robot.WaitFor<ChestView>();
    }
}
