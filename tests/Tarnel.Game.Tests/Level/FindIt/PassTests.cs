/*
 * Follows a map from its last find through the success view to home or the next map, and checks
 * that it is passed exactly once on each road. TapLastItem stops while the last item is still
 * flying, which is where leaving or quitting is most delicate. WaitForSuccessView then clears
 * whatever stands in front, and AssertPassed compares the pass count, the events and the emptied
 * record. Tests that need only a passed map call OnPassMap directly instead of finding everything.
 */
using LevelAndUI.Findit;
using Tarnel.Engine.Storage;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Level.FindIt.Success;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Game.Tests;

/// <summary>From the last find to the next level.</summary>
public sealed class PassTests : FindItTest
{
    [Fact]
    public void ThePlayerCannotLeaveWhileTheLastItemFlies()
    {
        TapLastItem();
        Robot.PressBack();
        Robot.TapAt(Robot.WaitFor("LevelView/returnBtn").ScreenRect.Center);
        Assert.Equal((LevelManager.ELoadType.Loaded, 0), (LevelManager.LoadType, Passes));

        WaitForSuccessView();
        // The view has only just appeared: its button does not work yet, and the back key must not
        // close it, or the tap on btnClose would fail.
        Assert.False(Robot.CanTap("btnComplete"));
        Robot.PressBack();
        Robot.Tap("NewPictureView/btnClose");
        Robot.WaitForHome();
        Robot.WaitUntilGone<NewPictureView>();
        Assert.False(Robot.Sees<LevelEndBackView>());
        AssertPassed(times: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingBeforeTheSuccessViewPassesTheMapOnceWhenItNextOpens(bool behindAnotherPopup)
    {
        TapLastItem();
        if (behindAnotherPopup)
        {
            // The rating holds the success view back, so the game is quit with the map complete
            // but the view not yet shown.
            LevelManager.Instance.AddPopupView(LevelPopSort.Rate, LevelPopupView.Of<RateView>(true));
            Robot.Wait(3);
        }

        RelaunchIntoTownship();

        WaitForSuccessView();
        // After two seconds the back key is accepted and leads home.
        Robot.Wait(2);
        Robot.PressBack();
        Robot.WaitForHome();
        Robot.WaitUntilGone<NewPictureView>();
        AssertPassed(times: 1);
    }

    [Fact]
    public void AReplayHasNewPlacesNoCoversAndLeadsHome()
    {
        StartAsNewPlayer();
        // Taken before the pass, because the record is emptied then and the replay draws new
        // places.
        var firstPlaces = RandomPlaces();
        Robot.FindItMap.OnPassMap();
        Robot.Tap("NewPictureView/btnClose");
        OpenTownship();

        Assert.Empty(RandomPlaces().Intersect(firstPlaces));
        Assert.Empty(CoveredAreas);
        Assert.True(Robot.SeesText("0/175"));
        Assert.False(Robot.Sees("nextArea"));
        SkipTo(175);
        // A replay has no closed areas, so passing 20, 50 and 100 finds announces nothing.
        Assert.Empty(Game.Events("new_zone_unlock_imp"));

        var count = Robot.WaitFor<Label>("txtStar");
        // The label may take a moment to reach the new number of passes, so the test polls it.
        Robot.WaitUntil(() => count.Text == "2");
        Assert.False(Robot.Sees("txtUnlock"));
        Robot.TapText("Home");
        Robot.WaitForHome();
        AssertPassed(times: 2);
        Assert.Equal("home", Assert.Single(Game.Events("new_picture_unlock_clk"))["item_name"]);
    }

    [Theory]
    [InlineData(false, "home")]
    [InlineData(true, "level")]
    public void ANextMapThatIsMissingOrDamagedLeadsHomeWithNothingLeftInTheWay(bool isDownloaded, string reportedGoal)
    {
        StartAsNewPlayer();
        // The map is listed but not on disk. In the first case it stays missing and the button
        // reports home.
        var next = ListAsSecondMap("lagoon");
        Robot.FindItMap.OnPassMap();
        Robot.WaitForText("lagoon unlocked!");
        Assert.True(Robot.SeesText("0"));
        LevelIndependentAssets[] files =
        [
            next.CurrentMapAsset, next.CurrentSceneAsset, next.CurrentAdapterAsset, next.CurrentTreasurePosAsset,
            next.CurrentThumbnailAsset,
        ];
        // In the second case all five files exist but hold rubbish. The button therefore reports
        // level, and the failed load has to find its own way home.
        foreach (var file in isDownloaded ? files : [])
            AtomicFile.WriteText(file.LocalPath, "rubbish");

        Robot.TapText("Next map");
        Robot.WaitForHome();
        Robot.WaitUntilGone<NewPictureView>();

        Assert.False(Robot.Sees<LevelEndBackView>());
        Assert.Equal(reportedGoal, Assert.Single(Game.Events("new_picture_unlock_clk"))["item_name"]);
        AssertPassed(times: 1);
    }

    private static MapAsset ListAsSecondMap(string mapID)
    {
        var config = AllConfigManager.mainOneTypesLevelConfig!;
        // Keeps the first map and puts the new one behind it. The config must be loaded and the
        // map list rebuilt before the new asset can be looked up.
        config.level_datas = [config.level_datas[0], ContentNetwork.Map(mapID, generation: "1")];
        ResourceSubstitutionManager.Instance.LoadMainConfig(config);
        GameGlobalData.Instance.InitViewMapList(ELevelType.Find_It);
        return ResourceSubstitutionManager.Instance.GetMapAsset(mapID)!;
    }

    private static List<Vector2> RandomPlaces() => [.. MapMainLevelData.Of(Township).randomItem.Select(item => item.pos)];

    private void TapLastItem()
    {
        StartAsNewPlayer();
        SkipTo(174);
        // Nothing is waited for after this tap, so callers go on while the item is in flight.
        Robot.FindUntil(175);
    }

    private void WaitForSuccessView() => Robot.WaitUntil(() =>
    {
        // Other pop-ups may be queued before the success view, so they are cleared on every poll.
        Robot.ClearPopups();
        return ViewMgr.Instance.IsViewShow<NewPictureView>();
    });

    private void AssertPassed(int times)
    {
        Assert.Equal(times, Passes);
        // Comparing the whole sequence also catches a level_end that was sent twice or without
        // success.
        Assert.Equal(Enumerable.Repeat("true", times), Game.Events("level_end").Select(sent => sent["success"]));
        Assert.Equal(0, MapMainLevelData.Of(Township).FindAllCount);
    }
}
