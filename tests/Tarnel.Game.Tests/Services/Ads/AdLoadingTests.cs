/*
 * Tests when ads are loaded and when they are not: the growing pauses after failures, the wait for
 * a network, the bids placed before loading, and the effect of an ad-free player. The house ad
 * network and bidder stand behind the real ADService, so a test sets an error or a server fault on
 * them and then reads their requests, unit IDs and the events sent. Time passes only as the robot
 * steps the game.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Ads.House;

namespace Tarnel.Game.Tests;

public sealed class AdLoadingTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static ADService Service => ADService.Instance;

    private static HouseBidder Bidder => (HouseBidder)Services.Get<IBidder>();

    private HouseAds Ads => _game.Robot.Ads;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds(AdFormat format)
    {
        var failures = new List<float>();
        _game.Launch();
        var ads = format == AdFormat.Rewarded ? Ads.Rewarded : Ads.Interstitial;
        ads.LoadFailed += (_, _) => failures.Add(GameTime.Now);
        ads.LoadError = new AdError(204, "No fill");

        // Eight failures enclose seven pauses, which add up to 2 + 4 + 8 + 16 + 32 + 64 + 64 = 190
        // seconds, just within the limit of 200.
        _game.Robot.WaitUntil(() => failures.Count == 8, seconds: 200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Pauses());
        Assert.Equal("204", _game.Events(format == AdFormat.Rewarded ? "rads_failed" : "iads_failed")[^1]["error_code"]);

        ads.LoadError = null;
        // The longest pause is 64 seconds, so the next attempt, which now succeeds, falls within
        // 65.
        _game.Robot.WaitUntil(() => ads.IsReady(ads.UnitId!), seconds: 65);
        failures.Clear();
        ads.LoadError = new AdError(204, "No fill");
        ads.Load(ads.UnitId!);
        _game.Robot.WaitUntil(() => failures.Count == 2);
        // A success starts the pauses afresh: the next one is 2 seconds again, not 64.
        Assert.Equal([2], Pauses());

        // Pairs each failure with the one before it; rounding hides the fraction of a second that
        // frames add.
        IEnumerable<int> Pauses() => failures.Skip(1).Zip(failures, (later, earlier) => (int)MathF.Round(later - earlier));
    }

    [Fact]
    public void OfflineNothingLoadsUntilTheNetworkReturnsAndThenEachFormatOnce()
    {
        _game.Network.IsReachable = false;
        _game.Launch().Robot.WaitUntil(() => Analytics.IsEnable && Service.IsInitialized);
        _game.Robot.Wait(3);
        // Offline, no attempt is made at all, so there is no failure to report and no growing
        // pause to delay the loads once the network is back.
        Assert.Empty(Bidder.Requests);
        Assert.Empty(_game.Events("iads_load", "rads_load", "iads_failed", "rads_failed"));

        _game.Network.IsReachable = true;
        _game.Robot.Wait(3);

        Assert.Equal([AdFormat.Banner, AdFormat.Interstitial, AdFormat.Rewarded], Bidder.Requests.Select(bid => bid.Format));
        Assert.True(Service.IsInterstitialADReady && Service.IsRewardedADReady);
    }

    [Theory]
    [InlineData(null, "bid_response")]
    [InlineData("no bid", "bid_error")]
    public void EveryBannerButOnlyTheFirstVideoBidsAndAFailedBidStillLoads(string? error, string attached)
    {
        // Set before the start, because the first bids go out during the launch.
        _game.BeforeStart = _ => (Bidder.Error, VexoSettings.Instance.AmazonSetting.Android.rewardSlotID) = (error, "");
        _game.Launch().Robot.WaitUntil(() => Service.IsInterstitialADReady && Service.IsRewardedADReady);

        Service.RequestInterstitialAD();
        Service.RequestBannerAD();

        // The second banner request places a new bid and releases the first one, while the second
        // interstitial request adds none. The rewarded format does not bid here and so gets no
        // parameter below.
        Assert.Equal(
            [(AdFormat.Banner, 50, true), (AdFormat.Interstitial, 480, false), (AdFormat.Banner, 50, false)],
            Bidder.Requests.Select(bid => (bid.Format, bid.Height, bid.IsReleased)));
        Assert.Equal(attached, Ads.LocalParameterOf(ADService.GetInterstitialID()));
        Assert.Null(Ads.LocalParameterOf(ADService.GetRewardedVideoID()));
    }

    [Fact]
    public void AnAdFreePlayerIsRefusedInterstitialsAndNextTimeLoadsOnlyRewardedAds()
    {
        _game.Launch().Robot.WaitUntil(() => Service.IsInterstitialADReady);
        // The interstitial is ready by now, so the refusal can only come from the player being
        // ad-free.
        PlayerDataMgr.Instance.IsNoAD = true;
        Assert.False(Service.TryShowInterstitialViewAD());

        _game.Relaunch().Robot.WaitUntil(() => Service.IsRewardedADReady);

        // A unit ID is set once a format is loaded, so null means that the banner and interstitial
        // were not asked for in this launch.
        Assert.Null(Ads.Banner.UnitId);
        Assert.Null(Ads.Interstitial.UnitId);
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void AFetchTakesTheBannerOnlyFromAnAdFreePlayerAndOnlyWhenItSaysSo(bool isAdFree, bool removesBanner, bool bannerStays)
    {
        _game.Backend.SetRemoteValue("qv_inter_config", new { inter_cold = 77, enable_remove_banner = removesBanner });
        // The server is down at launch, so the banner is loaded under the default config and the
        // fetched one arrives later, while the banner is on display.
        _game.Backend.Fault = ServerFault.Down;
        _game.Launch().Robot.WaitUntil(() => Ads.Banner.UnitId is not null);
        _game.Robot.Wait(5);
        Service.DisplayBanner();
        PlayerDataMgr.Instance.IsNoAD = isAdFree;

        _game.Backend.Fault = ServerFault.None;
        // The value 77 marks the arrival of the fetched config; checking earlier would only test
        // the defaults.
        _game.Robot.WaitUntil(() => GameConfig.GetConfig<InterstitialConfig>()!.inter_cold == 77);

        Assert.Equal(bannerStays, Ads.Banner.IsVisible);
        Assert.Equal((isAdFree, !bannerStays), (InterstitialConfig.IsRemoveInter, InterstitialConfig.IsRemoveBanner));
    }
}
