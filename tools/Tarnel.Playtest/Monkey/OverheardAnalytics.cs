using Newtonsoft.Json.Linq;
using Tarnel.Platform;
using Tarnel.Platform.Cloud.Analytics;

namespace Tarnel.Playtest;

/// <summary>Analytics that hand every event to a listener at once, whatever the player has consented to.</summary>
public sealed class OverheardAnalytics(Action<SentEvent> listener) : ICloudAnalytics
{
    public bool IsCollecting { get; set; }

    public TimeSpan SessionTimeout { get; set; }

    public void LogEvent(string name, params IEnumerable<EventParameter> parameters) =>
        listener(new SentEvent(name, new JObject(parameters.Select(each => new JProperty(each.Name, each.Value)))));

    public void SetUserProperty(string name, string? value)
    {
    }

    public void SetUserId(string? userId)
    {
    }

    public Task<string> GetInstanceId() => Task.FromResult("monkey");
}
