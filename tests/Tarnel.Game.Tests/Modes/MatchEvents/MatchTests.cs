/*
 * Plays the match mode through a robot and checks the map's state, the stored record of finds, the
 * pass count and the analytics events. A typical test opens the Township level, pairs some items,
 * leaves or relaunches, and looks at what survived. The properties fetch the robot, map and banner
 * anew on each use, so they stay valid across a relaunch, while values kept in locals describe the
 * moment they were taken. Tests that need another starting state quit the shared game before they
 * launch their own.
 */
using LevelAndUI.Match;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Level;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Gallery;
using Tarnel.Game.Level;
using Tarnel.Game.Level.FindIt.Success;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Banner;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Modes.MatchEvents.Match;
using Tarnel.Game.Progress.Player;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

/// <summary>The match mode, played by touches from the home screen.</summary>
public sealed class MatchTests : IDisposable
{
    private const string Township = "township";

    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own launched game and
    /// record.
    /// </summary>
    private readonly HeadlessGame _game = new HeadlessGame().LaunchWith(new Passes(Township, FindIt: 1));

    private Robot Robot => _game.Robot;

    private MapLevelMatch Map => Robot.MatchMap;

    private ItemBanner Banner => Map.LevelAndUiBase.LevelView.Banner;

    private static int PassCount => PlayerDataMgr.Instance.playerData.GetMapPassCount(ELevelType.Match, Township);

    private static bool IsCircling => LevelManager.Instance.UseMagnifier.IsShowing;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARelaunchKeepsThePairsAndPlacesAndAPassDealsNewOnes()
    {
        Robot.OpenMatchLevel(Township);
        // Thirty kinds lie on the map in two copies each.
        Assert.Equal(60, Robot.Items.Count);
        var dealt = Places();
        Robot.PairUntil(12);
        // A completed pair leaves the map, so the names missing from the second snapshot are the
        // ones paired.
        var paired = dealt.Keys.Except(Places().Keys).ToHashSet();
        Assert.Equal(12, paired.Count);
        // Reads the file itself, to prove that the finds are on disk before the game is
        // relaunched.
        Assert.Equal(12, SerializeTools.JsonConvertStringToObj<MatchTreasuresData>(
            File.ReadAllText(Map.CurLevelTreasuresData.FilePath())).GetAllFindCount());

        // With another seed a fresh deal would come out differently, so equal places after the
        // relaunch can only come from the record.
        _game.Seed++;
        RelaunchIntoLevel();
        Robot.Wait(1.5f);
        Assert.False(Robot.Sees<MatchTutorialView>());
        Assert.Equal(dealt.Where(item => !paired.Contains(item.Key)).ToDictionary(), Places());
        Assert.True(Robot.SeesText("12/30"));
        // Completed kinds are expected at the end of the banner, so its last 12 slots must be
        // exactly the 12 paired before the relaunch.
        Assert.Equal(paired, Banner.Slots.TakeLast(12).Where(slot => slot.Value.IsComplete()).Select(slot => slot.Key).ToHashSet());

        Robot.GoHome();
        Robot.PlayMatchLevel(Township);
        Assert.Equal(1, PassCount);
        Assert.Equal(30, _game.Events("treasure_find").Select(sent => sent["treasure_id"]).Distinct().Count());
        // The session cut off by the relaunch sends no end. The false comes from going home at 12
        // of 30, the true from the finished level.
        Assert.Equal(["false", "true"], _game.Events("level_end").Select(sent => sent["success"]));

        Robot.GoHome();
        Robot.OpenMatchLevel(Township);
        Assert.True(Robot.SeesText("0/30"));
        // An entry counts as changed if either copy moved. A new deal must move 20 to 28 of the 30
        // pairs, so a few are expected to lie where they did.
        Assert.InRange(Places().Except(dealt).Count(), 20, 28);
        // In order: the first opening, the one after the relaunch, the one after going home, and
        // the one after the pass, which is a replay with nothing to continue.
        Assert.Equal([("false", "false"), ("false", "true"), ("false", "true"), ("true", "false")],
            _game.Events("level_start").Select(sent => (sent["replay"], sent["continue"])));
    }

    [Fact]
    public void TheFindItItemsOnMovingSceneryStayButAreHiddenAsTheMatchHuntsTheirKindsToo()
    {
        Robot.OpenMatchLevel(Township);
        var riders = Scenes.Find("TreasuresOnWhatAnimation")!.GetAllInTree<InteractionItem>().ToList();

        Assert.Equal(10, riders.Count);
        // The kind is on the map's list under the same name, but this copy is inactive and its
        // collider is off, so it cannot be tapped.
        Assert.All(riders, rider => Assert.True(
            Map.AllItemTransform.ContainsKey(rider.Owner.Name) && !rider.Owner.ActiveInHierarchy && !rider.Owner.Get<Collider>()!.Enabled));
        Assert.DoesNotContain(Robot.Items, item => riders.Contains(item));
    }

