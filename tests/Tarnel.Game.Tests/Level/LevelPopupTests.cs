/*
 * Checks when popups and interstitial ads come during a level, and that the ad clock, read through
 * GetRemainTime, stands still while a view covers the level. PlayWithPacing starts each test: it
 * sets the remote pacing, launches, waits for the values to arrive and opens the map. Intervals
 * are measured in LevelStatisticsData.mapTime rather than in time waited, so the seconds spent in
 * an ad or a popup do not count.
 */
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.GameServices.Ads.Views;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Store;

namespace Tarnel.Game.Tests;

public sealed class LevelPopupTests : LevelTest
{
    /// <summary>
    /// Seconds between interstitials, sent to the game as inter_cold. Most bounds below are derived
    /// from it, but the waits of 60 seconds are not, and must stay longer than the longest case,
    /// which is 35.
    /// </summary>
    private const int Interval = 20;

    private static LevelManager Manager => LevelManager.Instance;

    [Fact]
    public void PopupsShowOneAtATimeByPriorityAndHoldTheAdClock()
    {
        PlayWithPacing();
        var closed = new List<string>();
        // Four are queued but three are shown: the second one of sort Rate never appears, and
        // "rate" passes "success" although it was queued later.
        Queue(LevelPopSort.ChestReward, "first");
        Queue(LevelPopSort.LevelSuccess, "success");
        Queue(LevelPopSort.Rate, "rate");
        Queue(LevelPopSort.Rate, "second rate");
        var remaining = Manager.GetRemainTime();

        while (ViewMgr.GetTopView() is SettingView)
        {
            Robot.Wait(3);
            Assert.Equal(remaining, Manager.GetRemainTime());
            // The popups share one view type, so the number of closed ones, not the view on top,
            // tells that this one has gone.
            var before = closed.Count;
            Robot.PressBack();
            Robot.WaitUntil(() => closed.Count > before);
        }

        Assert.Equal(["first", "rate", "success"], closed);
        Robot.WaitUntil(() => Manager.GetRemainTime() < remaining, seconds: 2);

        void Queue(LevelPopSort sort, string name) => Manager.AddPopupView(sort, new LevelPopupView(typeof(SettingView), goOn =>
        {
            closed.Add(name);
            goOn();
        }, [ESettingSource.game_pause]));
    }

    /// <summary>
    /// With an interval of 20 the rows expect 20, then 20 + 2 * 6 = 32 without a find, 20 again
    /// once something was found, and 20 + 15 = 35 for the new player. The 2 is the delay_count sent
    /// by PlayWithPacing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, Interval)]
    [InlineData(0, 6, false, Interval + 2 * 6)]
    [InlineData(0, 6, true, Interval)]
    [InlineData(15, 0, false, Interval + 15)]
    public void TheInterstitialComesAfterTheIntervalAndWhatTheNewOrLucklessPlayerIsGiven(
        int newUserTime, int delay, bool finds, int seconds)
    {
        PlayWithPacing(newUserTime, delay);
        if (finds)
            Robot.Find(Robot.Items[0]);

        Robot.WaitFor<ADTipView>(seconds: 60);

        Assert.InRange(LevelStatisticsData.mapTime, seconds, seconds + 1);
        Robot.WatchAd();
        // The tap after the ad must count, which makes two finds where one came before it and one
        // otherwise; by then the clock has started over near Interval.
        Robot.Find(Robot.Items[0]);
        Assert.Equal(finds ? 2 : 1, Finds);
        Assert.InRange(Manager.GetRemainTime(), Interval - 2, Interval);
    }

