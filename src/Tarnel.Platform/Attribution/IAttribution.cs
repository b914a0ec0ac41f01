namespace Tarnel.Platform.Attribution;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Suppressed,
    Verbose,
}

/// <summary>An event that the attribution service knows by its token.</summary>
public sealed record AttributionEvent(string Token)
{
    /// <summary>Handed back to our own backend.</summary>
    public OrderedDictionary<string, string> CallbackParameters { get; } = [];

    /// <summary>Handed on to the networks that brought the player.</summary>
    public OrderedDictionary<string, string> PartnerParameters { get; } = [];
}

public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string Unit, string Placement)
{
    /// <summary>The source of revenue that <see cref="IAds"/> reported.</summary>
    public const string MediationSource = "ads_mediation";
}

/// <summary>Tells which campaign brought a player, from the events and the revenue that it is given.</summary>
public interface IAttribution
{
    void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel logLevel);

    /// <summary>Adds a parameter to everything tracked from now on. May be called before the start.</summary>
    void AddSessionParameter(string key, string value);

    void Track(AttributionEvent tracked);

    void Track(AdRevenue revenue);
}
