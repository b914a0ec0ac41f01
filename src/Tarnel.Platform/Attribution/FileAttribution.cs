/*
 * Turns the start, events and ad revenue into entries of one log. All of them go through Append,
 * which drops whatever comes before Start and adds the session parameters to the rest.
 */
using Tarnel.Engine.Run;
using Tarnel.Platform.Reports;

namespace Tarnel.Platform.Attribution;

/// <summary>Attribution that stays on the player's machine, in a report file. It tracks nothing before its start.</summary>
public sealed class FileAttribution(ConsentedLog log) : IAttribution
{
    public const string ReportName = "attribution";

    private readonly OrderedDictionary<string, string> _session = [];
    private bool _isStarted;
    private bool _isVerbose;

    public void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel logLevel)
    {
        // Set before the entry is appended, or Append would drop the start entry itself.
        _isStarted = true;
        _isVerbose = logLevel == AttributionLogLevel.Verbose;
        Append("start", new { environment = environment.ToString() });
    }

    /// <summary>
    /// Not held back by the start: parameters set earlier go with the first entry. Setting a key
    /// again replaces its value.
    /// </summary>
    public void AddSessionParameter(string key, string value) => _session[key] = value;

    public void Track(AttributionEvent tracked) => Append("event", tracked);

    public void Track(AdRevenue revenue) => Append("ad_revenue", revenue);

    private void Append(string kind, object details)
    {
        if (!_isStarted)
            return;

        if (_isVerbose)
            Log.Info($"Attribution: {kind}");

        log.Append(new { kind, details, session = _session });
    }
}
