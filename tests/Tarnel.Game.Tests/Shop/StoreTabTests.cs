/*
 * Plays the store tab by touches and checks what the player owns, what the screen says and which
 * events were sent. Purchases go through a test sheet that Confirm accepts and that the cancel
 * button or the back key dismisses. Several tests relaunch the game afterwards, so that they read
 * what was saved and not what was still in memory. The expected counts build on a new player's
 * three hints and no coins, so a change to that start breaks them.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Shop.Store;

namespace Tarnel.Game.Tests;

public sealed class StoreTabTests : ShopTest
{
    [Fact]
    public void EveryPackGivesWhatItsTileSaysAndIsKept()
    {
        OpenStore();
        foreach (var shelf in MainStoreShowConfig.Instance!.categorys)
        {
            foreach (var pack in shelf.product_id)
            {
                // The tile is checked against the real gain, not against the catalogue: going from
                // 3 hints to 5 must match a tile that reads "x2".
                var before = Player.GetItemCount(shelf.propsType);
                ScrollAndTap($"{pack}/buyProductBtn");
                Confirm();

                var after = Player.GetItemCount(shelf.propsType);
                Assert.Equal($"x{after - before}", Robot.WaitFor<Label>($"{pack}/productCount").Text);
                var labels = Robot.WaitFor<StoreFront>().Owner.Tree().OfType<Label>();
                Assert.Contains(labels, label => label.Text == $"You have: {after}");
            }
        }
        // Eight purchases were made, yet the event for a first purchase may be sent just once.
        Assert.Single(Game.Events("first_iap"));
        Assert.Equal(8, Game.Events("iap_ret_true").Count);
        Assert.Equal(["", "null"], Game.Events("hint_get", "hourglasses_get").Select(sent => sent["item_category"]).Distinct());

        RelaunchToHome();
        Assert.Equal((117, 114, true), (Player.MagnifierCount, Player.TimerCount, Player.playerData.IsPayer));
        // Prices add up in floating point, so the total is compared to six decimals only.
        Assert.Equal(71.92, Player.playerData.PayMoney, precision: 6);
    }

    [Fact]
    public void ACancelledPurchaseChangesNothingAndLeavesNoCallbackBehind()
    {
        OpenStore();
        Robot.Tap("iapc_hint_099/buyProductBtn");
        Robot.WaitForText("This is a test purchase. No money is charged.");
        // The game's clock stands still while the sheet is open; the scale of 1 asserted further
        // down shows that closing it sets the clock going again.
        Assert.Equal(0, GameTime.Scale);
        Robot.Tap("PurchaseSheet/btnCancel");
        Robot.Tap("iapc_hint_499/buyProductBtn");
        Robot.WaitFor<PurchaseSheet>();
        Robot.PressBack();
        Robot.Wait(1);

        Assert.False(Robot.Sees<PurchaseSheet>());
        Assert.IsType<BackgroundView>(ViewMgr.GetTopView());
        Assert.Equal((3, 0, false, 1), (Player.MagnifierCount, Player.playerData.PayMoney, Player.playerData.IsPayer, GameTime.Scale));
        Assert.Empty(Game.Events("iap_ret_true"));

        // Granting the product whose purchase was cancelled would set off that purchase's callback
        // if it were still registered. The grant itself adds two hints, 3 to 5, while the absence
        // of hint_get shows that no callback ran.
        IAPManager.Instance.GrantProduct(IAPDefine.Get099HintProductID());
        Assert.Equal(5, Player.MagnifierCount);
        Assert.Empty(Game.Events("hint_get"));
    }

    [Fact]
    public void RemovingAdsTakesTheBannerAndEveryOfferAwayForGood()
    {
        OpenStore();
        // The banner has to be seen first, or its absence after the purchase would prove nothing.
        Robot.WaitUntil(() => Robot.Ads.Banner.IsVisible);
        ScrollAndTap("StoreRemoveAdsPanel/btnBuy");
        Confirm();
        Robot.WaitForText("Thank you! It's yours.");
        Assert.Equal("store", Assert.Single(Game.Events("iap_ret_true"))["noads_type"]);
        AssertAdFree();

        // A relaunch 800 days later shows that the purchase is saved and does not run out.
        RelaunchToHome(TimeSpan.FromDays(800));
        Robot.GoHome();
        Robot.SwitchTab(HomeTab.Store);
        AssertAdFree();
        Assert.Equal(60, EnergySystem.Instance.GetMaxEnergyCount());

        // Looks the store up anew on each call, since the relaunch in between replaces the views.
        // The two panels must still be in the tree, only inactive: a missing one fails on the
        // null.
        void AssertAdFree()
        {
            var store = Robot.WaitFor<StoreFront>().Owner;
            Assert.False(Robot.Ads.Banner.IsVisible || Robot.Sees("topBtnNoAD") || ADService.Instance.TryShowInterstitialViewAD());
            Assert.False(store.Find(nameof(StoreSubscriptionPanel))!.Active || store.Find(nameof(StoreRemoveAdsPanel))!.Active);
        }
    }

    [Fact]
    public void TheExchangeRefusesTooFewCoinsAndTakesExactlyEnough()
    {
        OpenStore();
        // One coin below the price of 100: neither the coins nor the hints may move.
        Player.CheatSetCoin(99);
        Robot.Tap("hintProds/btnExchange");
        Robot.WaitForText("You don't have enough coins.");
        Assert.Equal((99, 3), (Player.Coin, Player.MagnifierCount));

        Player.CheatSetCoin(100);
        Robot.Tap("hintProds/btnExchange");
        Assert.Equal((0, 4), (Player.Coin, Player.MagnifierCount));
        Assert.True(Robot.SeesText("You have: 4") && Robot.SeesText("+1"));
        Assert.Equal("0", Robot.WaitFor<Label>("txtItemNum").Text);
        Assert.Equal("home_coin_trade", Assert.Single(Game.Events("hint_get"))["item_name"]);
    }

    [Fact]
    public void AGrantIsKeptWhenItsCallbackFailsAndAnUnknownIdGrantsNothing()
    {
        Game.LaunchToHome();
        IAPManager.Instance.GrantProduct("no.such.product");
        Assert.False(Player.playerData.IsPayer);

        // The callback throws after the player has confirmed. The failure must end up in the crash
        // report, and the two hints must still be there after a relaunch, 3 + 2 = 5.
        IAPManager.Instance.BuyProduct(IAPDefine.Get099HintProductID(), _ => throw new InvalidOperationException("broken screen"));
        Confirm();
        Assert.Contains(Game.Report("crashes"), crash => crash.ToString().Contains("broken screen"));
        RelaunchToHome();
        Assert.Equal(5, Player.MagnifierCount);
    }

    [Fact]
    public void TheCoinLabelRollsUpOnceUnsubscribedAndNeverEndsOnAnOldBalance()
    {
        Game.LaunchToHome();
        var label = Robot.WaitFor<CoinLabelView>();
        var number = Robot.WaitFor<Label>("txtItemNum");
        // Without its listener the label does not follow the balance by itself, so the roll asked
        // for below is all that moves it.
        label.RemoveListener();
        Player.CheatSetCoin(500);
        label.UpdateToCurrentNum(duration: 1, delay: 1);
        // The roll waits one second and then lasts one. At 0.9 s the label still shows 0, at 1.4 s
        // it is under way between 100 and 499, and at 2.4 s it has arrived at 500.
        Robot.Wait(0.9f);
        Assert.Equal("0", number.Text);
        Robot.Wait(0.5f);
        Assert.Matches("^[1-4][0-9][0-9]$", number.Text);
        Robot.Wait(1);
        Assert.Equal("500", number.Text);

        // This roll heads for 500 while the balance drops to 7. Two seconds outlast it, so a roll
        // that still wrote its old target at the end would show here.
        label.UpdateToCurrentNum(duration: 1, delay: 0);
        label.AddListener();
        Player.CheatSetCoin(7);
        Robot.Wait(2);
        Assert.Equal("7", number.Text);
    }
}
