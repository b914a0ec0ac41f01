/*
 * Covers side paths of a find-it map: hints, the order of pop-ups, ratings, restored finds, broken
 * treasure files and the covers over closed areas. Most tests start as a new player, with one item
 * already found by the guide, and use SkipTo to reach the count where something happens. The last
 * find before a pop-up is made with FindUntil instead, because SkipTo would clear that pop-up
 * away. The file tests build a level by hand through Open, and the wave test drives
 * UnlockAreaManager directly.
 */
using LevelAndUI.Findit;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Level;
using Tarnel.Game.Level.FindIt.Areas;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Tests;

/// <summary>Hints, pop-ups and files of a find-it map, off the main road.</summary>
public sealed class FindingTests : FindItTest
{
    private static Camera MapCamera => GameManager.Instance.mainCamera;

    [Fact]
    public void AHintLeadsToAnItemOfAnOpenAreaAndIsFreeWhenThereIsNone()
    {
        StartAsNewPlayer();
        var hints = PlayerDataMgr.Instance.MagnifierCount;
        Robot.Tap("propBtn");
        Robot.Wait(1.1f);
        var circle = LevelManager.Instance.UseMagnifier;
        // The camera has closed in to size 3 and one hint is spent.
        Assert.Equal((3, hints - 1), (MapCamera.Size, PlayerDataMgr.Instance.MagnifierCount));

        Robot.TapWorld(circle.Owner.Position);
        Assert.Equal((2, false), (Robot.FoundCount, circle.IsShowing));

        // With the items gone the next hint has no target, so it must neither cost anything nor
        // send a second success event.
        foreach (var item in Robot.Items)
            item.Owner.DestroyNow();

        Robot.Tap("propBtn");
        Assert.Equal((hints - 1, false), (PlayerDataMgr.Instance.MagnifierCount, circle.IsShowing));
        Assert.Single(Game.Events("level_hint_success"));
    }

    [Fact]
    public void AHintedItemThatRidesAwayStaysInSightUntilThePlayerTakesOver()
    {
        StartAsNewPlayer();
        SkipTo(2);
        // The item is fetched before the hint is used, so the test relies on the hint choosing
        // this same item.
        var rider = Robot.FindItMap.GetAreaItem()!.Item;
        Robot.Tap("propBtn");
        Robot.Wait(1);

        List<float> track = [];
        for (var second = 0; second < 20; second++)
        {
            Robot.Wait(1);
            Assert.True(MapCamera.View.Contains(rider.Position));
            track.Add(rider.Position.X);
        }

        // Without this check the test could pass with an item that stands still. A ride longer
        // than half the view shows that the camera really follows.
        Assert.True(track.Max() - track.Min() > MapCamera.View.Width / 2, "The item hardly moves.");
        // A drag ends the following, and the camera must then stay put even though the item rides
        // on.
        Robot.Drag(new Vector2(900, 1000), new Vector2(200, 1000));
        var camera = MapCamera.Owner.Position;
        Robot.Wait(5);
        Assert.Equal(camera, MapCamera.Owner.Position);
    }

    [Fact]
    public void ARatingThatFallsOnAnUnlockComesFirstAndClosingTheNewsOpensTheAreaWithoutGoingThere()
    {
        StartAsNewPlayer();
        // Area 2 also opens at 20 finds, so both pop-ups fall due on the same find.
        GameConfig.GetConfig<GameRateConfig>().treasures_no = 20;
        SkipTo(19);
        Robot.FindUntil(20);
        Assert.IsType<RateView>(ViewMgr.GetTopView());

        Robot.Tap("RateView/btnClose");
        Robot.WaitFor<NewAreaUnlockView>();
        var camera = MapCamera.Owner.Position;
        Robot.PressBack();
        Robot.PressBack();
        Robot.Wait(2);

        // Area 2 has lost its cover although the camera never went there.
        Assert.Equal([3, 4], CoveredAreas);
        Assert.Equal(camera, MapCamera.Owner.Position);
        Assert.Single(Game.Events("new_zone_unlock_close"));
    }

    [Fact]
    public void AHintDuringTheGlideToANewAreaDoesNotHoldUpLaterPopups()
    {
        StartAsNewPlayer();
        SkipTo(19);
        Robot.FindUntil(20);
        Robot.Tap("nextAreaButton");
        // The hint is used while the camera is still on its way to area 2.
        Robot.Tap("propBtn");

        SkipTo(50);
        // Area 3 opens at 50 finds. If the hint had blocked the pop-up queue, area 3 would still
        // be covered here.
        Assert.Equal([4], CoveredAreas);
    }

