/*
 * Loads, shows and hides the banner ad. RequestBannerAD stops if it must wait for the network,
 * creates the banner directly if the slot cannot bid, and otherwise runs a bid with LoadBanner as
 * its follow-up.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.GameServices.Ads;

public sealed partial class ADService
{
    private readonly Color _backColor = Color.White;
    private IDisposable? _bannerAdRequest;

    public void DisplayBanner()
    {
        Ads.Banner.Show(GetBannerID());
        Ads.Banner.SetBackground(GetBannerID(), _backColor);
    }

    public void HideBanner() => Ads.Banner.Hide(GetBannerID());

    public void DisplayBannerUnlessRemoved()
    {
        // The setting is read on each call, so a changed value takes effect the next time this
        // runs.
        if (InterstitialConfig.IsRemoveBanner)
            HideBanner();
        else
            DisplayBanner();
    }

    public void RequestBannerAD()
    {
        if (MustWaitForNetwork(ref _noNetDelayBanner))
            return;

        if (!CanBid(AmazonBannerSlotID))
        {
            LoadBanner();
            return;
        }

        // The field holds one bid at a time, so the previous one is released before being
        // replaced.
        _bannerAdRequest?.Dispose();
        _bannerAdRequest = BidThenLoad(AdFormat.Banner, AmazonBannerSlotID, GetBannerID(), LoadBanner);
    }

    private void LoadBanner()
    {
        Ads.Banner.Create(GetBannerID());
        Ads.Banner.SetParameter(GetBannerID(), "adaptive_banner", "true");
        Ads.Banner.SetBackground(GetBannerID(), _backColor);
    }
}
