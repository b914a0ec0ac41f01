namespace Tarnel.Platform.Cloud.Analytics;

/// <summary>A named text, whole number or real number of an analytics event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string text) => (Name, Value) = (name, text);

    public EventParameter(string name, long number) => (Name, Value) = (name, number);

    public EventParameter(string name, double number) => (Name, Value) = (name, number);

    public string Name { get; }

    public object Value { get; }
}

/// <summary>The cloud's analytics: events, and facts about the user who causes them.</summary>
public interface ICloudAnalytics
{
    /// <summary>The standard user property that says how the user signed up.</summary>
    const string SignUpMethodProperty = "sign_up_method";

    /// <summary>Nothing is taken while this is off.</summary>
    bool IsCollecting { get; set; }

    /// <summary>An event after this much silence begins a new session.</summary>
    TimeSpan SessionTimeout { get; set; }

    void LogEvent(string name, params IEnumerable<EventParameter> parameters);

    void SetUserProperty(string name, string? value);

    void SetUserId(string? userId);

    /// <summary>The id of this installation, which outlasts a launch.</summary>
    Task<string> GetInstanceId();
}
