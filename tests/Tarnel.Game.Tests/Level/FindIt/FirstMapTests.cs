/*
 * Plays the first map from the guide to the last of its 175 finds, with a relaunch at 70, and then
 * starts on the ocean map. OpenArea carries the play over each threshold and checks the state
 * before, during and after the unlock. The relaunch comes between two unlocks, so it has to bring
 * back finds, places and covers together. The steps build on each other's counts and cannot be
 * reordered.
 */
using LevelAndUI.Findit;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level;
using Tarnel.Game.Level.FindIt.Areas;
using Tarnel.Game.Level.FindIt.Guide;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Level.FindIt.Success;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

/// <summary>The main road, by touches alone.</summary>
public sealed class FirstMapTests : FindItTest
{
    private static Rect CameraBounds => GameTouchManager.Instance.Bounds;

    [Fact]
    public void ANewPlayerFindsEveryItemOfTheFirstMapOverTwoLaunchesAndGoesOnToTheOcean()
    {
        StartAsNewPlayer();
        Assert.Equal([2, 3, 4], CoveredAreas);
        // With area 1 alone open the camera may move over a single area; opening area 2 doubles
        // the width to 42.
        Assert.Equal(new Vector2(21, 34.84f), CameraBounds.Max, Nearly);

        OpenArea(2, atFinds: 20, nextTarget: 50);
        Assert.Equal(new Vector2(42, 34.84f), CameraBounds.Max, Nearly);
        OpenArea(3, atFinds: 50, nextTarget: 100);
        Robot.FindUntil(70);
        // The next map has to be available long before this one is finished, or the player would
        // have to wait for it at the end.
        Assert.True(ResourceSubstitutionManager.Instance.GetMapAsset("ocean")!.IsAvailable);
        RelaunchAndFindTheMapAsItWasLeft();

        Assert.True(Robot.Sees("nextArea"));
        OpenArea(4, atFinds: 100, nextTarget: 175);
        Assert.False(Robot.Sees("nextArea"));
        Robot.FindUntil(175);
        // Gives the last item time to land before pop-ups are cleared.
        Robot.Wait(1.5f);
        Robot.ClearPopups();

        Robot.WaitForText("Harbour Town completed!");
        Assert.Equal((1, 1), (Passes, PlayerDataMgr.Instance.playerData.MainLevel));
        // Passing the map empties its record, so a replay starts from zero.
        Assert.Equal(0, MapMainLevelData.Of(Township).FindAllCount);
        Assert.True(SimpleRedData.IsShowMatchRed);
        Assert.Equal(175, Game.Events("treasure_find").Count);
        Assert.Equal(["2", "3", "4"], Game.Events("new_zone_unlock_clk").Select(sent => sent["zone"]));
        string[] firstMapEvents = ["firstlevel_1st_clk", "firstlevel_2nd_clk", "firstlevel_3rd_clk"];
        Assert.Equal(firstMapEvents, EventNames(firstMapEvents));

        GoOnToTheOcean();
        Assert.Empty(Game.Report("crashes"));
    }

    /// <summary>
    /// A hundredth of a unit absorbs the rounding of float sums.
    /// </summary>
    private static bool Nearly(Vector2 expected, Vector2 actual) => Vector2.Distance(expected, actual) < 0.01f;

    /// <summary>The unfound items: each that lies still with its place, each that rides with the name of its carrier.</summary>
    private static List<string> UnfoundItems() =>
    [
        .. Scenes.FindAll<InteractionItem>().Select(item => item.InteractionEffect == InteractionEffect.Animation
            ? item.Owner.Path
            : $"{item.Owner.Path} {item.Owner.Position} {item.Owner.Rotation}").Order(),
    ];

    private void OpenArea(int area, int atFinds, int nextTarget)
    {
        // Stops one find short to show that the area is still covered at, say, 19/20.
        Robot.FindUntil(atFinds - 1);
        Robot.ClearPopups();
        Assert.True(Robot.SeesText($"{atFinds - 1}/{atFinds}"));
        Assert.Contains(area, CoveredAreas);

        Robot.FindUntil(atFinds);
        Assert.Equal($"area{area}", Robot.WaitFor<Picture>("NewAreaUnlockView/image").Sprite?.Name);
        // The area keeps its cover while the news is on screen; the tap on the button below takes
        // it away.
        Assert.Contains(area, CoveredAreas);

        Robot.Tap("nextAreaButton");
        Robot.Wait(2);
        var camera = GameManager.Instance.mainCamera.Owner.Position;
        Assert.Equal(area, Robot.FindItMap.GetAreaNum(camera.X, camera.Y));
        // For area 2 the range gives 3 and 4. For area 4 it is empty, as no covers are left.
        Assert.Equal(Enumerable.Range(area + 1, 4 - area), CoveredAreas);
        Assert.Equal(4 - area, Scenes.FindAll<AnimationVanish>().Count());
        Assert.True(Robot.SeesText($"{atFinds}/{nextTarget}"));
    }

    private void GoOnToTheOcean()
    {
        Assert.True(Robot.Sees("txtUnlock"));
        Robot.TapText("Next map");
        Robot.WaitUntilGone<NewPictureView>();
        Robot.WaitForLevel();

        Assert.Equal("ocean", Robot.FindItMap.MapID);
        // The ocean's three closed areas lie under waves, where the first map uses AnimationVanish
        // covers.
        Assert.Equal((3, 0), (Scenes.FindAll<WaveAnimation>().Count(), Scenes.FindAll<AnimationVanish>().Count()));
        Robot.FindUntil(20);
        Robot.ClearPopups();
        Assert.True(Robot.SeesText("20/50"));
        Assert.Equal(2, CoveredAreas.Count());
        // The event belongs to the first map, so the ocean's first unlock must not send it again.
        Assert.Single(Game.Events("firstlevel_1st_clk"));
    }

    private void RelaunchAndFindTheMapAsItWasLeft()
    {
        var (unfound, found) = (UnfoundItems(), Robot.FindItMap.CurrentLeveUserData.findItemID.ToList());
        // A new seed would scatter the random items elsewhere. If the places still match, they
        // came from the saved record and not from a repeated draw.
        Game.Seed++;
        RelaunchIntoTownship();

        Assert.Equal(found, Robot.FindItMap.CurrentLeveUserData.findItemID);
        Assert.Equal(unfound, UnfoundItems());
        Assert.Equal([4], CoveredAreas);
        Assert.False(ViewMgr.Instance.IsViewShow<NewUserGuideView>());
        Assert.Equal(["false", "true"], Game.Events("level_start").Select(sent => sent["continue"]));
    }
}
