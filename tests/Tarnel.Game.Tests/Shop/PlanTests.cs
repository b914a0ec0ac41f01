using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Tests;

public sealed class PlanTests : ShopTest
{
    private static bool IsSubscriber => IAPManager.Instance.IsSubscriber;

    [Theory]
    [InlineData(Week, "week", 6, 7)]
    [InlineData(Month, "month", 27, 31)]
    [InlineData(Year, "year", 364, 366)]
    public void APlanOpensEveryGateUntilItRunsOut(string plan, string name, int dayWithin, int dayAfter)
    {
        OpenStore();
        Robot.WaitUntil(() => Robot.Ads.Banner.IsVisible);
        Subscribe(plan);
        if (plan == Month)
            Robot.Tap("SubscriptionMonthReward/btnClaim");
        Assert.Equal(name, Game.UserProperty("subscription_user"));
        Assert.Equal("home_store", Assert.Single(Game.Events("iap_ret_true"))["item_category"]);
        AssertGates(subscriber: true);

        RelaunchToHome(TimeSpan.FromDays(dayWithin));
        Robot.GoHome();
        Robot.SwitchTab(HomeTab.Store);
        AssertGates(subscriber: true);

        RelaunchToHome(TimeSpan.FromDays(dayAfter - dayWithin));
        Assert.False(Robot.Sees<SubscriptionCoinPopupView>());
        Robot.GoHome();
        Robot.SwitchTab(HomeTab.Store);
        AssertGates(subscriber: false);
    }

    [Fact]
    public void APlanBoughtFromTheTopBarIsNotOfferedAgainByTheStoreBehindIt()
    {
        OpenStore();
        Robot.Tap("topBtnNoAD");
        Robot.Tap($"SubscriptionView/{Week}");
        Robot.Tap("btnPurchase");
        Confirm();
        Robot.Tap("SubscriptionCoinPopupView/btnClaim");
        Robot.WaitUntilGone<SubscriptionView>();

        AssertGates(subscriber: true);
    }

    [Fact]
    public void APlanAlsoRunsOutWhileTheGameIsOpen()
    {
        OpenStore();
        Subscribe(Week);
        Robot.StepAway(TimeSpan.FromDays(7));
        Robot.Wait(2);

        Assert.Equal((false, 60), (IsSubscriber, EnergySystem.Instance.GetMaxEnergyCount()));
        Assert.Equal("false", Game.UserProperty("subscription_user"));
    }

    /// <summary>The plan ends while the launch is under way: behind the splash, or while its coins are on offer.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlanThatRunsOutDuringALaunchPaysNoCoinsAndOffersItselfAgainAtOnce(bool isEndedAtThePopup)
    {
        OpenStore();
        Subscribe(Week);
        var coins = Player.Coin;

        Game.Relaunch(TimeSpan.FromDays(1)).Robot.WaitFor<SplashView>();
        if (isEndedAtThePopup)
        {
            Robot.WaitFor<SubscriptionCoinPopupView>();
            Robot.StepAway(TimeSpan.FromDays(40));
            Robot.Tap("SubscriptionCoinPopupView/btnClaim");
        }
        else
        {
            Game.Clock.Advance(TimeSpan.FromDays(40));
        }

        Robot.WaitForHome();
        Robot.Wait(1.5f);
        Assert.False(Robot.Sees<SubscriptionCoinPopupView>());
        Assert.Equal((coins, false), (Player.Coin, IsSubscriber));
        Assert.True(Robot.Sees("topBtnNoAD"));

        Robot.Tap("topBtnNoAD");
        Robot.Tap($"SubscriptionView/{Week}");
        Robot.Tap("btnPurchase");
        Confirm();
        Robot.Tap("SubscriptionCoinPopupView/btnClaim");
        Assert.Equal(coins + 100, Player.Coin);
    }

    [Fact]
    public void ADoubleTapAsksToBuyAndACancelledPlanNeverStarts()
    {
        OpenStore();
        Robot.Tap("btnSubscribe");
        var tile = Robot.WaitFor(Year).ScreenRect.Center;
        Robot.TapAt(tile);
        Robot.Wait(0.4f);
        Robot.TapAt(tile);
        Assert.False(Robot.Sees<PurchaseSheet>());
        Robot.TapAt(tile);
        Assert.Equal("$99.99", Robot.WaitFor<Label>("PurchaseSheet/price").Text);
        Robot.Tap("PurchaseSheet/btnCancel");

        RelaunchToHome();
        Assert.False(IsSubscriber || Player.HasTryFreeTrial);
    }

    [Fact]
    public void TheMonthGiftAndTheTrialAreOfferedOnlyOnce()
    {
        OpenStore();
        Subscribe(Month);
        Robot.WaitFor<SubscriptionMonthReward>();
        Robot.PressBack();
        Robot.WaitUntilGone<SubscriptionView>();
        Assert.Equal((100, 13, 10), (Player.Coin, Player.MagnifierCount, Player.TimerCount));

        RelaunchToHome(TimeSpan.FromDays(40));
        Robot.GoHome();
        Robot.SwitchTab(HomeTab.Store);
        Robot.Tap("btnSubscribe");
        Robot.WaitFor<SubscriptionView>();
        Assert.False(Robot.Sees("rowHints") || Robot.SeesText("Free trial"));
        Robot.Tap("btnBack");
        Subscribe(Month);
        Robot.WaitUntilGone<SubscriptionView>();
        Assert.Equal((200, 13, 10), (Player.Coin, Player.MagnifierCount, Player.TimerCount));
    }