    [Fact]
    public void TheSelectionMovesUntilItsTwinIsTapped()
    {
        Robot.OpenMatchLevel(Township);
        var (first, other) = (Map.AllItemTransform.Values.First(), Map.AllItemTransform.Values.Last());
        var sprite = first.transform1.Get<SpriteRenderer>()!;
        // Read before the first tap, because selecting raises the order to 7000 and the old value
        // must come back later.
        var order = sprite.SortingOrder;
        var disc = LevelManager.Instance.TreasureWhiteBackground;

        // Neither a second tap on the selected item nor a tap on nothing may drop the selection or
        // count as a pair.
        Robot.Find(first.transform1);
        Robot.Find(first.transform1);
        Robot.Miss();
        Robot.Wait(0.2f);
        Assert.Equal((first.transform1, 7000, 0), (Map.OneFindItem?.transform, sprite.SortingOrder, Map.allPassCount));
        Assert.True(first.transform1.LocalScale.X > 1);

        Robot.Find(other.transform2);
        Robot.Wait(0.3f);
        Assert.Equal((order, Vector2.One), (sprite.SortingOrder, first.transform1.LocalScale));
        Assert.InRange(Vector2.Distance(disc.Owner.Position, other.transform2.Position), 0, 0.1f);

        // This is the twin of the earlier selection, not of the current one, so it only moves the
        // selection. The next tap completes the pair and leaves 58 of 60 items.
        Robot.Find(first.transform2);
        Assert.Equal(0, Map.allPassCount);
        Robot.Find(first.transform1);
        Assert.Equal((1, 58, false), (Map.allPassCount, Robot.Items.Count, disc.IsShowing));
        // The pair counts at once, but its banner slot fills only later, hence the wait.
        Robot.WaitUntil(() => Banner.Slots.Values.Last().IsComplete(), seconds: 3);

        // Leaves with an item still selected. The disc belongs to the level manager, not to the
        // map, so it has to be hidden on the way out.
        Robot.Find(other.transform1);
        Robot.GoHome();
        Assert.False(disc.IsShowing);
    }

    [Fact]
    public void AHintPointsAtAnyItemAndThenAtItsTwin()
    {
        Robot.OpenMatchLevel(Township);
        var circled = Hint();
        Robot.Find(circled);
        Assert.False(IsCircling);

        var twin = Hint();
        // While an item is selected, the hint must choose its twin, and tapping the selected item
        // again must not use the hint up.
        Assert.Equal(Map.AllItemTransform[Map.OneFindItem!.itemName].OtherThan(circled), twin);
        Robot.Find(circled);
        Assert.True(IsCircling);
        Robot.Find(twin);
        Assert.Equal((1, false, 1), (Map.allPassCount, IsCircling, PlayerDataMgr.Instance.MagnifierCount));

        // Uses one magnifier, waits for the circle to settle, and returns the one item within 0.3
        // of its centre. Single fails the test if there is none or more than one.
        SceneObject Hint()
        {
            Robot.Tap<MagnifiersProp>();
            Robot.Wait(1.1f);
            var circle = LevelManager.Instance.UseMagnifier.Owner.Position;
            Assert.True(GameManager.Instance.mainCamera.View.Contains(circle));
            return Robot.Items.Single(item => Vector2.Distance(item.Owner.Position, circle) < 0.3f).Owner;
        }
    }

    [Fact]
    public void ThePlayerCannotLeaveWhileTheLastPairFlies()
    {
        Robot.OpenMatchLevel(Township);
        Robot.PairUntil(30);
        // The thirtieth pair is found but still flying. Both ways out, the back key and the
        // button, must do nothing until the pass is counted.
        Robot.PressBack();
        Robot.TapAt(Robot.WaitFor("Level_MatchView/returnBtn").ScreenRect.Center);
        Assert.Equal((LevelManager.ELoadType.Loaded, 0), (LevelManager.LoadType, PassCount));

        Robot.Wait(2);
        Robot.GoHome();
        Assert.Equal(1, PassCount);
        Assert.Equal("true", Assert.Single(_game.Events("level_end"))["success"]);
    }

    [Fact]
    public void ALevelQuitWhileItsLastPairFliesPassesWhenItNextOpens()
    {
        Robot.OpenMatchLevel(Township);
        Robot.PairUntil(30);
        _game.Relaunch().Robot.GoHome();
        // All 30 finds were stored before the relaunch but the pass was not, so the next opening
        // has to grant it and empty the record.
        Assert.Equal((0, 30), (PassCount, MatchTreasuresData.Of(Township).GetAllFindCount()));

        Robot.OpenMatchLevel(Township);
        Robot.WaitFor<NewPictureView>();
        Assert.Equal((1, 0), (PassCount, MatchTreasuresData.Of(Township).GetAllFindCount()));
    }

