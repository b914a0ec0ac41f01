using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Storage;
using Tarnel.Platform;
using Tarnel.Platform.Cloud.Analytics;
using Tarnel.Platform.Reports;

namespace Tarnel.Playtest;

/// <summary>An event that reached the cloud analytics.</summary>
public sealed record SentEvent(string Name, JObject Parameters)
{
    /// <summary>A parameter as text, whatever its type; null when the event lacks it.</summary>
    public string? this[string parameter] => (string?)Parameters[parameter];

    /// <summary>The name and then the parameters in their order, such as <c>hp_out item_id="3" hp=10</c>.</summary>
    public override string ToString() =>
        string.Join(' ', [Name, .. Parameters.Properties().Select(each => $"{each.Name}={each.Value.ToString(Formatting.None)}")]);
}

/// <summary>Reads what a game has reported, over all its launches, from the files in its data folder.</summary>
public static class SentReports
{
    private const string ScreenView = "screen_view";

    /// <summary>The lines of one report file: "analytics", "attribution", "social" or "crashes".</summary>
    public static IReadOnlyList<JObject> Report(this HeadlessGame game, string name) =>
        JsonLinesLog.Named(name, new PlatformDataPaths(game.Folder.Path), game.Clock).Read();

    /// <summary>The events with any of these names, oldest first; with no name given, all but the screen views.</summary>
    public static List<SentEvent> Events(this HeadlessGame game, params string[] names) =>
    [
        .. game.AnalyticsLines("event")
            .Select(line => new SentEvent((string)line["name"]!, (JObject)line["parameters"]!))
            .Where(sent => names.Length == 0 ? sent.Name != ScreenView : names.Contains(sent.Name)),
    ];

    /// <summary>The names of the screens that were reported, oldest first.</summary>
    public static List<string> Screens(this HeadlessGame game) => [.. game.Events(ScreenView).Select(sent => sent["screen_name"]!)];

    /// <summary>The latest value of a user property; null when it was never set.</summary>
    public static string? UserProperty(this HeadlessGame game, string name) =>
        (string?)game.AnalyticsLines("property").LastOrDefault(line => (string?)line["name"] == name)?["value"];

    private static IEnumerable<JObject> AnalyticsLines(this HeadlessGame game, string kind) =>
        game.Report(FileCloudAnalytics.ReportName).Where(line => (string?)line["kind"] == kind);
}