    [Fact]
    public void TheDailyCoinsComeOnceADayThatBeginsAtThreeOClockAlsoOnTheSameDayOfAnotherMonth()
    {
        OpenStore();
        Subscribe(Year);
        var tomorrow = WallClock.LocalNow.Date.AddDays(1);

        AssertBonus(WallClock.LocalNow.DateTime.AddMinutes(1), isPaid: false);
        AssertBonus(tomorrow.AddHours(2.5), isPaid: false);
        AssertBonus(tomorrow.AddHours(3), isPaid: true);
        AssertBonus(tomorrow.AddHours(20), isPaid: false);
        AssertBonus(tomorrow.AddMonths(1).AddHours(12), isPaid: true);

        // Coins claimed in the small hours are the day before's, so the day that begins at 03:00 pays again.
        var later = tomorrow.AddMonths(1).AddDays(2);
        AssertBonus(later.AddHours(1), isPaid: true);
        AssertBonus(later.AddHours(2.5), isPaid: false);
        AssertBonus(later.AddHours(10), isPaid: true);

        // A clock set back before the last claim counts that day as today's, and the days after it pay again.
        AssertBonus(later.AddDays(-300).AddHours(12), isPaid: false);
        AssertBonus(later.AddDays(-299).AddHours(12), isPaid: true);

        void AssertBonus(DateTime launch, bool isPaid)
        {
            var coins = Player.Coin;
            RelaunchToHome(WallClock.FromLocal(launch) - WallClock.UtcNow);
            Assert.Equal(isPaid, Robot.Sees<SubscriptionCoinPopupView>());
            Robot.GoHome();
            Assert.Equal(coins + (isPaid ? 100 : 0), Player.Coin);
        }
    }

    [Theory]
    [InlineData(Week, "week", "Subscribe", "USD4.99 a week", "Worth USD3.46 a week")]
    [InlineData("no_such_product", "month", "Subscribe", "Only USD3.75 a week", "Worth USD14.85 a month")]
    [InlineData(Year, "year", "Try 3 days for free", "Only USD1.92 a week", "Worth USD180.68 a year")]
    [InlineData("iap_noads_999", "no_ad", "$9.99", null, null)]
    public void ThePreselectedOfferIsDescribedWithItsPrices(string product, string name, string button, string? weekly, string? worth)
    {
        Game.Backend.SetRemoteValue("qv_subscription_config", new { default_select_sub_prod = product });
        OpenStore();
        Robot.Tap("btnSubscribe");

        Assert.Equal(name, Assert.Single(Game.Events("iap_subscription_imp"))["item_name"]);
        Assert.Equal((weekly, worth), (Shown("txtPeriodPrice"), Shown("txtBonusCoinTip")));
        Assert.Equal(button, Robot.WaitFor<ChunkyButton>("btnPurchase").Caption.Text);
        Assert.DoesNotMatch("[{}#&<>]", Robot.WaitFor<Label>("txtTerms").PlainText);

        string? Shown(string label) => Robot.Sees(label) ? Robot.WaitFor<Label>(label).Text : null;
    }

    [Theory]
    [InlineData("en-US", false, 36)]
    [InlineData("ru-RU", false, 30)]
    [InlineData("ar-EG", true, 36)]
    public void TheOffersFollowTheLanguageAndLinkToThePolicies(string locale, bool isMirrored, int linkSize)
    {
        Game.Language = locale;
        OpenStore();
        (AddressSettings.Instance.privacyPolicy, AddressSettings.Instance.termsOfService) = ("https://a.example", "https://b.example");
        Robot.Tap("btnSubscribe");
        Robot.Tap("SubscriptionView/btnPolicy");
        Robot.Tap("SubscriptionView/btnTerms");

        Assert.Equal(["https://a.example", "https://b.example"], Game.Shell.OpenedAddresses);
        Assert.Equal(linkSize, Robot.WaitFor("SubscriptionView/btnTerms").Tree().OfType<Label>().Single().FontSize);
        Assert.Equal(isMirrored, Robot.WaitFor("rowCoins").Tree().OfType<Picture>().First().ScreenRect.Center.X > Screen.Width / 2);
    }

    private void AssertGates(bool subscriber)
    {
        Robot.WaitUntil(() => Robot.Ads.Banner.IsVisible != subscriber);
        Assert.Equal(subscriber ? 120 : 60, EnergySystem.Instance.GetMaxEnergyCount());
        Assert.Equal((!subscriber, !subscriber), (Robot.Sees("btnSubscribe"), Robot.Sees("topBtnNoAD")));

        Player.CheatSetCoin(100);
        Robot.Tap("hintProds/btnExchange");
        Assert.Equal((subscriber ? 20 : 0, subscriber), (Player.Coin, Robot.Sees("hintProds/struckCost")));

        Robot.WaitUntil(() => subscriber || ADService.Instance.IsInterstitialADReady);
        Assert.Equal(!subscriber, ADService.Instance.TryShowInterstitialViewAD());
    }
}
