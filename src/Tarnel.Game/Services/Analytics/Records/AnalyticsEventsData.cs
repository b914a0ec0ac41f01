/*
 * Keeps one counter as JSON in the preferences. GetAnalyticsData loads it or saves a fresh one,
 * and setting PassCount writes it back at once. Each load gives a separate object, so a later save
 * from an older one overwrites newer counts.
 */
using Tarnel.Engine.Storage;
using Tarnel.Formats.Foundation.Json;

namespace Tarnel.Game.GameServices.Tracking.Records;

/// <summary>Counts the daily-event sub-levels passed, from 1: the "level" of every event that they send.</summary>
public sealed class AnalyticsEventsData
{
    public const string prefKey = "events_anlytics_data";

    /// <summary>
    /// Setting this field directly changes memory only; PassCount also saves.
    /// </summary>
    public int passedCount = 1;

    public int PassCount
    {
        get => passedCount;
        set
        {
            passedCount = value;
            SaveData();
        }
    }

    public static AnalyticsEventsData GetAnalyticsData()
    {
        if (PreferenceRecord.Read<AnalyticsEventsData>(prefKey) is { } stored)
            return stored;

        // Also reached when the stored text is damaged, which is then overwritten with a count of
        // 1.
        var fresh = new AnalyticsEventsData();
        fresh.SaveData();
        return fresh;
    }

    public void SaveData()
    {
        var json = SerializeTools.JsonUtilityObjToString(this);
        GameLog.LogWarning("events: " + json);
        Preferences.SetString(prefKey, json);
    }
}
