using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Catalogue;

public sealed partial class IAPManager
{
    private string? _plan;

    /// <summary>
    /// The store id of the player's plan, judged now on the run's clock; null without one. A plan that has run out since it
    /// was last asked about ends here, so that no gate acts on a state judged earlier, before the clock moved.
    /// </summary>
    public string? ActivePlanID
    {
        get
        {
            NoticePlanEnd();
            return _plan;
        }
    }

    public bool IsSubscriber => ActivePlanID is not null;

    public PlayerSubscriptionData SubscriptionData { get; private set; } = new();

    private void RestorePlan() => SetPlan(Services.Get<IStore>().RunningPlan);

    /// <summary>Also runs once a second, so that the pushed energy cap and the screens follow an end that no gate has asked about.</summary>
    private void NoticePlanEnd()
    {
        if (_plan is not { } plan || !Services.Get<IStore>().HasRunOut(plan))
            return;
        RestorePlan();
        ReportPlan();
        EventMgr.Instance.Raise(new EventPlanEnded());
    }

    private void GrantPlan(string id, string plan)
    {
        SubscriptionData.subscriptionID = plan;
        SubscriptionData.Save(isPromptly: true);
        SetPlan(plan);
        ReportPlan();
        PlayerDataMgr.Instance.OnBuySubscription(id);
    }

    private void SetPlan(string? plan)
    {
        _plan = plan;
        EnergySystem.Instance.SetEnergyMaxValue(IsSubscriber);
    }

    private void ReportPlan() => Analytics.SetUserProperty(
        Analytics.PropertySubscriptionUser, IAPDefine.GetSubscriptionItemName(ActivePlanID) is { Length: > 0 } name ? name : "false");
}
