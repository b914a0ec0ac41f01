/*
 * Checks the sheet that rises when a map's card is tapped: its counts, its lock, its progress bar,
 * the ways to close it and what its buttons do. Each test launches with the passes it needs and
 * goes through OpenSheet, except the one that interrupts the rise. Several tests keep the sheet or
 * its slider from one opening to the next, and so rely on the view being the same object each
 * time.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Gallery;
using Tarnel.Game.Home.ModeSheet;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Tests;

public sealed class ModeSheetTests : HomeTest
{
    [Fact]
    public void ItShowsTheUnspentPassesAndLocksTheCoinLevelOnceTheyAreSpent()
    {
        Game.LaunchWith(new Passes(Town, FindIt: 2, Match: 1));
        var sheet = OpenSheet();
        // The first two texts count the passes of each mode and the X numbers what is left of them
        // to spend.
        Assert.Equal(["Times completed: 2", "Times completed: 1", "X2", "X1"], Counts());
        Assert.False(Robot.Sees("coinLock"));

        // One use is taken from both modes: 2 - 1 leaves X1, while 1 - 1 leaves no number at all,
        // which goes with the greyed match picture.
        Record.AddCoinLevelUseCount(Town);
        OpenSheet();
        Assert.Equal(["Times completed: 2", "Times completed: 1", "X1"], Counts());
        Assert.True(Robot.Sees("coinLock") && Piece<Picture>(sheet, "matchImage").Greyed);
        Assert.False(Piece<Element>(sheet, nameof(DiffusionEffect)).Active);
        Robot.Tap("coinButton");
        Robot.WaitFor<CoinRuleView>();

        IEnumerable<string> Counts() => TextsOf(sheet).Where(text => text.Any(char.IsDigit));
    }

    [Fact]
    public void FindItReplaysTheMapAndASingleFindShowsOnTheBar()
    {
        Game.LaunchWith(new Passes(Town));
        var bar = OpenSheet().Panel.Tree().OfType<Slider>().First();
        Assert.Equal(0, bar.Value);

        Robot.Tap("finditButton");
        Robot.WaitForLevel();
        Assert.False(Robot.Sees<BackgroundView>() || Robot.Sees<MainHalfPageView>());
        Robot.FindUntil(1);
        OpenSheet();
        Assert.Equal(0.045f, bar.Value);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.25f, false)]
    public void ADragOfAFifthClosesIt(float share, bool stays)
    {
        Game.LaunchWith(new Passes(Town));
        var sheet = OpenSheet();
        var body = ((Popup)sheet.Panel).Body;
        var raised = body.ScreenRect;

        // The drag begins on a button, so the empty list of select_content events at the end shows
        // that letting go did not count as a tap.
        var grip = Piece<Button>(sheet, "finditButton").ScreenRect.Center;
        // Downwards is negative. On a sheet 1000 high the two cases travel 174 and 274, on either
        // side of a fifth; 0.15 stays below a fifth only while the sheet is more than 480 high.
        Robot.Drag(grip, grip - new Vector2(0, share * raised.Height + 24));
        Robot.Wait(0.5f);
        Assert.Equal(stays, sheet.IsActived);
        Assert.Equal(stays, body.ScreenRect == raised);
        Assert.Empty(Sent("select_content"));
    }

    [Fact]
    public void TheBackKeyLowersItEvenWhileItRises()
    {
        Game.LaunchWith(new Passes(Town)).Robot.GoHome();
        Robot.TapCard(Town);
        // Too short for the sheet to come to rest, which is why OpenSheet with its half second is
        // not used here.
        Robot.Wait(0.1f);
        Robot.PressBack();
        Robot.Wait(0.4f);
        Assert.IsType<BackgroundView>(ViewMgr.GetTopView());
    }

    [Theory]
    [InlineData("match")]
    [InlineData("coin")]
    public void AModeThatTheMapLacksIsReportedAndTheSheetStays(string mode)
    {
        ListMaps(3);
        // map2 gets a pass of both modes so that its coin level is unlocked; a tap on a locked one
        // would show the rules instead of reaching the error.
        Game.LaunchWith(new Passes(Town), new Passes("map2", FindIt: 1, Match: 1));
        var sheet = OpenSheet("map2");
        Robot.Tap($"{mode}Button");

        Robot.WaitForText("error");
        Assert.True(sheet.IsActived);
        Assert.Contains(Game.Report("crashes"), line => line.ToString().Contains($"{mode} 配置不统一"));
    }

    private MainHalfPageView OpenSheet(string map = Town)
    {
        // Going home first lets a test call this from inside a level or with the sheet already
        // open.
        Robot.GoHome();
        Robot.TapCard(map);
        Robot.Wait(0.5f);
        return Robot.WaitFor<MainHalfPageView>();
    }
}
