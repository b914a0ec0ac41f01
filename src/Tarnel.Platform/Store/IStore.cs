namespace Tarnel.Platform.Store;

/// <summary>How long a plan lasts.</summary>
public enum PlanPeriod
{
    Week,
    Month,
    Year,
}

/// <summary>A product as the player is asked to confirm it. Only a plan has a period.</summary>
public sealed record StoreOffer(string ProductId, string Title, string Picture, string Price, PlanPeriod? Period = null);

/// <summary>Sells products, and knows how long the plans that it sold last.</summary>
public interface IStore
{
    /// <summary>The product id of the plan that runs longest from now on; null when none runs.</summary>
    string? RunningPlan { get; }

    /// <summary>Whether this plan was sold here and its time is over.</summary>
    bool HasRunOut(string productId);

    /// <summary>Asks the player to confirm, and reports once whether the product was bought.</summary>
    void Purchase(StoreOffer offer, Action<bool> finished);
}
