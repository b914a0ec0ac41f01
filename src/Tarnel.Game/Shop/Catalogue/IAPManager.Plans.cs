using Tarnel.Engine.Run;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Catalogue;

public sealed partial class IAPManager
{
    /// <summary>The store id of the player's plan; null without one.</summary>
    public string? ActivePlanID { get; private set; }

    public bool IsSubscriber => ActivePlanID is not null;

    public PlayerSubscriptionData SubscriptionData { get; private set; } = new();

    private void RestorePlan() => SetPlan(Services.Get<IStore>().RunningPlan);

    private void WatchPlanEnd()
    {
        if (ActivePlanID is not { } plan || !Services.Get<IStore>().HasRunOut(plan))
            return;
        RestorePlan();
        ReportPlan();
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
        ActivePlanID = plan;
        EnergySystem.Instance.SetEnergyMaxValue(IsSubscriber);
    }

    private void ReportPlan() => Analytics.SetUserProperty(
        Analytics.PropertySubscriptionUser, IAPDefine.GetSubscriptionItemName(ActivePlanID) is { Length: > 0 } name ? name : "false");
}
