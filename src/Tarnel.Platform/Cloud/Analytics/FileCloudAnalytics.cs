/*
 * Writes events and user facts as log entries, each marked by its kind. Everything passes through
 * Append, which drops entries while IsCollecting is off. LogEvent also compares each event with
 * the one before it, to write a session entry ahead of the first event after a long silence.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Platform.Reports;

namespace Tarnel.Platform.Cloud.Analytics;

/// <summary>Cloud analytics that stay on the player's machine, in a report file.</summary>
public sealed class FileCloudAnalytics(ConsentedLog log) : ICloudAnalytics
{
    public const string ReportName = "analytics";

    private const string InstanceIdKey = "analytics.instance_id";

    private DateTimeOffset? _lastEvent;

    public bool IsCollecting { get; set; }

    public TimeSpan SessionTimeout { get; set; } = TimeSpan.MaxValue;

    public void LogEvent(string name, params IEnumerable<EventParameter> parameters)
    {
        var now = WallClock.UtcNow;
        // With a timeout of 30 minutes, a gap of 31 begins a session and a gap of exactly 30 does
        // not. The first event of this object begins one at any timeout.
        if (_lastEvent is null || now - _lastEvent > SessionTimeout)
            Append(new { kind = "session" });

        _lastEvent = now;
        // Parameter names must differ within one event, since ToDictionary throws on a duplicate.
        Append(new { kind = "event", name, parameters = parameters.ToDictionary(each => each.Name, each => each.Value) });
    }

    public void SetUserProperty(string name, string? value) => Append(new { kind = "property", name, value });

    public void SetUserId(string? userId) => Append(new { kind = "user", value = userId });

    public Task<string> GetInstanceId()
    {
        // Made on the first request and stored in the preferences, so later calls return the same
        // id.
        if (!Preferences.Has(InstanceIdKey))
            Preferences.SetString(InstanceIdKey, Guid.NewGuid().ToString("N"));

        return Task.FromResult(Preferences.GetString(InstanceIdKey));
    }

    private void Append(object entry)
    {
        if (IsCollecting)
            log.Append(entry);
    }
}
