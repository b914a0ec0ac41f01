using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Platform.Store;

/// <summary>Shows an offer and reports, once, whether the player chose to buy.</summary>
public delegate void PurchaseDialog(StoreOffer offer, Action<bool> answer);

/// <summary>A store that charges nothing. Its plans never renew; their ends are kept in the data folder.</summary>
public sealed class TestStore : IStore
{
    private readonly PurchaseDialog _dialog;
    private readonly StateFile<Dictionary<string, DateTimeOffset>> _file;
    private readonly Dictionary<string, DateTimeOffset> _planEnds;

    public TestStore(PlatformDataPaths data, PurchaseDialog dialog)
    {
        _dialog = dialog;
        _file = new(data.StorePlans);
        _planEnds = _file.Read() ?? [];
    }

    public string? RunningPlan => _planEnds.Keys.Where(plan => !HasRunOut(plan)).MaxBy(plan => _planEnds[plan]);

    public bool HasRunOut(string productId) => _planEnds.TryGetValue(productId, out var end) && end <= WallClock.UtcNow;

    public void Purchase(StoreOffer offer, Action<bool> finished) => _dialog(offer, bought =>
    {
        if (bought && offer.Period is { } period)
            StartPlan(offer.ProductId, period);
        finished(bought);
    });

    private void StartPlan(string productId, PlanPeriod period)
    {
        var now = WallClock.UtcNow;
        _planEnds[productId] = period switch
        {
            PlanPeriod.Week => now.AddDays(7),
            PlanPeriod.Month => now.AddMonths(1),
            _ => now.AddYears(1),
        };
        _file.Write(_planEnds);
    }
}
