/*
 * Checks the debug panel itself: who gets to see it, how its entry button opens and moves, how the
 * option rows are ordered and refreshed, and what the tester buttons do inside a level. Most tests
 * start through LaunchAsTester, which sets the switch before the game starts. Those about the
 * switch and the opening gesture launch without it, because there the way in is what is being
 * tested.
 */
using LevelAndUI;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Level;
using Tarnel.Game.Debug;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Debug.Panel;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

public sealed class DebugPanelTests : TesterTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void WithoutTheSwitchNothingOfItShows(int stored)
    {
        // Only the stored value 1 counts as on, so 2 must behave like 0. It is written before the
        // start because the launch reads it.
        Game.BeforeStart = _ => Preferences.SetInt("Cheat_IsOpenCheat", stored);
        Game.LaunchWith();
        // Tester settings are turned on behind the closed switch, so the absence of buttons and
        // extra levels below is owed to the switch alone.
        NativeDataManager.GetNativeData<DebugOptions.DeBugData>().oneClickClearance = true;
        DebugOptions.Current.IsShowCoinLevel = true;
        Assert.False(Robot.Sees<DebugEntry>());
        Assert.Equal((0, 0), (Record.MainAvailableCount(Town), Record.MatchAvailableCount(Town)));

        Play(GameType.FindIt);

        Assert.False(Robot.Sees<DebugEntry>() || Robot.Sees<DebugPanel>());
        Assert.False(Robot.Sees("oneClickClearance") || Robot.Sees("oneClickSearchButton"));
    }

    [Fact]
    public void TheGestureOpensThePanelAndLeavesAnEntryButtonForGood()
    {
        Game.LaunchWith().Robot.BecomeTester();
        Assert.False(Robot.Sees<DebugEntry>());

        // Back closes only the panel; the settings view from which it was opened stays.
        Robot.PressBack();
        Robot.Wait(1);
        Assert.Equal((false, true), (Robot.Sees<DebugPanel>(), Robot.Sees<SettingView>()));

        Robot.Tap("sRdebugButton");
        ClosePanel();
        // Opening the panel a second time must not leave a second entry button behind.
        Assert.Single(Robot.Shown<DebugEntry>());

        // In the new run the button is there without the gesture. It hides while the panel it
        // opened is showing.
        Game.Relaunch().Robot.WaitForHome();
        Assert.False(Robot.Sees<DebugPanel>());
        Robot.Tap<DebugEntry>();
        Assert.Equal((true, false), (Robot.Sees<DebugPanel>(), Robot.Sees<DebugEntry>()));
    }

    [Fact]
    public void TheEntryButtonFollowsADragWithoutOpeningOrGettingLost()
    {
        LaunchAsTester();
        var button = Robot.WaitFor<DebugEntry>().Panel;
        // The button is gripped away from its centre. If it jumped to the pointer, its centre
        // would end up off by the grip and miss the tolerance.
        var (start, grip, travel) = (button.ScreenRect.Center, new Vector2(20, -25), new Vector2(400, 300));

        Robot.Drag(start + grip, start + grip + travel);
        Assert.InRange(Vector2.Distance(start + travel, button.ScreenRect.Center), 0, 0.5f);

        // The target lies beyond the right edge, so the centre must stop at the screen's width,
        // where half the button can still be reached.
        Robot.Drag(start + travel, new Vector2(3000, 900));
        Assert.Equal(Screen.Width, button.ScreenRect.Center.X, tolerance: 0.5f);
        Assert.False(Robot.Sees<DebugPanel>());
    }

    [Fact]
    public void OptionsStandBySortValueAndFollowTheGame()
    {
        LaunchAsTester();
        Robot.GoToOption(nameof(DebugOptions.Quality));
        // Y grows upwards, so descending order reads the rows from top to bottom; the first text
        // of a row is its label.
        Assert.Equal(
            ["PELM_UID", "中台新用户", "游戏质量", "拷贝UID", "DEVICE_ID", "拷贝DeviceID", "AB_ID", "拷贝ABID"],
            Robot.Shown<OptionRow>().OrderByDescending(row => row.Panel.Position.Y).Select(row => TextsOf(row)[0]));

        Assert.Equal("0", Robot.ReadOption(nameof(DebugOptions.Coin)));
        // From 0 this gives 2147483642, five below the largest int, so the next step would
        // overflow. It must stop at the maximum and not wrap to a negative number.
        PlayerDataMgr.Instance.AddCoin("test", int.MaxValue - 5);
        Robot.Wait(0.3f);
        Assert.Equal("2147483642", Robot.ReadOption(nameof(DebugOptions.Coin)));

        Robot.StepOption(nameof(DebugOptions.Coin), 1);
        Assert.Equal(int.MaxValue, Record.Coin);
    }

    [Theory]
    [InlineData(nameof(DebugOptions.FindItem), false, "No find-it level is open.")]
    [InlineData(nameof(DebugOptions.ShowEventsAllTre), false, "No event level is open.")]
    [InlineData(nameof(DebugOptions.ShowEventsAllTreCircle), true, "No event level is open.")]
    public void AButtonWithoutItsLevelSaysSoWhereItCanBeRead(string option, bool inAnotherMode, string toast)
    {
        LaunchAsTester();
        // With a find-it level open, the event option must still refuse, so having just any level
        // open is not enough.
        if (inAnotherMode)
            Play(GameType.FindIt);

        Robot.TapOption(option);

        Robot.WaitForText(toast);
        // The panel has to close, or it would cover the message.
        Assert.False(Robot.Sees<DebugPanel>());
    }

    [Theory]
    [InlineData(GameType.FindIt, "NewPictureView")]
    [InlineData(GameType.Match, "NewPictureView")]
    [InlineData(GameType.Challenge, "ChallengeSucceedView")]
    [InlineData(GameType.Coin, "CoinCompletedView")]
    [InlineData(GameType.Events, "EventsLevelEndView")]
    public void TheTesterButtonsSearchAndWinInEveryMode(GameType mode, string result)
    {
        LaunchAsTester(new Passes(Town, FindIt: 1, Match: 1));
        Play(mode);
        Assert.False(Robot.Sees("oneClickClearance"));
        Robot.TapOption(nameof(DebugOptions.OneClickClearance));
        ClosePanel();

        var items = Robot.Items.Count;
        Robot.Tap("oneClickSearchButton");
        Robot.Wait(2);
        // Challenge and coin levels answer the search by showing the magnifier and keep their
        // items. Elsewhere the found item disappears: two in Match, where items go in pairs, and
        // one otherwise.
        if (mode is GameType.Challenge or GameType.Coin)
            Assert.True(Robot.Sees<UseMagnifier>());
        else
            Assert.Equal(items - (mode == GameType.Match ? 2 : 1), Robot.Items.Count);

        // An event run has several scenes and each tap wins only the current one, so its result
        // appears after the last.
        var scenes = mode == GameType.Events ? Robot.EventRun.LevelCount : 1;
        for (var scene = 0; scene < scenes; scene++)
        {
            Robot.Tap("oneClickClearance");
            Robot.Wait(1);
        }

        Robot.WaitFor(result);
    }
}
