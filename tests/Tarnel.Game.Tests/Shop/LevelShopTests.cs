using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Ads.House;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Modes.ChallengeCoin.Common;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Store;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Tests;

public sealed class LevelShopTests : ShopTest
{
    private const string Offer = "subscriptionItem", Ad = nameof(FreeProductItem), Coins = nameof(CoinProductItem);

    private IEnumerable<string> Tiles =>
        Robot.WaitFor("ItemStoreView/grid").Children.Where(tile => tile.Active).Select(tile => tile.Name);

    [Fact]
    public void AnAdCoinsOrAPackEachEndTheItemPopupWithTheirHints()
    {
        PlayWithoutHints();
        Assert.Equal([Offer, "iapc_hint_099", "iapc_hint_499", "iapc_hint_999", Ad, Coins], Tiles);
        Robot.Tap("btnExchange");
        Robot.WaitForText("You don't have enough coins.");
        Robot.Tap("btnAD");
        Robot.CloseAd();
        Assert.Equal((0, false), (Player.MagnifierCount, LevelManager.Instance.isContinue));

        Robot.Tap("btnAD");
        Robot.WatchAd();
        AssertClosedWith(hints: 1);

        Player.CheatSetCoin(100);
        AskForHint();
        Robot.Tap("btnExchange");
        AssertClosedWith(hints: 1);
        Assert.Equal(0, Player.Coin);

        AskForHint();
        Robot.Tap("iapc_hint_499/buyProductBtn");
        Confirm();
        AssertClosedWith(hints: 12);

        Assert.Equal("main_hint", Assert.Single(Game.Events("iap_ret_true"))["item_category"]);
        Assert.Equal(
            ["rads main township", "item_coin_trade main township", "level_store main township"],
            Game.Events("hint_get").Select(sent => $"{sent["item_name"]} {sent["item_category"]} {sent["item_id"]}"));

        void AssertClosedWith(int hints)
        {
            Robot.WaitUntilGone<ItemStoreView>();
            Robot.WaitUntil(() => Robot.WaitFor<MagnifiersProp>().Owner.Tree().OfType<Label>().Any(count => count.Text == $"{hints}"));
            Assert.Equal((hints, true), (Player.MagnifierCount, LevelManager.Instance.isContinue));
        }
    }

    [Fact]
    public void TheRemoteListDecidesThePacksAndTheLastChoiceComesFirst()
    {
        string[] packs = ["iapc_hint_1999", "iapc_hint_099", "iapc_hint_499", "iapc_hint_999"];
        Game.Backend.SetRemoteValue(
            "qv_item_store", new { subscription = Week, is_order_by_last_select = true, hints = packs.Append("no_such_pack") });
        PlayWithoutHints();
        Assert.Equal([Offer, .. packs, Ad, Coins], Tiles);
        Assert.Equal("price_two", Assert.Single(Game.Events("product_popup_imp"))["item_category"]);

        Player.CheatSetCoin(100);
        Robot.ScrollTo(Robot.WaitFor<ItemStoreView>().Panel.GetInTree<CoinProductItem>()!.Panel);
        Robot.Tap("btnExchange");
        AskForHint();
        Assert.Equal([Coins, Offer, .. packs, Ad], Tiles);
    }

    [Fact]
    public void TheAdFreeTileLeadsToTheOffersAndIsGoneOnceOneIsBought()
    {
        PlayWithoutHints();
        Robot.Tap("btnSubscription");
        Robot.Tap("btnPurchase");
        Confirm();
        Robot.WaitUntilGone<SubscriptionView>();
        Assert.True(Player.IsNoAD);

        AskForHint();
        Assert.DoesNotContain(Offer, Tiles);
    }

    [Fact]
    public void TheLevelStoreHoldsTheAdCountdownAndANewSubscriberPaysLessAtOnce()
    {
        Play();
        Robot.Tap("storeBtn");
        Subscribe(Week);
        Assert.Equal("80", Robot.WaitFor<ChunkyButton>("hintProds/btnExchange").Caption.Text);
        Robot.Tap("hintProds/btnExchange");
        Assert.Equal((20, 4, false), (Player.Coin, Player.MagnifierCount, LevelManager.Instance.isContinue));
        var trade = Assert.Single(Game.Events("hint_get"));
        Assert.Equal(("level_coin_trade", "main", "township"), (trade["item_name"], trade["item_category"], trade["item_id"]));

        Robot.Tap("iapc_hint_099/buyProductBtn");
        Confirm();
        Robot.WaitUntilGone<LevelStoreView>();
        Assert.Equal((6, true), (Player.MagnifierCount, LevelManager.Instance.isContinue));
        Assert.Equal(["main_store", "main"], Game.Events("iap_ret_true").Select(sent => sent["item_category"]));
    }

