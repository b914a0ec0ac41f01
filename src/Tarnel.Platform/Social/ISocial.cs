namespace Tarnel.Platform.Social;

/// <summary>The social network's app events.</summary>
public interface ISocial
{
    /// <summary>The standard parameter that says what kind of thing was bought.</summary>
    const string ContentTypeParameter = "content_type";

    bool IsInitialized { get; }

    bool CollectsAdvertiserId { get; set; }

    bool LogsEventsAutomatically { get; set; }

    /// <param name="completed">Runs when the attempt has ended, well or not.</param>
    /// <param name="gameShownChanged">Told false when a screen of the network covers the game, true when it leaves.</param>
    void Initialize(Action completed, Action<bool> gameShownChanged);

    void ActivateApp();

    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);

    void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object?> parameters);
}
