/*
 * Pins the settings of the game's full set of views after a real launch to the home screen. The
 * lists are compared strictly but in any order, so a view that is added, or whose caching or
 * lifetime changes, must be entered here as well.
 */
using Tarnel.Game.Foundation.Views;

namespace Tarnel.Game.Tests.Foundation.Views;

public sealed class ViewRegistryTests
{
    [Fact]
    public void The_splash_builds_all_but_the_rarer_views_and_only_six_are_thrown_away()
    {
        using var game = new HeadlessGame().LaunchToHome();
        var views = ViewMgr.Instance.Registry;

        // With the 20 names below left out, 25 of the 45 views are built ahead.
        Assert.Equal(45, views.Count);
        Assert.Equivalent(
            new[]
            {
                "ChallengeDescriptionView", "ChallengeFailView", "ChallengeGameExitView", "ChallengeLevelView", "ChallengeLevelsView",
                "ChallengeSucceedView", "CoinTimeOutView", "EventsLevelEndView", "EventsTipView", "Level_EventsVIew", "Level_MatchView",
                "LevelExitView", "MatchTutorialView", "NewUserGuideView", "NoadsPopupView", "NoWifiPopupView", "OutLivesView", "RateView",
                "SubscriptionMonthReward", "SubscriptionView",
            },
            views.Keys.Where(type => !views[type].IsPreCache).Select(type => type.Name),
            strict: true);
        // A view that fails while being built ahead does not stop the launch, so the failure has
        // to be looked for in the log.
        Assert.DoesNotContain(game.Host.Log, entry => entry.Message.Contains("界面资源加载异常"));
        // DontDestroy is an instance property, so a bare object of each type is created just to
        // read it. This needs a constructor without parameters.
        Assert.Equivalent(
            new[] { "ADLoadingView", "MatchTutorialView", "NewUserGuideView", "NoadsPopupView", "OutLivesView", "RateView" },
            views.Keys.Where(type => !((ViewBase)Activator.CreateInstance(type)!).DontDestroy).Select(type => type.Name),
            strict: true);
    }
}
