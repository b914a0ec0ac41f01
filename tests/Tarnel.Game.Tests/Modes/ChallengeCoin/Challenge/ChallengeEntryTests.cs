/*
 * Checks what happens between the challenge tab and an opened level: the price in energy, the
 * locks in the list, missing or broken level files, and changes to the catalogue. The base class
 * launches the game and goes to the tab with 60 points of energy, so a test first sets progress,
 * energy, network or files and then taps a card or a list entry. Opening a level costs 10 points,
 * and the tests compare the balance afterwards to show that a failed or refused opening costs
 * nothing.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Engine.UI.Controls;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Progress;

namespace Tarnel.Game.Tests;

public sealed class ChallengeEntryTests : ChallengeTest
{
    [Fact]
    public void TooLittleEnergyOpensNothingUntilItHasRefilledAcrossARelaunch()
    {
        // Of 19 points the first level takes 10, and the 9 left are too few for another. The three
        // ways to open level 2 are then refused in turn: the continue button, the list and the
        // card.
        LeaveEnergy(19);
        PlayFromCard(ChallengeType.Balloon);
        Robot.WinChallenge();

        Robot.Tap("btnContinue");
        AssertRefused();
        Robot.TapAt(Robot.ScrollToChallenge(2).Panel.VisibleRect.Center);
        AssertRefused();
        Robot.GoToChallenges();
        Robot.Tap("cardBalloon/playButton");
        AssertRefused();
        Assert.Equal(3, Game.Events("hp_out").Count);
        Assert.True(Robot.SeesText("9/60") && Robot.SeesText("Play 2") && Robot.SeesText("1/8"));

        // One point returns each minute, also while the game is closed: 9 + 5 = 14 after five
        // minutes, and 4 once level 2 is paid for.
        Game.Relaunch(after: TimeSpan.FromMinutes(5));
        Robot.GoToChallenges();
        Assert.True(Robot.SeesText("14/60"));
        Robot.PlayChallenge(ChallengeType.Balloon, 2);
        Assert.Equal((2, 4), (Progress.GetChallengeTypeProgress(ChallengeType.Balloon), Energy));

        void AssertRefused()
        {
            Robot.WaitForText(NoEnergy);
            AssertNoLevelOpens();
            Assert.Equal(9, Energy);
        }
    }

    [Fact]
    public void TheTabCountsDownToTheNextPointAndFollowsTheMaximum()
    {
        // With 60 of 60 points there is nothing to wait for, so no countdown shows. Raising the
        // maximum to 120 leaves the bar half full and starts the countdown at one minute.
        var bar = Robot.Shown<EnergyBar>().Single().Panel.Tree().OfType<Slider>().Single();
        Assert.False(Robot.Sees("nextPointText"));

        EnergySystem.Instance.SetEnergyMaxValue(isSubscribe: true);
        Assert.True(Robot.SeesText("60/120") && Robot.SeesText("01:00"));
        Assert.Equal(0.5f, bar.Value);
        // The text falls below 00:50 after about 11 s, and the point must then arrive within the
        // next 50 s.
        Robot.WaitUntil(() => Robot.Texts.Any(text => text.StartsWith("00:4")), 16);
        Robot.WaitForText("61/120", 50);
    }

    [Fact]
    public void ALevelThatFailsToOpenOrIsRefusedCostsNothing()
    {
        Progress.SetChallengeTypePassLevel(ChallengeType.Thief, 1);
        Robot.Tap("cardThief/openButton");
        // Index 1 is level 2, the next one to play after one pass. Its file must have arrived
        // before it is overwritten, or the download would replace the broken text.
        var files = ChallengeLevelsView.RefreshData(ChallengeType.Thief)[1].challengeLevelResourceConfig!;
        Robot.WaitUntil(() => files.IsAvailable);
        File.WriteAllText(files.adapter.UsablePath, "no package");

        Robot.TapAt(Robot.ScrollToChallenge(2).Panel.VisibleRect.Center);
        Robot.WaitForText("Load Level Failed!!");
        Robot.WaitForHome();
        Assert.False(Robot.Sees<ChallengeLevelsView>());
        Assert.Equal(60, Energy);

        // The same level opens normally after the failure and takes its 10 points. A further call
        // to OpenLevel while it is open returns false and leaves the 50 points alone.
        Robot.OpenChallenge(ChallengeType.Thief, 2);
        Assert.False(ChallengeLevelsView.OpenLevel(ChallengeType.Thief, 0));
        Assert.Equal(50, Energy);
    }

    [Fact]
    public void ALevelWithoutItsSettingsIsReportedAndLeadsHome()
    {
        Progress.SetChallengeTypePassLevel(ChallengeType.Thief, 1);
        var files = ChallengeLevelsView.RefreshData(ChallengeType.Thief)[1].challengeLevelResourceConfig!;
        files.TryDownLoad();
        Robot.WaitUntil(() => files.IsAvailable);
        // The package itself can be read but holds no settings, so the failure comes later than
        // with a file that is no package at all. It must reach the crash report, cost nothing and
        // leave the level unmarked as played.
        File.WriteAllBytes(files.adapter.UsablePath, new PackageWriter("empty").ToBytes());

        Robot.Tap("cardThief/playButton");
        Robot.WaitForText("Load Level Failed!!");

        Assert.Contains(Game.Report("crashes"), report => report.ToString().Contains("ChallengeLevelConfig Serialize fail"));
        Assert.Equal((60, false), (Energy, Progress.GetIsReplay(ChallengeType.Thief, 1)));
    }

    [Fact]
    public void MissingFilesAreDownloadedFirstOrReportedWithoutANetwork()
    {
        // Four passes make level 5 the card's next one, at index 4. Closing the network popup must
        // cost nothing, and the second tap downloads the level and then opens it.
        Progress.SetChallengeTypePassLevel(ChallengeType.Puppies, 4);
        var id = ChallengeLevelsView.RefreshData(ChallengeType.Puppies)[4].LevelID;
        Game.Network.IsReachable = false;
        Robot.Tap("cardPuppies/playButton");
        Robot.Tap("NoWifiPopupView/btnClose");
        Assert.Equal(60, Energy);

        Game.Network.IsReachable = true;
        Assert.Equal(5, PlayFromCard(ChallengeType.Puppies).ChallengeLevelResourceData.Number);
        // Both popups report the id of the same level, the first without a network and the second
        // with one.
        Assert.Equal([id, id], Game.Events("no_wifi_popup_imp", "downloading_popup_imp").Select(sent => sent["item_id"]));
        Assert.Equal(50, Energy);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void TheListStartsAtTheLastPassAndLocksWhatLiesBeyondTheNextLevel(int passed, int first)
    {
        Progress.SetChallengeTypePassLevel(ChallengeType.Diamond, passed);
        Robot.Tap("cardDiamond/openButton");
        Assert.Equal(first, FirstListed);
        Robot.WaitUntil(() => !Robot.Sees("ChallengeLevelsView/loading"));

        // With 4 passed, level 6 is locked and level 5 can be opened. The locked one must not even
        // send the select event.
        Robot.TapAt(Robot.ScrollToChallenge(passed + 2).Panel.VisibleRect.Center);
        AssertNoLevelOpens();
        Assert.Empty(Game.Events("challenges_select_content"));

        Robot.TapAt(Robot.ScrollToChallenge(passed + 1).Panel.VisibleRect.Center);
        Assert.Equal(passed + 1, Robot.StartChallenge().ChallengeLevelResourceData.Number);
    }

    [Fact]
    public void TheCardsAreBuiltAgainWhenTheCatalogueIsUpdated()
    {
        var catalogue = AllConfigManager.challengeTypesLevelConfig!;
        // The catalogue is changed in place, which leaves the cards as they were until the event
        // is raised. Without its first kind and with the next cut to 3 levels, three cards remain
        // and read 0/3, 0/8 and 0/8.
        catalogue.allTypeBalloonLevels = catalogue.allTypeBalloonLevels[1..];
        catalogue.allTypeBalloonLevels[0].Levels = catalogue.allTypeBalloonLevels[0].Levels[..3];

        EventMgr.Instance.Raise(new EventConfigUpdate(ELevelType.Challenge));

        Assert.Equal(["0/3", "0/8", "0/8"], Robot.Texts.Where(text => text.StartsWith("0/")));
        Assert.False(Robot.Sees("cardBalloon"));
    }
}
