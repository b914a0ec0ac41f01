using Tarnel.Engine.Run;
using Tarnel.Platform;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Ads.House;

namespace Tarnel.Playtest;

public sealed partial class Robot
{
    /// <summary>The run's ads, which can be made to fail or to earn.</summary>
    public HouseAds Ads
    {
        get
        {
            Host.Run.Enter();
            return (HouseAds)Services.Get<IAds>();
        }
    }

    /// <summary>Waits for a full-screen ad, watches it to its end and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil(() => Ads.Showing is { IsWatchedOut: true }, what: "an ad to be watched out");
        CloseAd();
    }

    /// <summary>Waits for a full-screen ad and closes it as soon as it allows, which forfeits any reward.</summary>
    public void CloseAd()
    {
        WaitUntil(() => Ads.Showing is { CanClose: true }, what: "an ad that can be closed");
        Tap("btnCloseAd");
        WaitUntil(() => Ads.Showing is null, seconds: 1, what: "the ad to close");
    }
}
