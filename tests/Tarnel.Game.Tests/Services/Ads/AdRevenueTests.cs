/*
 * Tests what is reported when an ad earns money: two running sums with different marks, and the
 * event and attribution record of a single impression. Earn hands revenues straight to ADService
 * without showing an ad, while the last test earns by a real display. The sums are kept in the
 * preferences, so they carry over from one launch to the next.
 */
using Tarnel.Engine.Storage;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.Tests;

public sealed class AdRevenueTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SmallRevenuesGatherAcrossLaunchesUntilTheyReachACent()
    {
        Start();
        Earn(0.004, 0.004);
        _game.Quit();
        Start();
        Assert.Empty(Sums("tch_ad_rev_roas_001"));

        // The 0.008 from the first launch is below 0.01. The third payment brings it to 0.012,
        // which is reported and cleared, and the fourth begins a new sum, so there is only one
        // event.
        Earn(0.004, 0.004);

        Assert.Equal(0.012, Assert.Single(Sums("tch_ad_rev_roas_001")), precision: 6);
        Assert.Empty(_game.Events("ad_impression"));
    }

    /// <summary>
    /// The sum must exceed the mark: 0.25 is reported against 0.2, but 0.2 is not. When disabled,
    /// 0.1 stays in the sum even though it exceeds 0.05.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2, 0.25, true)]
    [InlineData(true, 0.2, 0.2, false)]
    [InlineData(true, 0.05, 0.1, true)]
    [InlineData(false, 0.05, 0.1, false)]
    public void TheLargerSumIsReportedAsAPurchaseOnlyAboveItsMark(bool enable, double mark, double revenue, bool isReported)
    {
        Start();
        GameConfig.RegisterConfig(new TaichConfig { enable = enable, value = mark });
        // An unreadable stored sum counts as zero, so the reported amount is the new revenue
        // alone.
        Preferences.SetString("TchAD02RevValue", "unreadable");

        Earn(revenue);

        double[] expected = isReported ? [revenue] : [];
        Assert.Equal(expected, Sums("tch_ad_rev_roas_02"));
        Assert.Equal(expected, _game.Report("social").Where(line => line["amount"] is not null).Select(line => (double)line["amount"]!));
        Assert.Equal(isReported ? 0 : revenue, ADService.TchAD02RevValue);
    }

    [Fact]
    public void APaidImpressionReachesAttributionAndItsOwnEvent()
    {
        Start();
        GameConfig.RegisterConfig(new ADImpressionConfig { enable = true });
        _game.Robot.Ads.RevenuePerImpression = 0.003;

        // Null callbacks are allowed, and the revenue is booked when the ad appears, so the test
        // need not watch it.
        ADService.Instance.ShowRewardedAD("none", null, null, null);

        Assert.Equal(
            "ad_impression ad_platform='Tarnel' ad_source='House' ad_unit_name='house-rewarded'"
            + " ad_format='Rewarded' value=0.003 currency='USD'",
            Assert.Single(_game.Events("ad_impression")).ToString().Replace('"', '\''));
        var tracked = _game.Report("attribution")[^1]["details"]!;
        Assert.Equal((0.003, "house-rewarded"), ((double)tracked["Amount"]!, (string?)tracked["Unit"]));
    }

    private static void Earn(params double[] revenues)
    {
        foreach (var revenue in revenues)
            ADService.Instance.OnAdRevenuePaidEvent("unit", new AdInfo("unit", AdFormat.Banner, "House", "", revenue));
    }

    /// <summary>
    /// Waits for analytics and a loaded rewarded ad, because the tests read sent events and one of
    /// them shows that ad at once.
    /// </summary>
    private void Start() => _game.Launch().Robot.WaitUntil(() => Analytics.IsEnable && ADService.Instance.IsRewardedADReady);

    private IEnumerable<double> Sums(string name) => _game.Events(name).Select(sent => (double)sent.Parameters["value"]!);
}
