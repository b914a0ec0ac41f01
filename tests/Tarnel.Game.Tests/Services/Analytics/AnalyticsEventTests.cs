/*
 * Guards the names, parameters and stored records on which analytics reports depend. The
 * constructor waits until analytics is enabled, after which SentBy runs an action and returns just
 * the events it added, so start-up events do not disturb a comparison. Flags for first occurrences
 * and level records outlast a launch, and the tests relaunch the game to check this.
 */
using Tarnel.Engine.Storage;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;
using Tarnel.Game.GameServices.Tracking.Records;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Game.Tests;

public sealed class AnalyticsEventTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public AnalyticsEventTests() => _game.Launch().Robot.WaitUntil(() => Analytics.IsEnable);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Parameter types are part of the contract: a quoted value is sent as text and a bare one as a
    /// number, so zone=2 and zone='2' differ on purpose. Durations are in milliseconds and cut off,
    /// not rounded: 0.0129 seconds become 12. An exit gives the result 'exit' even when success is
    /// true.
    /// </summary>
    [Fact]
    public void EventsKeepTheSpellingsTypesAndOrderThatReportsRelyOn()
    {
        // This static value is attached only to the purchase of the no-ads product; the ordinary
        // pack in the case before it must not carry it.
        IAPManager.noADsType = NoAdsType.popup;
        (Action Send, string Expected)[] cases =
        [
            (() => Analytics.SelectContent(ELevelType.Challenge, "m"), "select_content item_category='main' item_id='m'"),
            (() => Analytics.SelectContentChallenge(ChallengeType.Thief), "select_content item_category='challenge_thief' item_id=''"),
            (() => Analytics.LevelLoading(GameType.Challenge, "m", 1.25f),
                "level_loading item_category='none' item_id='m' duration='1250'"),
            (() => Analytics.LevelStart("m", GameType.Coin, 2, true, false),
                "level_start item_category='bonus' item_id='m' level=2 level_name='m' replay='true' continue='false'"),
            (() => Analytics.LevelEndEvents("m", 3, true, 0.0129f),
                "level_end item_category='daily_events' item_id='m' level_name='m' result='success' level=3 success='true' duration=12"),
            (() => Analytics.LevelEndChallenge("c", 1, true, ChallengeType.Puppies, isExit: true, 2),
                "level_end level_name='c' level=1 success='true' item_category='challenges_puppies' item_id='c'"
                + " result='exit' duration=2000"),
            (() => Analytics.HintGet(HintGetType.rads, 2, "main", "", "p"),
                "hint_get item_name='rads' num='2' item_category='main' item_id='' product_id='p'"),
            (() => Analytics.HourglassesGet(HourglassesGetType.home_store, 2, "main", "", "p"),
                "hourglasses_get item_name='home_store' num='2' item_category='main' item_id='null' product_id='p'"),
            (() => Analytics.NewZoneUnlockClk("m", 2), "new_zone_unlock_clk item_id='m' zone=2"),
            (() => Analytics.NewZoneUnlockClose("m", 2), "new_zone_unlock_close item_id='m' zone='2'"),
            (() => Analytics.RewardChestRadsClick(GameType.Match, "m", 3, 2),
                "reward_chest_rads_clk item_category='match' item_id='m' item_name='three' num=2"),
            (() => Analytics.IAPRetTrue(IAPCategory.home, "pack", 0.99, "USD"),
                "iap_ret_true item_category='home' item_name='pack' value=0.99 currency='USD' type='product' isfree=0"),
            (() => Analytics.IAPRetTrue(IAPCategory.popup, "qv.a.iap.noads.999", 9.99, "USD"),
                "iap_ret_true item_category='popup' item_name='qv.a.iap.noads.999' value=9.99 currency='USD' type='product' isfree=0"
                + " noads_type='popup'"),
        ];

        // The expected texts use single quotes for legibility and are converted here. Single also
        // fails if an action sends no event or more than one.
        foreach (var (send, expected) in cases)
            Assert.Equal(expected.Replace('\'', '"'), Assert.Single(SentBy(send)).ToString());
    }

    [Fact]
    public void EachEarlyFindItLevelIsReportedAsWonOnceInAnInstallation()
    {
        Assert.Equal(["level_end", "level_end_success_15"], End(GameType.FindIt, 15));

        _game.Relaunch().Robot.WaitUntil(() => Analytics.IsEnable);

        // Level 15 has been reported before the relaunch and stays so, while 12 and 51 have no
        // event of their own.
        Assert.All([12, 15, 51], level => Assert.Equal(["level_end"], End(GameType.FindIt, level)));
        Assert.Equal(["level_end"], End(GameType.Match, 20));
        // A lost level 20 sends only the plain event, as does a match level of the same number in
        // the line above.
        Assert.Equal(["level_end"], End(GameType.FindIt, 20, isSuccess: false));
        Assert.Equal(["level_end", "level_end_success_50"], End(GameType.FindIt, 50));

        IEnumerable<string> End(GameType mode, int level, bool isSuccess = true) =>
            SentBy(() => Analytics.LevelEnd("m", mode, level, isSuccess, 1)).Select(sent => sent.Name);
    }

    [Fact]
    public void AChallengeDoesNotUseUpTheFirstZoomOrDrag()
    {
        // Challenges come first, so that the match below still finds both flags unused; true means
        // that the first zoom or drag is yet to come.
        Assert.Empty(SentBy(() => ZoomAndDrag(GameType.Challenge)));
        Assert.True(Analytics.IS_FIRST_ZOOM && Analytics.IS_FIRST_DRAG);

        Assert.Equal(["first_zoom", "first_drag"], SentBy(() => ZoomAndDrag(GameType.Match)).Select(sent => sent.Name));
        Assert.False(Analytics.IS_FIRST_ZOOM || Analytics.IS_FIRST_DRAG);

        static void ZoomAndDrag(GameType mode)
        {
            Analytics.FirstZoom(mode, "m", 1);
            Analytics.FirstDrag(mode, "m", 1);
        }
    }

    [Fact]
    public void AnUnknownChestGradeHasNoCategoryAndCountsAsTheFirstScreen()
    {
        // Grades run from 1 to 3, and the values 0 and 4 on either side have no category. The
        // screen view treats such a grade differently and falls back to the first chest.
        Assert.Equal(["", "reward_chest_one", "reward_chest_three", ""], new[] { 0, 1, 3, 4 }.Select(Analytics.GetChestCategory));

        Analytics.EventsRewardChestView(5);

        Assert.Equal("reward_chest_one", _game.Screens()[^1]);
    }

    [Fact]
    public void LevelRecordsOutlastALaunchOnlyForFindItMatchAndEvents()
    {
        // The same map ID is used in several modes, since the mode is part of the key: the match
        // record must not appear under find-it.
        AnalyticsData.GetAnalyticsData(GameType.Match, "m").PassMap();
        AnalyticsData.GetAnalyticsData(GameType.Coin, "m").PassMap();
        AnalyticsEventsData.GetAnalyticsData().PassCount = 5;

        _game.Relaunch();

        // The key and member names are those of data already stored on devices; changing even
        // their spelling would lose the records.
        Assert.Equal("""{"type":2,"mapID":"m","isNewMap":true,"hasPassed":true}""", Preferences.GetString("Match_m_anlytics_data"));
        Assert.True(AnalyticsData.GetAnalyticsData(GameType.Match, "m").hasPassed);
        Assert.False(AnalyticsData.GetAnalyticsData(GameType.FindIt, "m").hasPassed);
        // The coin record was passed before the relaunch, yet a fresh one is returned, because
        // that mode's records are not stored.
        Assert.False(AnalyticsData.GetAnalyticsData(GameType.Coin, "m").hasPassed);
        Assert.Equal(5, AnalyticsEventsData.GetAnalyticsData().PassCount);
    }

    /// <summary>
    /// Covers empty text, a JSON null, a truncated object and an array. Each must give a new record
    /// with a count of 1, which is written back at once so that the damaged text is gone.
    /// </summary>
    [Fact]
    public void ADamagedRecordIsReplacedByAFreshOne() => Assert.All(["", "null", "{\"passedCount\":", "[1]"], damaged =>
    {
        Preferences.SetString("events_anlytics_data", damaged);

        Assert.Equal(1, AnalyticsEventsData.GetAnalyticsData().PassCount);
        Assert.Equal("""{"passedCount":1}""", Preferences.GetString("events_anlytics_data"));
    });

    private List<SentEvent> SentBy(Action send)
    {
        // Remembers how many events exist and returns those after that point; only events sent
        // before the action returns are included, as no frame runs in between.
        var before = _game.Events().Count;
        send();
        return _game.Events()[before..];
    }
}
