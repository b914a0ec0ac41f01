/*
 * Gives shop tests a headless game and the touch sequences they share. xUnit builds a new instance
 * of the class for each test case, so a case starts with its own Game, which Dispose ends.
 * OpenStore comes first, because ScrollAndTap and Subscribe work on the store on screen; Confirm
 * then answers the purchase sheet that a buy button has opened.
 */
using Tarnel.Engine.UI;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Store;

namespace Tarnel.Game.Tests;

/// <summary>Tests of the shop, played by touches from the home screen.</summary>
public abstract class ShopTest : IDisposable
{
    protected const string Week = "iap_subscription_499", Month = "iap_subscription_1499", Year = "iap_subscription_9999";

    protected HeadlessGame Game { get; } = new();

    protected Robot Robot => Game.Robot;

    protected static PlayerDataMgr Player => PlayerDataMgr.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenStore()
    {
        Game.LaunchToHome();
        Robot.SwitchTab(HomeTab.Store);
    }

    protected void Confirm() => Robot.Tap("PurchaseSheet/btnBuy");

    protected void ScrollAndTap(string name)
    {
        // Scrolling aims at the part before the slash: for "iapc_hint_099/buyProductBtn" the whole
        // tile is brought into view, then the button in it is tapped.
        Robot.ScrollTo(Robot.WaitFor<StoreFront>().Panel.Find(name.Split('/')[0]) as Element ?? throw Robot.Failure($"No {name}."));
        Robot.Tap(name);
    }

    /// <summary>Buys a plan from the store on screen, up to its daily coins.</summary>
    protected void Subscribe(string plan)
    {
        Robot.Tap("btnSubscribe");
        Robot.Tap($"SubscriptionView/{plan}");
        Robot.Tap("btnPurchase");
        Confirm();
        Robot.Tap("SubscriptionCoinPopupView/btnClaim");
    }

    protected void RelaunchToHome(TimeSpan after = default)
    {
        Game.Relaunch(after);
        Robot.WaitForHome();
        Robot.Wait(1.5f);
    }
}
