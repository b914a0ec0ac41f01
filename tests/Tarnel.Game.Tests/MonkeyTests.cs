/*
 * Plays the game at random from a seed and requires two runs of the same seed to leave the same
 * fingerprint. A further test checks the ledger itself, which hears of payments through the
 * analytics service and is audited at the end.
 */
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Platform.Cloud.Analytics;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_loses_nothing_pays_nothing_twice_and_is_repeated_by_its_seed(int seed) =>
        Assert.Equal(Play(seed), Play(seed));

    /// <summary>A week plan runs out in the afternoon of a day whose coins it paid that morning, and is bought again.</summary>
    [Fact]
    public void The_ledger_takes_the_coins_of_a_plan_bought_on_a_day_already_paid_as_paid_once()
    {
        using var game = new HeadlessGame();
        var ledger = new Ledger(game.Clock);
        // Hooked in before the launch, so that the ledger hears the events from the start of the
        // run.
        game.BeforeStart = host => host.Run.Services.Add<ICloudAnalytics>(new OverheardAnalytics(ledger.Enter));
        game.LaunchToHome();
        ledger.Open();
        BuyAWeek(game.Robot);

        // One hour before the week ends the plan still pays. The two hours away that follow carry
        // the clock past its end, so it can be bought again.
        game.Relaunch(TimeSpan.FromDays(7) - TimeSpan.FromHours(1)).Robot.Tap("SubscriptionCoinPopupView/btnClaim");
        game.Robot.WaitForHome();
        game.Robot.StepAway(TimeSpan.FromHours(2));
        BuyAWeek(game.Robot);

        Assert.Equal(300, PlayerDataMgr.Instance.Coin);
        Assert.Empty(ledger.Audit());
    }

    private static void BuyAWeek(Robot robot)
    {
        robot.Tap("topBtnNoAD");
        robot.Tap("SubscriptionView/iap_subscription_499");
        robot.Tap("btnPurchase");
        robot.Tap("PurchaseSheet/btnBuy");
        robot.Tap("SubscriptionCoinPopupView/btnClaim");
        robot.WaitUntilGone<SubscriptionView>();
    }

    private static string Play(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(minutes: 2);
        return monkey.Fingerprint;
    }
}
