using Tarnel.Platform.Reports;

namespace Tarnel.Platform.Social;

/// <summary>App events that stay on the player's machine, in a report file. It has no screen that could cover the game.</summary>
public sealed class FileSocial(ConsentedLog log) : ISocial
{
    public const string ReportName = "social";

    public bool IsInitialized { get; private set; }

    public bool CollectsAdvertiserId { get; set; }

    public bool LogsEventsAutomatically { get; set; }

    public void Initialize(Action completed, Action<bool> gameShownChanged)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => log.Append(new { kind = "activate" });

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        log.Append(new { kind = "event", name, parameters });

    public void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        log.Append(new { kind = "purchase", amount, currency, parameters });
}
