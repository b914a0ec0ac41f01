/*
 * Plays challenge levels from start to end and checks winning, running out of time, leaving,
 * replaying, the clock and the effects. A test opens a level from its card or from the list, acts
 * through the Robot and reads the result from the level view, from Progress, from Energy and from
 * the events sent. Some tests change the catalogue entry or the level's package on disk between
 * two plays, because a level reads them when it opens. Waiting advances the game's own time, so
 * clocks are compared within narrow ranges.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Ads.Views;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Level;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Store;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Tests;

public sealed class ChallengePlayTests : ChallengeTest
{
    [Theory]
    [InlineData(ChallengeType.Balloon, "Balloon Pop")]
    [InlineData(ChallengeType.Thief, "Stop, Thief!")]
    [InlineData(ChallengeType.Puppies, "Lost Puppies")]
    [InlineData(ChallengeType.Diamond, "Diamond Hunt")]
    public void EveryLevelOfAKindIsWonInTurnAndEachIsHarder(ChallengeType kind, string title)
    {
        var (levels, sizes) = (ChallengeLevelsView.RefreshData(kind), new List<(int Targets, float Area)>());
        Assert.Equal(8, levels.Count);
        Assert.True(levels[0].challengeLevelResourceConfig!.adapter.IsPackageAsset);
        Assert.True(levels.DistinctBy(level => level.MapID).Count() > 1);

        var thumbnails = new List<Sprite>();
        Robot.Tap($"card{kind}/playButton");
        foreach (var level in levels)
        {
            var view = Robot.StartChallenge();
            var bounds = GameTouchManager.Instance.Bounds;
            Assert.Equal(view.MaxFindCount, Robot.Items.Count);
            Assert.True(Robot.Items.DistinctBy(item => item.Owner.Name).Count() > 2);
            sizes.Add((view.MaxFindCount, bounds.Size.X * bounds.Size.Y));
            // The time for picking up the targets is taken off first, and the rest must allow 1.65
            // to 2.5 looks over the whole area. With 5 targets in 60 s, 52.5 s are left, so one
            // look may take between 21 and about 32 s.
            var searchTime = view.Countdown.currentTime - view.MaxFindCount * CarefulPlayer.SecondsPerFind;
            Assert.InRange(searchTime / CarefulPlayer.SecondsToSweep, 1.65f, 2.5f);
            // The sprite is handed to the callback, and the list is checked after the last level
            // for eight different pictures.
            level.SetThumbnail(thumbnails.Add);
            // This gives back the price of the level. Eight levels cost 80 points, more than the
            // 60 the player starts with.
            EnergySystem.Instance.AddEnergy(10);

            Robot.WinChallenge();
            // Winning level 1 announces "02 unlocked!", while the last level has no successor and
            // announces its own completion.
            Robot.WaitForText(level == levels[^1] ? $"{title} - 08 completed!" : $"{title} - 0{level.Number + 1} unlocked!");
            Assert.Equal(level.Number, Progress.GetChallengeTypeProgress(kind));
            // Number counts from 1 and the list from 0, so this index is the next level, whose
            // files must be there before continuing. After the last level the lookup gives null,
            // which is not false, and the wait ends at once.
            Robot.WaitUntil(() => levels.ElementAtOrDefault(level.Number)?.GetIsSaveComplete != false);
            Robot.Tap("btnContinue");
        }

        Robot.WaitFor<ChallengeLevelsView>();
        Assert.Equal(8, thumbnails.Distinct().Count());
        // Each level is paired with the one after it. The number of targets must rise each time,
        // while the area may stay the same, with 1 square unit allowed for rounding.
        Assert.All(sizes.Zip(sizes.Skip(1)), step =>
            Assert.True(step.Second.Targets > step.First.Targets && step.Second.Area >= step.First.Area - 1));
        Assert.Equal(sizes.Sum(size => size.Targets), Game.Events("treasure_find").Count);
        Assert.Equal(levels.Select(level => level.LevelID), Sent("level_end", "item_id"));
        // Only the "spend" events are counted, since the points given back in the loop are no
        // payment.
        Assert.Equal(8, Sent("hp_points", "item_category").Count(category => category == "spend"));
        Assert.Equal(8, PlayerDataMgr.Instance.playerData.PlayedLevelCount);

        // Progress must survive the relaunch. With nothing left to unlock, the card offers level 8
        // again.
        Game.Relaunch();
        Robot.GoToChallenges();
        Assert.True(Robot.SeesText("8/8") && Robot.SeesText("Play 8"));
        Assert.Equal(8, PlayFromCard(kind).ChallengeLevelResourceData.Number);
    }

    [Fact]
    public void EachPlayDrawsItsTargetsFromTwiceAsManyPlacesAndTheCatalogueOverridesTheLevel()
    {
        var entry = ChallengeLevelsView.RefreshData(ChallengeType.Puppies)[0].levelData;
        // The two plays run before the entry is changed, so both use the level's own numbers, 5
        // targets and 60 seconds.
        var (first, second) = (TargetsOfOnePlay("Find 5 puppies in 60 seconds!"), TargetsOfOnePlay("Find 5 puppies in 60 seconds!"));
        (entry.treasure_count, entry.time) = (99, 45);
        // A count of 99 is cut to the places that exist, which are 10, or twice the usual 5. This
        // play therefore shows each possible place, and the first play's places must be a proper
        // part of them.
        var all = TargetsOfOnePlay("Find 10 puppies in 45 seconds!");

        Assert.NotEqual(first, second);
        Assert.ProperSubset(all, first);
        // The first two plays were left without a win, yet the ones after them count as replays.
        Assert.Equal(["false", "true", "true"], Sent("level_start", "replay").Select(flag => flag.ToLowerInvariant()));

        HashSet<Vector2> TargetsOfOnePlay(string description)
        {
            Robot.Tap("cardPuppies/playButton");
            Robot.WaitForLevel();
            Robot.WaitForText(description);
            var places = Robot.Items.Select(item => item.Owner.Position).ToHashSet();
            Robot.GoToChallenges();
            return places;
        }
    }

    [Fact]
    public void ALevelClearsSceneryByItsPathAndLaysItsCoverUntilItCloses()
    {
        Progress.SetChallengeTypePassLevel(ChallengeType.Thief, 1);
        var level = PlayFromCard(ChallengeType.Thief).ChallengeLevelResourceData;
        var scenery = Scenery();
        // The name must occur just once. The level clears by path, and the comparison below drops
        // each entry with that name, so a repeated name could make the two disagree.
        var cleared = scenery.CountBy(name => name).First(kind => kind.Value == 1).Key;
        Robot.GoToChallenges();
        var adapter = new PackageWriter("covered");
        adapter.AddTemplate(new Blueprint("Challenges"));
        adapter.AddTemplate(new Blueprint("Cover"));
        // The text replaces the level's settings, and the double braces put in the chosen name
        // while single ones stay part of the JSON. The second path leads to no object and must not
        // stop the level from opening.
        adapter.AddText(ChallengeLevelConfig.AssetName,
            $$"""{ "area": "2-1|4-3", "cameraSize": 7, "time": 9, "clearItemPath": ["Ordinary/{{cleared}}", "Ordinary/none"] }""");
        adapter.Save(level.challengeLevelResourceConfig!.adapter.UsablePath);

        PlayFromCard(ChallengeType.Thief);

        // Only the named object is gone, and the rest keeps its order. The cover belongs to the
        // level and must vanish with it, so that it does not lie over the next one.
        Assert.Equal(scenery.Where(name => name != cleared), Scenery());
        Assert.NotNull(Cover());
        Robot.GoToChallenges();
        Assert.Null(Cover());

        static List<string> Scenery() => [.. Scenes.Find("Ordinary")!.Children.Select(node => node.Name)];

        static SceneObject? Cover() => Scenes.Find("Cover") ?? Scenes.Find("Cover(Clone)");
    }

    [Fact]
    public void TheClockStandsStillBehindEveryPopup()
    {
        // Without magnifiers the prop button opens a popup instead of giving a hint, so it can be
        // tested like the other three.
        PlayerDataMgr.Instance.MagnifierCount = 0;
        Robot.Tap("cardDiamond/playButton");
        Robot.WaitForLevel();
        var clock = Robot.WaitFor<ChallengeLevelView>().Countdown;
        // The first popup is the one that greets the player when the level opens; the clock must
        // not run behind it either.
        AssertPausedUntilBack();

        foreach (var button in new[] { "returnBtn", "settingBtn", "storeBtn", "propBtn" })
        {
            Robot.Tap($"ChallengeLevelView/{button}");
            AssertPausedUntilBack();
        }

        Robot.WinChallenge();

        void AssertPausedUntilBack()
        {
            var left = clock.currentTime;
            Robot.Wait(3);
            Assert.Equal(left, clock.currentTime);
            Robot.PressBack();
            Robot.Wait(2);
            // Of the 2 s waited, the clock may lose a little while the popup slides away, so from
            // 1.5 s on is accepted.
            Assert.InRange(left - clock.currentTime, 1.5f, 2.2f);
        }
    }

    [Fact]
    public void TheClockStandsStillBehindAPopupThatOpenedWhileTheLastSlidAway()
    {
        var clock = PlayFromCard(ChallengeType.Diamond).Countdown;
        // The button's place is noted before the settings cover it, so it can be touched in the
        // very moment they begin to close.
        var store = Robot.WaitFor("ChallengeLevelView/storeBtn").ScreenRect.Center;
        Robot.Tap("ChallengeLevelView/settingBtn");
        Robot.Tap("SettingView/colseBtn");
        Robot.TapAt(store);
        // This proves the overlap that the test is about: the settings are still sliding out while
        // the store is already open. When the settings are gone, their closing must not set the
        // clock running behind the store.
        Assert.True(Robot.Sees<SettingView>() && Robot.Sees<LevelStoreView>());

        var left = clock.currentTime;
        Robot.Wait(3);
        Assert.Equal(left, clock.currentTime);
        Robot.PressBack();
        Robot.Wait(2);
        Assert.InRange(left - clock.currentTime, 1.5f, 2.2f);
    }

    [Fact]
    public void AnHourglassFromAnAdGivesTheTimeToWin()
    {
        var view = PlayFromCard(ChallengeType.Puppies);
        Robot.Find(Robot.Items[0]);
        // The level lasts 60 s, so the view must appear within 61. The back key does not close it,
        // and an item triggered behind it no longer counts, which leaves 4 of 5.
        Robot.WaitFor<ChallengeFailView>(61);
        Robot.PressBack();
        Robot.Items[0].ShowEffect();
        Assert.Equal(4, Robot.Items.Count);

        // Without an hourglass this button offers one for an ad. The reward only adds to the
        // stock, so the button is tapped a second time to use it.
        Robot.Tap("ChallengeFailView/propBtn");
        Robot.Tap("btnAD");
        Robot.WatchAd();
        Robot.WaitUntil(() => PlayerDataMgr.Instance.TimerCount == 1);
        Robot.Tap("ChallengeFailView/propBtn");

        Assert.Equal(0, PlayerDataMgr.Instance.TimerCount);
        // The clock had run down to zero, so what it shows now is what the hourglass gave, less
        // the moment since.
        Assert.InRange(view.Countdown.currentTime, 30.5f, 31);
        Assert.Equal(["popup", "use"], Sent("level_hourglasses_clk", "item_name"));
        Robot.WinChallenge();
        // Running out of time ends nothing by itself. Only the win is reported, and only once.
        Assert.Equal(["success"], Sent("level_end", "result"));
    }

    [Fact]
    public void GivingUpShowsAnAdAndThenTheListWithNothingPassedOrRefunded()
    {
        Progress.SetChallengeTypePassLevel(ChallengeType.Thief, 2);
        Robot.WaitFor<ChallengeFailView>(PlayFromCard(ChallengeType.Thief).Countdown.currentTime + 1);

        Robot.Tap("missOut");
        // One tap on giving up switches off both buttons, so the level cannot be ended twice or
        // revived while the ad is coming.
        Assert.False(Robot.CanTap("missOut") || Robot.CanTap("ChallengeFailView/propBtn"));
        Robot.CloseAd();
        Robot.WaitFor<ChallengeLevelsView>();

        AssertNoLevelOpens();
        Assert.False(Robot.Sees<ChallengeFailView>() || Robot.Sees<ChallengeLevelView>());
        // The list starts at level 3, which was just lost, and the passes stay at 2. The energy is
        // 60 - 10 + 1, the last being the point that refilled while the clock ran out.
        Assert.Equal((3, 2, 51), (FirstListed, Progress.GetChallengeTypeProgress(ChallengeType.Thief), Energy));
        Assert.Equal(["fail"], Sent("level_end", "result"));
        Assert.Contains(Game.Events(), sent => sent.Name.Contains("ads") && sent["item_category"] == "challenges_thief");
    }

    [Fact]
    public void LeavingLeadsBackToWhereTheLevelWasOpened()
    {
        PlayFromCard(ChallengeType.Balloon);
        Leave();
        Assert.Equal((int)HomeTab.Challenge, Robot.WaitForHome().Page);

        Robot.OpenChallenge(ChallengeType.Balloon, 1);
        Leave();
        Robot.WaitFor<ChallengeLevelsView>();
        // From the list the player returns to the list, and the home screen behind it must stay
        // closed until the back key is pressed.
        Assert.False(Robot.Sees<BackgroundView>());
        Robot.PressBack();

        Assert.Equal((int)HomeTab.Challenge, Robot.WaitForHome().Page);
        Assert.Equal(["exit", "exit"], Sent("level_end", "result"));
        Assert.Equal(["home", "list"], Sent("challenges_select_content", "item_name"));

        void Leave()
        {
            Robot.PressBack();
            Robot.Tap("ChallengeGameExitView/btnYes");
            // The ad does not follow each exit, so it is closed only if it is on top.
            if (ViewMgr.GetTopView() is ADTipView)
                Robot.CloseAd();
        }
    }

    [Fact]
    public void AfterTheLastFindTheBackKeyOpensNoPromptAndContinueWaitsForTheUnload()
    {
        PlayFromCard(ChallengeType.Thief);
        // The files of level 2 must be there already. Otherwise the continue button would wait for
        // a download, and the test would not show that it waits for the unload.
        Robot.WaitUntil(() => ChallengeLevelsView.RefreshData(ChallengeType.Thief)[1].GetIsSaveComplete);
        while (Robot.Items is [var nearest, ..])
            Robot.Find(nearest);
        Robot.PressBack();
        Assert.False(Robot.Sees<ChallengeGameExitView>());

        // No finger is as quick as the unload here, so the button is pressed in the frame in which it appears.
        var success = Robot.WaitFor<ChallengeSucceedView>();
        // This secures the premise: the old level is still being unloaded when the button is
        // pressed. The press must be remembered until the unload is done, and level 2 then opens
        // for another 10 points.
        Assert.Equal(LevelManager.ELoadType.Unloading, LevelManager.LoadType);
        success.Panel.Tree().OfType<ChunkyButton>().Single().Click();

        Assert.Equal(2, Robot.StartChallenge().ChallengeLevelResourceData.Number);
        Assert.Equal(40, Energy);
    }

    [Fact]
    public void AReplayUnlocksNothingAndContinuesToTheList()
    {
        Progress.SetChallengeTypePassLevel(ChallengeType.Diamond, 6);
        Robot.OpenChallenge(ChallengeType.Diamond, 2);
        Robot.WinChallenge();
        // A replayed level is "completed" and not "unlocked", because level 3 was open before.
        Robot.WaitForText("Diamond Hunt - 02 completed!");

        Robot.Tap("btnContinue");

        AssertNoLevelOpens();
        // The list starts at the replayed level 2, and the 6 passes are neither lowered nor
        // raised.
        Assert.Equal((2, 6), (FirstListed, Progress.GetChallengeTypeProgress(ChallengeType.Diamond)));
    }

    [Fact]
    public void AHintCirclesABalloonThatBurstsInItsColourAndBurstsAreReused()
    {
        PlayFromCard(ChallengeType.Balloon);
        Robot.Tap("ChallengeLevelView/propBtn");
        Robot.Wait(1.2f);
        Assert.True(LevelManager.Instance.UseMagnifier.IsShowing);
        // Any find takes the hint's circle away, and the hint has cost one magnifier.
        Robot.Find(Robot.Items[0]);
        Assert.False(LevelManager.Instance.UseMagnifier.IsShowing);
        Assert.Equal(2, PlayerDataMgr.Instance.MagnifierCount);

        // The second balloon bursts while the first burst still plays, so it needs an effect of
        // its own. After 4.1 s both have ended, and the third balloon can reuse the first.
        Robot.Find(Robot.Items[0]);
        Robot.Wait(4.1f);
        Robot.Find(Robot.Items[0]);
        Robot.Wait(0.1f);

        var bursts = Scenes.AllObjects.Where(node => node.Get<BalloonEffect>() is not null).ToList();
        // Two effects for three balloons show the reuse: the first is playing again and the second
        // rests. AllObjects is searched because it also lists objects that are switched off.
        Assert.Equal([true, false], bursts.Select(burst => burst.Active));
        // White is what an unreadable or missing colour gives, so any other colour shows that the
        // level's setting reached each layer of particles.
        Assert.All(bursts[0].GetAllInTree<ParticleEmitter>(), layer =>
            Assert.True(layer.Swarm.Count > 0 && layer.Swarm.StartColor != Color.White));
    }
}
