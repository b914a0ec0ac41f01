/*
 * Checks the bar of lives, which appears when the remote value max_lives is set: misses use lives
 * up, and a watched ad or a new visit refills them. StartWithLives sets the value before launching
 * and makes sure the bar starts full.
 */
using Tarnel.Engine.UI;
using Tarnel.Game.Level.FindIt.Lives;

namespace Tarnel.Game.Tests;

public sealed class LivesTests : FindItTest
{
    private int Stars => Robot.Shown<Star>().Count(star => star.IsShow);

    [Fact]
    public void ThreeMissesUseUpThreeLivesAndOnlyAWatchedAdBringsThemBack()
    {
        StartWithLives(3);
        Robot.FindUntil(2);
        Robot.Miss();
        Robot.Miss();
        Assert.Equal(1, Stars);
        Assert.False(Robot.Sees<OutLivesView>());

        Robot.Miss();
        Robot.WaitForText("X 3");
        Robot.Wait(1);
        // The back key must not close the view, as the next line still needs its button.
        Robot.PressBack();
        Robot.Tap("OutLivesView/button");
        Robot.CloseAd();
        // An ad that is closed early brings no lives back.
        Assert.Equal(0, Stars);

        Robot.Tap("OutLivesView/button");
        Robot.WatchAd();
        Robot.WaitUntilGone<OutLivesView>();
        Assert.Equal(3, Stars);
        Robot.FindUntil(3);
        Assert.Equal(["out_lives_clk", "out_lives_imp", "out_lives_imp"], EventNames("out_lives_clk", "out_lives_imp"));
    }

    [Fact]
    public void LeavingKeepsTheFindsAndTheNextVisitHasAFullBar()
    {
        StartWithLives(1);
        Robot.Miss();
        Robot.Tap("OutLivesView/CloseButton");
        OpenTownship();

        // The single life is back, and the one find is the guide's.
        Assert.Equal((1, 1), (Stars, Robot.FoundCount));
    }

    [Fact]
    public void TheBarOnScreenCountsEvenIfAnotherWasMadeLater()
    {
        StartWithLives(3);
        // A second bar is created and put on top. The miss must still count on the first, taking
        // it from 3 to 2.
        Widget.Create<StarTableScreen>(Ui.Views).Panel.MoveToLast();
        Robot.Miss();

        Assert.Equal(2, StarTableScreen.Instance?.Lives);
    }

    [Fact]
    public void WithoutLivesMissesCostNothing()
    {
        StartAsNewPlayer();
        Robot.Miss();
        Robot.Wait(1);

        Assert.False(Robot.Sees<Star>() || Robot.Sees<OutLivesView>());
    }

    private void StartWithLives(int lives)
    {
        Game.Backend.SetRemoteValue("max_lives", lives);
        StartAsNewPlayer();
        Assert.Equal(lives, Stars);
    }
}