    [Fact]
    public void AnHourglassInAChallengeIsReportedWithTheKindAndTheLevel()
    {
        Game.LaunchToHome();
        Robot.OpenChallenge(ChallengeType.Thief, 1);
        Robot.Tap(Robot.WaitFor<TimeOutView>(seconds: 90).Panel.GetInTree<HourglassesProp>()!.propBtn);
        Robot.WaitFor<ItemStoreView>();
        Assert.Equal([Offer, "iapc_hourglasses_099", "iapc_hourglasses_499", "iapc_hourglasses_999", Ad, Coins], Tiles);
        Robot.Tap("btnAD");
        Robot.WatchAd();
        Robot.WaitUntilGone<ItemStoreView>();

        var gain = Assert.Single(Game.Events("hourglasses_get"));
        var level = Game.Events("level_start")[^1]["item_id"];
        Assert.Equal(("rads", "challenges_thief", level), (gain["item_name"], gain["item_category"], gain["item_id"]));
        Assert.Equal("challenges_hourglasses", Assert.Single(Game.Events("iap_imp"))["item_category"]);
        Assert.Contains(Game.Events(), sent => sent.ToString().Contains(nameof(EADVideoCategory.challenges_thief_hourglasses)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOfferFollowsAnInterstitialOnceADay(bool offersPlans)
    {
        Game.Backend.SetRemoteValue("qv_subscription_config", new { is_show_sub_pop_window = offersPlans });
        ShortenAdBreaks();
        Play();
        SitThroughAd();
        DeclineOffer();
        SitThroughAd();

        PlayAgain(TimeSpan.FromMinutes(5));
        SitThroughAd();

        PlayAgain(TimeSpan.FromDays(1));
        SitThroughAd();
        DeclineOffer();

        void DeclineOffer()
        {
            Robot.WaitUntil(() => offersPlans ? Robot.Sees<SubscriptionView>() : Robot.Sees<NoadsPopupView>());
            Robot.PressBack();
        }
    }

    [Fact]
    public void BuyingFromTheRemoveAdsPopupEndsTheAdBreaksAtOnceAndLeavesABannerThatIsSetToStay()
    {
        Game.Backend.SetRemoteValue("qv_subscription_config", new { is_show_sub_pop_window = false });
        ShortenAdBreaks();
        Play();
        SitThroughAd();
        Robot.Tap("NoadsPopupView/btnBuy", seconds: 30);
        Confirm();
        Robot.Wait(30);

        Assert.Equal("popup", Assert.Single(Game.Events("iap_ret_true"))["noads_type"]);
        Assert.False(Robot.Sees<NoadsPopupView>() || Robot.Sees<FullScreenAdPanel>());
        Assert.True(Robot.Ads.Banner.IsVisible);
    }

    [Theory]
    [InlineData(GameType.FindIt)]
    [InlineData(GameType.Challenge)]
    [InlineData(GameType.Events)]
    public void NoClockRunsBehindThePlansThatTheItemPopupLeadsTo(GameType mode)
    {
        Game.Backend.SetRemoteValue("qv_inter_config", new { new_user_time = 0, inter_cold = 90 });
        Game.LaunchWith(new Passes("township")).Robot.GoHome();
        if (mode == GameType.Challenge)
            Robot.OpenChallenge(ChallengeType.Thief, 1);
        else if (mode == GameType.Events)
            Robot.OpenEvent();
        else
            Robot.OpenMap("township");

        AskForHint();
        Robot.Tap("btnSubscription");
        var before = Clocks();
        Robot.Wait(10);
        Assert.Equal(before, Clocks());

        Robot.PressBack();
        Robot.Wait(2);
        Assert.NotEqual(before, Clocks());

        // The countdown to the next ad, and the level's own clock in minutes and seconds.
        static string Clocks() => string.Join(' ', LevelManager.ActiveView!.Panel.Tree().OfType<Label>()
            .Select(label => label.Text).Where(text => text is [_, _, ':', _, _]).Append($"{LevelManager.Instance.adTime}"));
    }

    [Fact]
    public void ARemoteValueWithoutASubscribersPriceGivesNothingAway()
    {
        Game.Backend.SetRemoteValue("qv_subscription_config", new { daily_bonus = 79 });
        Play();
        Robot.Tap("storeBtn");
        Subscribe(Week);
        Robot.Tap("hintProds/btnExchange");

        Assert.Equal((79, 3), (Player.Coin, Player.MagnifierCount));
    }

    private void ShortenAdBreaks()
    {
        Game.Backend.SetRemoteValue("qv_inter_config", new { new_user_time = 0, inter_cold = 8, enable_remove_banner = false });
        Game.Backend.SetRemoteValue("qv_no_ad_popup", new { enable = true, inter_num = 1 });
    }

    private void SitThroughAd()
    {
        Robot.WaitFor<FullScreenAdPanel>();
        Assert.False(Robot.Sees<SubscriptionView>() || Robot.Sees<NoadsPopupView>());
        Robot.CloseAd();
    }

    private void Play()
    {
        Game.LaunchToHome();
        GameGlobalData.LocalData.HavePassedNoviceGuidance = true;
        Robot.OpenMap("township");
    }

    private void PlayAgain(TimeSpan after)
    {
        RelaunchToHome(after);
        Robot.GoHome();
        Robot.OpenMap("township");
    }

    private void PlayWithoutHints()
    {
        Play();
        AskForHint();
    }

    private void AskForHint()
    {
        Robot.WaitUntilGone<ItemStoreView>();
        Player.MagnifierCount = 0;
        Robot.Tap("propBtn");
        Robot.WaitFor<ItemStoreView>();
    }
}
