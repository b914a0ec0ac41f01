/*
 * Checks that the guide of a new player blocks everything but its own steps, and that it can be
 * finished. TryToBreakOut is called at several stages and expects the guide to stay on top. The
 * second test breaks the guide off by a relaunch and takes the other way to end it.
 */
using LevelAndUI.Findit;
using Tarnel.Engine.Drawing;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level.FindIt.Guide;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Game.Tests;

public sealed class GuideTests : FindItTest
{
    private static bool IsGuideShown => ViewMgr.Instance.IsViewShow<NewUserGuideView>();

    [Fact]
    public void NothingButTheGuidesOwnStepsWorksUntilTheWheelEndsIt()
    {
        Game.Launch().Robot.WaitForLevel();
        TryToBreakOut();
        Robot.Wait(1.5f);
        TryToBreakOut();
        Assert.Equal(0, Robot.FoundCount);

        Robot.Tap("noviceGuidanceHighLight");
        Assert.Equal("cupcake1", Assert.Single(Game.Events("treasure_find"))["treasure_id"]);
        // Neither a tap beside the button nor the back key may stand in for btnGotIt.
        Robot.TapAt(Screen.Size / 2);
        Robot.PressBack();
        Robot.Tap("btnGotIt");
        TryToBreakOut();
        Assert.Equal(1, Robot.FoundCount);

        var size = GameManager.Instance.mainCamera.Size;
        Robot.TurnWheel(Screen.Size / 2, 1);
        Assert.False(IsGuideShown);
        // The wheel turn that ends the guide also zooms: a smaller size is a closer view.
        Assert.True(GameManager.Instance.mainCamera.Size < size);
        string[] steps =
        [
            "tutorial_begin", "tutorial_1_next_clk", "tutorial_2_imp", "tutorial_2_next_clk", "tutorial_3_imp", "tutorial_3_next_clk",
            "tutorial_complete",
        ];
        Assert.Equal(steps, EventNames(steps));

        // With the guide gone, the ordinary ways to find an item and to leave must work again.
        Robot.Wait(0.2f);
        Robot.FindUntil(2);
        Robot.PressBack();
        Robot.WaitForHome();
    }

    [Fact]
    public void AGuideThatWasBrokenOffStartsAgainAndEndsOnAnyTouchAfterTwoSeconds()
    {
        Game.Launch().Robot.WaitForLevel();
        Robot.Tap("noviceGuidanceHighLight");
        RelaunchIntoTownship();

        Robot.Tap("noviceGuidanceHighLight");
        // The find made before the relaunch was kept, so the repeated first step brings the count
        // to two.
        Assert.Equal(2, Robot.FoundCount);
        Robot.Tap("btnGotIt");
        Robot.Wait(2.1f);
        Robot.TapAt(Screen.Size / 2);

        Assert.False(IsGuideShown);
        Assert.True(GameGlobalData.LocalData.HavePassedNoviceGuidance);
    }

    private void TryToBreakOut()
    {
        Robot.PressBack();
        // The taps go to the screen points of the buttons, where the guide lies on top and should
        // catch them.
        foreach (var control in (string[])["returnBtn", "settingBtn", "storeBtn"])
            Robot.TapAt(Robot.WaitFor($"LevelView/{control}").ScreenRect.Center);

        var camera = GameManager.Instance.mainCamera;
        Robot.TapWorld(Robot.Items.Last(item => camera.View.Contains(item.Owner.Position)).Owner.Position);
        Assert.IsType<NewUserGuideView>(ViewMgr.GetTopView());
    }
}
