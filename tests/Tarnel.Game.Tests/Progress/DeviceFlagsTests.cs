/*
 * Covers what a device remembers between launches: the stored form of its flags, the start of a
 * new day, the one-time removal of event files, the rating delay and the order of the gallery. The
 * tests drive the whole headless game that ProgressTest supplies and mostly start its services
 * alone; only the gallery test waits for a loaded player. State passes from one launch to the next
 * through the files in the game's folder and the game's clock, so a test quits and launches again
 * to see what was really saved.
 */
using System.Globalization;
using Tarnel.Formats.Progress;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Game.Tests;

public sealed class DeviceFlagsTests : ProgressTest
{
    private static LocalData Flags => GameGlobalData.LocalData;

    [Fact]
    public void TheFileIsOneLineOfTheFieldsInTheirOrder()
    {
        Game.LaunchServicesOnly();
        Flags.RecordRateData(haveRate5: true);

        // The file has no line breaks, so those of the literal are stripped before comparing; a
        // space at the end of a row would become part of the expected text.
        Assert.Equal("""
            {"_haveSeeInterAD":false,"_haveFinishRate":true,"_haveRate5":true,"_lastRateTimestamp":1781092800,
            "showRateNeedFindTreasureNo":0,"playerRateNums":0,"continuousRate5StarNums":0,"canShowAppReview":false,
            "showAppReviewNeedFindTreasureNo":0,"_isUnlockedEvents":false,"lastEventTimestamp":0,"_havePassedNoviceGuidance":false,
            "_haveShowMatchDescriptionPageView":false,"_isFirstEnterTheGame":true,"_isNewDay":true,"lastGameTimestamp":1781092800,
            "nonIAPCoin":0,"iapCoin":0,"lastIAPTimestamp":0,"deleteOnceEventsABAssets":true}
            """.ReplaceLineEndings(""), File.ReadAllText(Game.Folder[FlagsFile]));
    }

    [Fact]
    public void ANewDayBeginsAtLocalMidnightAndItsEventAtThree()
    {
        // The clock starts at noon UTC, which is 20:00 in this zone. The launches below therefore
        // fall at 20:00, 23:30, 02:30 and 03:00: the third has passed midnight but not three
        // o'clock, and the last raises only the event dot.
        Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "", "");
        Assert.Equal((true, true, true), LaunchAfter(hours: 0));
        Assert.Equal((false, false, false), LaunchAfter(hours: 3.5));
        Assert.Equal((true, true, false), LaunchAfter(hours: 3));
        Assert.Equal((false, false, true), LaunchAfter(hours: 0.5));

        (bool NewDay, bool ChallengeDot, bool EventDot) LaunchAfter(double hours)
        {
            Game.Quit();
            Game.Clock.Advance(TimeSpan.FromHours(hours));
            Game.LaunchServicesOnly();
            (Record.MainLevel, SimpleRedData.IsShowChallengeRed, SimpleRedData.IsShowEventRed) = (3, false, false);
            return (Flags.IsNewDay, SimpleRedData.IsShowChallengeRed, SimpleRedData.IsShowEventRed);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void OnlyTheEventFilesOfAnOlderVersionAreRemoved(bool ranOlderVersion, bool hasFilesAtLaunch)
    {
        const string download = "AllLevelAssets/Events/StorageResources/anime_AdapterAsset_1";
        // An older version is recognised by a flags file without deleteOnceEventsABAssets, which a
        // fresh file carries as true. Files found with no flags file at all are kept.
        if (ranOlderVersion)
            Store(FlagsFile, """{"lastGameTimestamp":1700000000}""");
        if (hasFilesAtLaunch)
            Store(download, "a package");

        Assert.Equal(hasFilesAtLaunch && !ranOlderVersion, OutlastsALaunch());
        Store(download, "a package");
        Assert.True(OutlastsALaunch());

        bool OutlastsALaunch()
        {
            Game.LaunchServicesOnly();
            // Saving writes the flags in full, so the second launch no longer looks like an
            // upgrade and the package stored again survives in all four cases.
            Flags.SaveData();
            Game.Quit();
            return File.Exists(Game.Folder[download]);
        }
    }

    /// <param name="ratedUnder">
    /// The clock under which the rating is given, past the end of the time stamps or within them, before it is put right;
    /// none for the right one.
    /// </param>
    [Theory]
    [InlineData(null)]
    [InlineData("2041-03-01T00:00:00Z")]
    [InlineData("2031-03-01T00:00:00Z")]
    public void TheRatingWaitsWholeDaysOfARightClockAndItsBackgroundSaveSurvivesQuitting(string? ratedUnder)
    {
        Game.LaunchServicesOnly();
        Flags.continuousRate5StarNums = 2;
        var today = Game.Clock.Now;
        if (ratedUnder is not null)
            Game.Clock.Now = DateTimeOffset.Parse(ratedUnder, CultureInfo.InvariantCulture);
        Flags.RecordRateData(haveRate5: false);
        Game.Clock.Now = today;
        Assert.False(Flags.IsMoreLastRatePopDays());
        // The wait is counted in full days from the right clock, even after a stamp from the
        // future: 167 hours are too few, and the 168th completes the seventh day.
        Game.Clock.Advance(TimeSpan.FromHours(7 * 24 - 1));
        Assert.False(Flags.IsMoreLastRatePopDays());
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(Flags.IsMoreLastRatePopDays());

        Flags.MinusRateFindTreasureNo();
        Flags.ResetContinuousRate5StarNums();
        // Nothing waits for a save here, so the values read after the relaunch show that quitting
        // does not lose one still under way.
        Game.Quit();
        Game.LaunchServicesOnly();
        Assert.Equal((0, 24), (Flags.continuousRate5StarNums, Flags.showRateNeedFindTreasureNo));
    }

    [Theory]
    [InlineData(0, "", "", "abcde")]
    [InlineData(2, "ab", "d", "abdce")]
    [InlineData(3, "bd", "e", "bdaec")]
    public void TheGalleryListsPassedMapsThenReachedThenBegunThenLocked(int mainLevel, string passed, string begun, string order)
    {
        Start();
        Record.MainLevel = mainLevel;
        // Passes are recorded for find-it although the match gallery is listed. In the third case
        // b and d move to the front, and the begun e comes before c.
        passed.ToList().ForEach(id => Record.PassMap(ELevelType.Find_It, $"{id}"));
        begun.ToList().ForEach(id => Record.SetMapIsOpen($"{id}"));
        GameGlobalData.Instance.InitViewMapList(ELevelType.Match);

        Assert.Equal(order, string.Concat(GameGlobalData.Instance.GetViewMapList(ELevelType.Match)));
        // Five maps have the indexes 0 to 4, so 5 is the first one outside and gives null instead
        // of throwing.
        Assert.Null(GameGlobalData.Instance.GetViewMapID(ELevelType.Match, 5));
    }
}