    [Fact]
    public void AnExperiencedPlayerIsAskedForARatingOnceInAReplay()
    {
        StartAsNewPlayer();
        var rating = GameConfig.GetConfig<GameRateConfig>();
        (rating.finish_games, rating.finish_treasures_no) = (1, 4);
        Robot.FindItMap.OnPassMap();
        Robot.Tap("NewPictureView/btnClose");
        OpenTownship();

        SkipTo(3);
        Robot.FindUntil(4);
        Robot.Tap("RateView/btnClose");
        for (var found = 5; found <= 9; found++)
        {
            Robot.FindUntil(found);
            Assert.False(Robot.Sees<RateView>());
        }
    }

    [Fact]
    public void FoundItemsThatRideOnSceneryKeepTheirIdsWhateverTheSceneryHasDoneMeanwhile()
    {
        StartAsNewPlayer();
        Robot.Find(Robot.Items.First(item => item.InteractionEffect == InteractionEffect.Animation));
        // The ids are copied into a list of their own, so later changes to the record cannot alter
        // what is expected.
        var found = MapMainLevelData.Of(Township).findItemID.ToList();
        Robot.PressBack();
        Robot.WaitForHome();

        // Game time runs seven times as fast while the level loads, so the scenery has moved on by
        // the time the finds are matched.
        GameTime.Scale = 7;
        FinditLevelAndUI.For(TownshipFiles).OpenLevel();
        Robot.WaitForLevel();

        Assert.Equal(found, MapMainLevelData.Of(Township).findItemID);
        // Of the 175 items two are gone: the one from the guide and the one found above.
        Assert.Equal(173, Scenes.FindAll<InteractionItem>().Count());
    }

    [Theory]
    [InlineData("randomPosAndOder", "[]")]
    [InlineData("unlockArea", "null")]
    public void ATreasureFileThatCannotBePlayedIsDeletedAndLeadsHome(string member, string value)
    {
        Game.LaunchToHome();
        var files = TownshipFiles;
        var treasures = JObject.Parse(ShippedContent.Require<string>(files.CurrentTreasurePosAsset.UsablePath));
        // The text remains valid JSON with one unusable member, so the failure comes from its
        // content and not from parsing.
        treasures[member] = JToken.Parse(value);
        var path = Game.Folder["treasures.json"];
        File.WriteAllText(path, treasures.ToString());

        Open(path, textIsPkg: false);

        Robot.WaitForText("Load Level Failed!!");
        Robot.WaitForHome();
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void APackagedTreasureTextThatDoesNotParseLeadsHome()
    {
        Game.LaunchToHome();
        Open("LevelConfigs/Find_It", textIsPkg: true);

        Robot.WaitForText("Load Level Failed!!");
        Robot.WaitForHome();
    }

    [Fact]
    public void WavesCoverTheOceanAndEbbWhenTheirAreaOpens()
    {
        Game.LaunchToHome();
        var covers = UnlockAreaManager.Instance;

        var open = covers.UnlockMapInit([3, 9, 4], 10.5f, 17.42f, isNotOcean: false);
        // The open size is 4 × 10.5 by 2 × 17.42, which is two areas of 21 by 34.84 side by side.
        Assert.Equal((new Vector2(42, 34.84f), 2), (open.size, Scenes.FindAll<WaveAnimation>().Count()));

        covers.UnlockMapArea([1, 2, 3], 10.5f, 17.42f);
        // Waves take time to ebb, so the count is right only after this wait.
        Robot.Wait(1.8f);
        Assert.Equal(new Vector2(21, 34.84f), Assert.Single(Scenes.FindAll<WaveAnimation>()).Owner.Position);
        Assert.NotNull(GameTouchManager.Instance.ShieldArea);

        covers.UnlockMapArea([1, 2, 3, 4], 10.5f, 17.42f);
        // Clearing comes straight after the last opening, while its wave may still be ebbing, and
        // must remove that wave at once.
        covers.ClearUnlockArea();
        Robot.Wait(0.1f);
        Assert.Empty(Scenes.FindAll<WaveAnimation>());
    }

    /// <summary>
    /// Opens the township with its usual map, adapter and scene, so that the treasure data alone
    /// can make the load fail.
    /// </summary>
    private static void Open(string treasuresDataPath, bool textIsPkg)
    {
        var files = TownshipFiles;
        new FinditLevelAndUI(
            Township, files.CurrentMapAsset.UsablePath, files.CurrentAdapterAsset.UsablePath, files.CurrentSceneAsset.UsablePath,
            treasuresDataPath, true, true, true, textIsPkg).OpenLevel();
    }
}
