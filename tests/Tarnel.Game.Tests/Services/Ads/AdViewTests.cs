/*
 * Plays ads as a player meets them: the spinner before a rewarded ad, the notice before an
 * interstitial, the banner, and the ad button. The constructor brings the game to the home screen
 * with both video formats loaded, so each test starts with an ad ready to show. Callbacks add
 * "paid" or "closed" to a shared list, whose order and length prove that each callback ran once
 * and in turn. Failures are made by setting errors on the house ads.
 */
using Tarnel.Engine.Audio;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Ads.House;
using Tarnel.Game.GameServices.Ads.Views;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Device;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.Tests;

public sealed class AdViewTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<string> _outcomes = [];

    public AdViewTests()
    {
        _game.LaunchToHome();
        Robot.WaitUntil(() => Service.IsInterstitialADReady && Service.IsRewardedADReady);
    }

    private static ADService Service => ADService.Instance;

    private Robot Robot => _game.Robot;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARewardedAdPaysOnceWhenWatchedOutAndNothingWhenLeftEarly()
    {
        AskForReward();
        // Leaves the ad less than half a second before its end, the latest moment at which it must
        // still pay nothing.
        Robot.WaitUntil(() => Robot.Ads.Showing is { SecondsLeft: < 0.5f });
        Robot.CloseAd();
        Robot.Wait(1);
        Assert.Equal(["closed"], _outcomes);

        AskForReward();
        Robot.Tap("btnPoster");
        Robot.WatchAd();
        AskForReward();
        Robot.WatchAd();

        // Three ads give five outcomes, as the two watched to the end pay first and then close. In
        // the events below, first_rads_rewarded comes only with the first payment, and rads_clk
        // only from the tap on the poster.
        Assert.Equal(["closed", "paid", "closed", "paid", "closed"], _outcomes);
        Assert.Equal(
            "rads_imp rads_close rads_imp rads_clk first_rads_rewarded rads_rewarded rads_close rads_imp rads_rewarded rads_close",
            string.Join(' ', _game.Events().Where(sent => sent["item_category"] == "match_hint").Select(sent => sent.Name)));
        Assert.False(Robot.Sees<ADLoadingView>());
    }

    [Fact]
    public void WhileNoAdComesTheSpinnerIgnoresTheBackKeyAndOffersCancelAfterFiveSeconds()
    {
        // Both errors are needed: the loaded ad then fails to show and no replacement can be
        // loaded, so the spinner has to stay.
        Robot.Ads.Rewarded.DisplayError = Robot.Ads.Rewarded.LoadError = new AdError(204, "No fill");
        AskForReward();
        Robot.WaitFor<ADLoadingView>();

        Robot.PressBack();
        Robot.Wait(4.5f);
        Assert.True(Robot.Sees<ADLoadingView>());
        Assert.False(Robot.Sees("btnCacnel"));
        // Now 5.2 seconds have passed in all, just over the five after which cancelling is
        // offered.
        Robot.Wait(0.7f);
        Assert.True(Robot.Sees("btnCacnel"));
        Robot.Tap("btnCacnel");

        Robot.Ads.Rewarded.DisplayError = Robot.Ads.Rewarded.LoadError = null;
        Robot.WaitUntil(() => Service.IsRewardedADReady);
        Robot.Wait(1);
        // An ad that becomes ready after the cancel must not open by itself, nor call back a
        // second time.
        Assert.Null(Robot.Ads.Showing);
        Assert.Equal(["closed"], _outcomes);
    }

    [Fact]
    public void ARewardedAdThatFailsToShowIsTriedAgain()
    {
        // Only showing fails here, so a new ad can be loaded; the request stays open and is met by
        // that one without a second tap.
        Robot.Ads.Rewarded.DisplayError = new AdError(7, "Broken");
        AskForReward();
        Robot.WaitUntil(() => _game.Events("rads_failed").Count > 0);

        Robot.Ads.Rewarded.DisplayError = null;
        Robot.WatchAd();

        Assert.Equal(["paid", "closed"], _outcomes);
    }

    [Fact]
    public void AnInterstitialIsAnnouncedThenHoldsTheGameForThreeSeconds()
    {
        // The current mode decides the category of the events checked at the end, which is "coins"
        // for this one.
        LevelManager.Instance.currentGameType = GameType.Coin;
        Assert.True(Service.TryShowInterstitialViewAD(() => _outcomes.Add("closed")));
        Robot.WaitFor<ADTipView>();
        Robot.PressBack();
        Robot.Wait(1.5f);
        Assert.Null(Robot.Ads.Showing);

        // The ad must open between 1.5 and 2.1 seconds after the notice, and the back key pressed
        // meanwhile has not hurried it.
        Robot.WaitUntil(() => Robot.Ads.Showing is not null, seconds: 0.6f);
        var gameTime = GameTime.Now;
        Robot.Wait(2.8f);
        Robot.PressBack();
        // The robot's 2.8 seconds do not move the game's clock, because the game stands still and
        // silent under the ad; the back key does nothing yet.
        Assert.Equal((false, gameTime, 0), (Robot.Sees("btnCloseAd"), GameTime.Now, MusicVolume));
        Assert.Empty(_outcomes);

        // At 3.1 seconds the ad may be left, and closing it restores the time scale and the music.
        Robot.Wait(0.3f);
        Robot.PressBack();
        Assert.Equal(["closed"], _outcomes);
        Assert.Equal((1, 0.7f, true), (GameTime.Scale, MusicVolume, GameGlobalData.LocalData.HaveSeeInterAD));
        Assert.Equal(["coins", "coins"], _game.Events("iads_imp", "iads_close").Select(sent => sent["item_category"]));
        Robot.WaitUntil(() => Service.IsInterstitialADReady);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNoticeClosesWhenItsInterstitialIsGoneOrFailsToShow(bool isGone)
    {
        Assert.True(Service.TryShowInterstitialViewAD(() => _outcomes.Add("closed")));
        var ads = Robot.Ads.Interstitial;
        ads.DisplayError = ads.LoadError = new AdError(7, "Broken");
        // Loading again with the error set drops the ready ad, so none is left when the notice
        // ends. In the other case the ad is still there but fails to show. Both must close the
        // notice and call back once.
        if (isGone)
            ads.Load(ADService.GetInterstitialID());

        Robot.Wait(2.5f);

        Assert.Equal(["closed"], _outcomes);
        Assert.False(Robot.Sees<ADTipView>());
        Assert.False(Service.TryShowInterstitialViewAD());
    }

    [Fact]
    public void ACallersFailureIsReportedAndTheAdsGoOn()
    {
        Service.ShowInterstitialAD("main", () => throw new FormatException());
        Robot.WatchAd();
        Service.ShowRewardedAD("none", () => throw new FormatException(), null, () => throw new FormatException());
        Robot.WatchAd();

        Robot.WaitUntil(() => Service.IsInterstitialADReady && Service.IsRewardedADReady);
        Assert.Equal(0.7f, MusicVolume);
        var crashes = string.Concat(_game.Report("crashes"));
        // Each of the three throwing callbacks leaves its own text in the crash report, so none is
        // swallowed and none stops the ones after it.
        Assert.All(
            ["OnInterstitialDismissedEvent is error", "获取奖励异常", "_dismissAction is error"], text => Assert.Contains(text, crashes));
    }

    [Fact]
    public void TheBannerTakesExactlyTheRoomThatScreensLeaveForIt()
    {
        Service.DisplayBanner();
        var banner = Robot.WaitFor<BannerAdPanel>().Panel;
        // The height is given in units of 1/160 inch, so it is multiplied by dots per inch and
        // divided by 160 to get pixels.
        Assert.Equal(Services.Get<IAds>().AdaptiveBannerHeight * Screen.Dpi / 160, banner.ScreenRect.Height, precision: 1);

        Robot.TapAt(new Vector2(540, 10));
        Assert.Equal("house-banner", Assert.Single(_game.Events("bads_clk"))["item_name"]);

        Service.HideBanner();
        Assert.False(Robot.Sees<BannerAdPanel>());
    }

    private static float MusicVolume => MusicManager.Instance.Owner.GetInTree<AudioSource>()!.Volume;

    private void AskForReward() =>
        Service.ShowADLoadingView(EADVideoCategory.match_hint, () => _outcomes.Add("paid"), () => _outcomes.Add("closed"));

    [Fact]
    public void AnAdButtonShowsItsPriceAndKeepsItWhenTheQuestionFails()
    {
        // The queue holds two answers, so the third question throws. The button must then keep the
        // coin price from the second answer instead of showing both prices or none.
        var (ad, coin, answers) = (new Element(), new Element(), new Queue<bool>([true, false]));
        var button = new ADButton(new Button(), ad, coin, answers.Dequeue);

        Assert.Equal([(true, false), (false, true), (false, true)], Enumerable.Range(0, 3).Select(_ =>
        {
            button.RefreshButtonStatus();
            return (ad.Active, coin.Active);
        }).ToArray());
    }
}
