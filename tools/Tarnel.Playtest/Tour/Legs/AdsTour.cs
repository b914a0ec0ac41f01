/*
 * Goes through the banner, the interstitial and the rewarded ads, each stop carrying on from the
 * screen that the one before left. The stops with an empty action only wait for what the previous
 * one set going.
 */
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Ads.House;
using Tarnel.Game.GameServices.Ads.Views;
using Tarnel.Platform;
using Tarnel.Platform.Ads;

namespace Tarnel.Playtest;

internal sealed class AdsTour : TourLeg
{
    public override IEnumerable<TourStop> Stops =>
    [
        Stop<BannerAdPanel>(_ => ADService.Instance.DisplayBanner()),
        Stop<ADTipView>(_ => ADService.Instance.TryShowInterstitialViewAD()),
        Stop<FullScreenAdPanel>(_ => { }, "interstitial"),
        Stop<FullScreenAdPanel>(robot =>
        {
            robot.CloseAd();
            // This stop still expects a rewarded ad to show in spite of the error; it is the next
            // request that ends at the loading view.
            robot.Ads.Rewarded.LoadError = new AdError(204, "No fill");
            AskForReward();
        }, "rewarded", settle: 2),
        Stop<FullScreenAdPanel>(_ => { }, "earned", settle: 3.5f),
        Stop<ADLoadingView>(robot =>
        {
            robot.CloseAd();
            AskForReward();
        }, settle: 5.5f),
        Stop<AdStatusPanel>(robot =>
        {
            robot.Tap("btnCacnel");
            robot.Ads.ShowStatusPage();
        }),
    ];

    private static void AskForReward() => ADService.Instance.ShowADLoadingView(EADVideoCategory.main_hint, rewardAction: null);
}
