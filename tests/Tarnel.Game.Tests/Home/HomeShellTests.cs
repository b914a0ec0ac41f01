/*
 * Checks the frame around the home pages: the tab strip, the button that removes ads, the red dots
 * and the quit dialog. Each test launches to the home screen and changes something through a tab,
 * a button, the back key or the player's saved data. It then compares the page, the dots or the
 * reported events. Some state is read when a page is chosen or the view opens, so tests switch
 * tabs or reopen the view after changing it directly.
 */
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.AdFree;

namespace Tarnel.Game.Tests;

public sealed class HomeShellTests : HomeTest
{
    [Fact]
    public void EachTabBringsItsPageAndLeavingTheStoreIsReportedOnce()
    {
        var home = Game.LaunchWith().Robot.GoHome();
        // The store comes first, so the round enters and leaves it once and the close report below
        // must appear exactly once.
        foreach (var (tab, screen) in new[]
        {
            (HomeTab.Store, "home_store"), (HomeTab.Challenge, "challenge"), (HomeTab.Event, "events"), (HomeTab.Home, "main_list"),
        })
        {
            Robot.SwitchTab(tab);
            Assert.Equal(((int)tab, screen), (home.Page, Game.Screens()[^1]));
            // The chosen page must have come to rest at the left edge of the screen, not merely be
            // marked as current.
            Assert.Equal(0, home.GetFragment((int)tab).Panel.ScreenRect.Left, tolerance: 0.5);
            Assert.Equal(tab != HomeTab.Store, Robot.CanTap("BackgroundView/btnAdd"));
        }

        Assert.Equal(["home"], Game.Events("iap_close").Select(sent => sent["item_category"]));
    }

    [Fact]
    public void TheTabsFollowAPageThatWasChosenAnotherWay()
    {
        var home = Game.LaunchWith().Robot.GoHome();
        Robot.Tap("BackgroundView/btnAdd");
        Assert.Equal((int)HomeTab.Store, home.Page);
        // The store was reached by a button, so this tap also shows that the tab strip takes a
        // return to Home after such a change.
        Robot.SwitchTab(HomeTab.Home);
        Assert.Equal((int)HomeTab.Home, home.Page);

        // The second value picks the page. Without one, or with 9, which is no page, the view
        // opens on page 0; the leading flag makes no difference in these cases.
        foreach (var (datas, page) in new (object[], int)[] { ([true, 2], 2), ([true], 0), ([false, 1], 1), ([true, 9], 0) })
        {
            // The closed view is kept and shown again, so the same reference serves for every
            // case.
            home.CloseSelf();
            ViewMgr.Instance.ShowView<BackgroundView>(datas);
            Assert.Equal(page, home.Page);
            Assert.True(Piece<Toggle>(home, $"toggle{(HomeTab)page}").IsOn);
        }
    }

    [Fact]
    public void TheNoAdsButtonOffersThePlansUntilThePlayerIsFreeOfAds()
    {
        Game.LaunchWith().Robot.Tap("topBtnNoAD");
        Robot.WaitFor<SubscriptionView>();
        Robot.GoHome();

        PlayerDataMgr.Instance.IsNoAD = true;
        // The flag was set directly, so a change of tab gives the page a chance to update the
        // button.
        Robot.SwitchTab(HomeTab.Challenge);
        Assert.False(Robot.Sees("topBtnNoAD"));
    }

    [Fact]
    public void TheNoAdsButtonCanBeSetToSellTheProductAtOnce()
    {
        // Set before the launch, which is when the remote values are fetched. The button then
        // leads to the purchase without the plans in between.
        Game.Backend.SetRemoteValue("qv_subscription_config", new { is_main_jump_subscription = false });
        Game.LaunchWith().Robot.Tap("topBtnNoAD");
        Robot.Tap("PurchaseSheet/btnBuy");
        Robot.WaitUntil(() => Record.IsNoAd && !Robot.Sees("topBtnNoAD"));
    }

    [Fact]
    public void RedDotsShowWhatIsNewToday()
    {
        // Where the event may invite the player, the invitation takes the place of its dot.
        Game.Backend.SetRemoteValue("new_events_popup_windows_is_open", false);
        Game.LaunchWith();
        Assert.Equal((true, false), (Robot.Sees("redChallenge"), Robot.Sees("redEvent")));

        SimpleRedData.IsShowChallengeRed = false;
        // The level is set to exactly the number required, which must already count as unlocked.
        // The view is then closed and opened so that both dots are worked out anew.
        Record.MainLevel = GameConfig.GetConfig<EventsRemoteConfig>().number_of_levels_required_to_unlock_the_events;
        ViewMgr.Instance.CloseView<BackgroundView>();
        BackgroundView.Open();
        Assert.Equal((false, true), (Robot.Sees("redChallenge"), Robot.Sees("redEvent")));
    }

    [Fact]
    public void TheBackKeyQuitsOnlyOnAYes()
    {
        Game.LaunchWith().Robot.PressBack();
        Robot.Tap("DialogView/btnNo");
        // The dialog has to be gone before the next press, which might otherwise meet the old one
        // while it closes.
        Robot.WaitUntilGone<DialogView>();
        Assert.False(Game.Host.Run.QuitRequested);

        Robot.PressBack();
        Robot.Tap("DialogView/btnYes");
        Robot.WaitUntil(() => Game.Host.Run.QuitRequested);
    }
}
