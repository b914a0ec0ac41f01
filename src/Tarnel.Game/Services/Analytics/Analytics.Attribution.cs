/*
 * Sends events to the attribution service, which knows them by token and not by name.
 * TrackAdjustEvent, called from Dispatch, looks up the token, builds the event, copies the
 * parameters and tracks it. The token table is filled from the settings on the first lookup.
 */
using System.Globalization;
using Tarnel.Engine.Run;
using Tarnel.Platform.Attribution;

namespace VexoFramework;

// The attribution sink, which takes only the events that the settings give a token.
public static partial class Analytics
{
    private static readonly RunLocal<Dictionary<string, string>?> AdjustEventTokenDict = new();
    private static readonly Lock locker = new();

    public static string? GetAdjustEventToken(string eventName)
    {
        if (AdjustEventTokenDict.Value is null)
            InitAdjustEventTokenDict();

        return AdjustEventTokenDict.Value!.GetValueOrDefault(eventName);
    }

    /// <summary>
    /// A missing token and an empty one both give null, which makes TrackAdjustEvent drop the event
    /// silently.
    /// </summary>
    public static AttributionEvent? CreateAdjustEvent(string eventName) =>
        GetAdjustEventToken(eventName) is { Length: > 0 } token ? new AttributionEvent(token) : null;

    public static AttributionEvent AddEventParameter(AttributionEvent adjustEvent, string key, string value)
    {
        adjustEvent.CallbackParameters[key] = value;
        adjustEvent.PartnerParameters[key] = value;
        return adjustEvent;
    }

    public static void InitAdjustEventTokenDict()
    {
        try
        {
            lock (locker)
            {
                // Assigned before the settings are read, so a failure there leaves an empty or
                // partly filled table, not null, and the lookup can rely on it.
                var tokens = AdjustEventTokenDict.Value = [];
                foreach (var entry in VexoSettings.Instance.AnalyticsSetting.AdjustEventList)
                    tokens[entry.EventName] = entry.AndroidToken;
            }
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogException(exception);
        }
    }

    private static void TrackAdjustEvent(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        if (CreateAdjustEvent(eventName) is not { } adjustEvent)
            return;

        // Null values are left out; the rest become culture-independent text, so 1.5 is "1.5" on
        // every device.
        foreach (var (key, value) in parameters ?? [])
        {
            if (value is not null)
                AddEventParameter(adjustEvent, key, Convert.ToString(value, CultureInfo.InvariantCulture)!);
        }

        Services.Get<IAttribution>().Track(adjustEvent);
    }
}
