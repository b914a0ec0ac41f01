using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Catalogue;

/// <summary>The store ids that the game knows by heart.</summary>
public static class IAPDefine
{
    public static string GetRemoveADID() => "qv.a.iap.noads.999";

    public static string GetRemoveADName() => "iap_noads_999";

    /// <summary>The cheapest hint pack, by which the worth of a plan's benefits is reckoned.</summary>
    public static string Get099HintProductID() => "qv.a.iapc.hint.099";

    public static string GetWeekSubscriptionID() => "qv.a.iap.subscription2.499";

    public static string GetMonthSubscriptionID() => "qv.a.iap.subscription2.1499";

    public static string GetYearSubscriptionID() => "qv.a.iap.subscription.9999";

    public static string GetStorePlatform() => "Google Play";

    public static bool IsRemoveADProduct(string? id) => id == GetRemoveADID();

    public static bool IsWeekSubscriptionProduct(string? id) => id == "qv.a.iap.subscription.499" || id == GetWeekSubscriptionID();

    public static bool IsMonthSubscriptionProduct(string? id) => id == "qv.a.iap.subscription.1499" || id == GetMonthSubscriptionID();

    public static bool IsYearSubscriptionProduct(string? id) => id == GetYearSubscriptionID();

    /// <summary>Null for anything but a plan.</summary>
    public static PlanPeriod? PeriodOf(string? id) =>
        IsMonthSubscriptionProduct(id) ? PlanPeriod.Month
        : IsWeekSubscriptionProduct(id) ? PlanPeriod.Week
        : IsYearSubscriptionProduct(id) ? PlanPeriod.Year
        : null;

    /// <summary>"week", "month" or "year"; empty for anything but a plan.</summary>
    public static string GetSubscriptionItemName(string? id) => PeriodOf(id)?.ToString().ToLowerInvariant() ?? "";
}