    [Fact]
    public void ARecordOfOtherItemsIsDealtAnew()
    {
        Robot.OpenMatchLevel(Township);
        Robot.GoHome();
        // One name that the level does not have makes the record unusable. Had it been kept, that
        // pair could never be found and the pass would not come.
        MatchTreasuresData.Of(Township).treasuresStateList[5].treasureName = "withdrawn1";

        Robot.PlayMatchLevel(Township);
        Assert.Equal(1, PassCount);
    }

    [Fact]
    public void TheRulesDoNotFollowAPlayerWhoLeftAtOnce()
    {
        MainLevel.GetMainLevel(Township)!.match!.OpenLevel();
        Robot.WaitUntil(() => LevelManager.LoadType == LevelManager.ELoadType.Loaded);
        ViewMgr.Instance.GetView<Level_MatchView>()!.Back();
        // Leaves time for a tutorial that was still due, which must not appear over another screen
        // or be taken as already shown.
        Robot.Wait(2);
        Assert.False(Robot.Sees<MatchTutorialView>());

        Robot.GoHome();
        Robot.OpenMap(Township, GameType.Match);
        Robot.WaitFor<MatchTutorialView>();
    }

    /// <summary>
    /// The cases are text that is no JSON, a listed treasure whose data is empty, and data without
    /// the list of treasures.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "randomTreasure": ["a"], "nameAndILData": { "a": {} } }""")]
    [InlineData("""{ "nameAndILData": { "a": {} } }""")]
    public void ADownloadedPairFileThatCannotBePlayedIsDeletedAndLeadsHome(string text)
    {
        var shipped = ResourceSubstitutionManager.Instance.GetMatchAsset(Township)!;
        var pairs = new LevelIndependentAssets(Township, "pairs.json");
        FileTools.WriteTextFile(pairs.UsablePath, text);

        // Only the pair file is replaced. Map, scene and adapter are the shipped ones, so the
        // failure can come from nothing else.
        new MatchLevelAndUI(new MatchAsset(shipped.CurrentMapAsset, shipped.CurrentSceneAsset, shipped.MatchAdapterAsset, pairs))
            .OpenLevel();
        Robot.WaitForText("Load Level Failed!!");
        Robot.WaitForHome();
        Assert.False(pairs.IsAvailable);
        Assert.Equal(0, MatchTreasuresData.Of(Township).Allcount);
    }

    [Fact]
    public void EveryMapsLevelCanBePlayedAndItsTwinsLieHalfAScreenToTwoScreensApart()
    {
        var maps = AllConfigManager.mainOneTypesLevelConfig!.LevelDatas.Select(level => level.MapID).ToList();
        _game.Quit();
        using var game = new HeadlessGame().LaunchWith([.. maps.Select(map => new Passes(map, FindIt: 1))]);
        foreach (var map in maps)
        {
            game.Robot.GoHome();
            game.Robot.OpenMatchLevel(map);
            // The bounds below are in world units of the camera's view: from half its height to
            // twice its width.
            var screen = GameManager.Instance.mainCamera.View.Size;
            Assert.Equal(30, game.Robot.MatchMap.AllItemTransform.Count);
            Assert.All(game.Robot.MatchMap.AllItemTransform.Values, copies => Assert.InRange(
                Vector2.Distance(copies.transform1.Position, copies.transform2.Position), screen.Y / 2, 2 * screen.X));

            game.Robot.GoHome();
            game.Robot.PlayMatchLevel(map);
            Assert.Equal(1, PlayerDataMgr.Instance.playerData.GetMapPassCount(ELevelType.Match, map));
        }
    }

    [Fact]
    public void TheFirstMapsLevelIsPlayedWithoutANetwork()
    {
        _game.Quit();
        using var game = new HeadlessGame();
        // Set before the launch, so nothing can be downloaded and the level has to come from what
        // is already installed.
        game.Network.IsReachable = false;
        game.LaunchWith(new Passes(Township, FindIt: 1)).Robot.GoHome();

        game.Robot.PlayMatchLevel(Township);
        Assert.Equal(1, PassCount);
    }

    /// <summary>
    /// Maps each kind to the positions of its first and second copy, in that order, so two
    /// snapshots compare equal only if no copy moved or changed places with its twin.
    /// </summary>
    private Dictionary<string, (Vector2, Vector2)> Places() =>
        Map.AllItemTransform.ToDictionary(item => item.Key, item => (item.Value.transform1.Position, item.Value.transform2.Position));

    private void RelaunchIntoLevel()
    {
        _game.Relaunch().Robot.GoHome();
        Robot.OpenMatchLevel(Township);
    }
}