    [Theory]
    [InlineData(true, typeof(SubscriptionView))]
    [InlineData(false, typeof(NoadsPopupView))]
    public void AfterEnoughInterstitialsAnOfferToRemoveThemComesOnce(bool offersPlans, Type offer)
    {
        // Set before PlayWithPacing launches the game. With inter_num at 1, a single watched
        // interstitial is enough for the offer.
        Game.Backend.SetRemoteValue("qv_no_ad_popup", new { enable = true, inter_num = 1 });
        PlayWithPacing();
        // Picks the offer: SubscriptionView when true, NoadsPopupView when false. It is set on the
        // loaded config, hence after PlayWithPacing.
        GameConfig.GetConfig<SubscriptionConfig>().is_show_sub_pop_window = offersPlans;
        var shown = new List<Type>();
        var playedBetween = new List<float>();
        var closedAt = LevelStatisticsData.mapTime;

        while (shown.Count < 4)
        {
            Robot.WaitUntil(() => ViewMgr.GetTopView() != View);
            var popup = ViewMgr.GetTopView()!;
            shown.Add(popup.GetType());
            playedBetween.Add(LevelStatisticsData.mapTime - closedAt);
            // Input waits for the opening animation to end, and the next round for the popup to be
            // inactive, so that no popup is listed twice.
            Robot.WaitUntil(() => !popup.IsAnimating);
            if (popup is ADTipView)
                Robot.WatchAd();
            else
                Robot.PressBack();

            Robot.WaitUntil(() => !popup.IsActived);
            closedAt = LevelStatisticsData.mapTime;
        }

        // The offer comes when an interstitial is due, and that interstitial follows as soon as the offer has closed.
        Assert.Equal([typeof(ADTipView), offer, typeof(ADTipView), typeof(ADTipView)], shown);
        // Each entry counts from the closing of the popup before it, the first from the start of
        // the test.
        Assert.Collection(playedBetween,
            seconds => Assert.InRange(seconds, Interval - 1, Interval + 2),
            seconds => Assert.InRange(seconds, Interval - 1, Interval + 2),
            seconds => Assert.InRange(seconds, 0, 2),
            seconds => Assert.InRange(seconds, Interval - 1, Interval + 2));
    }

    // A view over the level only holds the count: what was left of the interval before it is all that is played after it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterstitialDueJustAfterAViewOverTheLevelComesWhenTheRestOfTheIntervalIsPlayed(bool isQueued)
    {
        PlayWithPacing();
        // With at most 3 of the 20 seconds left, a clock that wrongly started over on closing
        // would miss the range checked at the end by far.
        Robot.WaitUntil(() => Manager.GetRemainTime() <= 3, seconds: Interval);
        var left = Manager.GetRemainTime();
        ViewBase popup;
        if (isQueued)
        {
            Manager.AddPopupView(LevelPopSort.ChestReward, LevelPopupView.Of<SettingView>(ESettingSource.game_pause));
            popup = Robot.WaitFor<SettingView>();
        }
        else
        {
            Robot.Tap("storeBtn");
            popup = Robot.WaitFor<LevelStoreView>();
        }

        Robot.Wait(5);
        Assert.Equal(left, Manager.GetRemainTime());
        Robot.PressBack();
        Robot.WaitUntil(() => !popup.IsActived);
        var closedAt = LevelStatisticsData.mapTime;

        Robot.WaitFor<ADTipView>(seconds: 60);

        // If 2.9 seconds were left, the ad must come after 1.9 to 3.9 seconds of play.
        Assert.InRange(LevelStatisticsData.mapTime - closedAt, left - 1, left + 1);
    }

    [Fact]
    public void APlayerWhoRemovesTheAdsDuringALevelSeesNoneAfterwards()
    {
        PlayWithPacing();
        PlayerDataMgr.Instance.IsNoAD = true;

        // Two full intervals, so an interstitial that was still scheduled would have come.
        Robot.Wait(2 * Interval);

        Assert.Same(View, ViewMgr.GetTopView());
        Assert.Null(Robot.Ads.Showing);
    }

    private void PlayWithPacing(int newUserTime = 0, int delay = 0)
    {
        Game.Backend.SetRemoteValue("qv_inter_config",
            new { new_user_time = newUserTime, inter_cold = Interval, no_find_delay = delay, delay_count = 2 });
        Launch();
        // The remote pacing has arrived once inter_cold reads Interval; a level opened earlier
        // could run on other values.
        Robot.WaitUntil(() => GameConfig.GetConfig<InterstitialConfig>().inter_cold == Interval && FirebaseUtil.CurrentUser != null);
        Open("township");
        Robot.WaitForLevel();
    }
}
