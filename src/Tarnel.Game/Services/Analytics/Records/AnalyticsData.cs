using Tarnel.Engine.Storage;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Level;

namespace Tarnel.Game.GameServices.Tracking.Records;

/// <summary>Whether a find-it or match map has been passed, and whether its next start counts as a replay.</summary>
public sealed class AnalyticsData
{
    public GameType type;
    public string mapID = "";

    /// <summary>The next start after a pass is still to be reported as a replay.</summary>
    public bool isNewMap = true;

    public bool hasPassed;

    /// <summary>Null for the modes whose record lasts only as long as their level.</summary>
    private string? Key => type switch
    {
        GameType.FindIt => $"{mapID}_anlytics_data",
        GameType.Match => $"{type}_{mapID}_anlytics_data",
        _ => null,
    };

    public static AnalyticsData GetAnalyticsData(GameType type, string mapID)
    {
        var fresh = new AnalyticsData { type = type, mapID = mapID };
        if (fresh.Key is { } key && PreferenceRecord.Read<AnalyticsData>(key) is { } stored)
            return stored;

        fresh.SaveData();
        return fresh;
    }

    public void SaveData()
    {
        if (Key is { } key)
            Preferences.SetString(key, SerializeTools.JsonUtilityObjToString(this));
    }

    public void PassMap()
    {
        isNewMap = true;
        hasPassed = true;
        SaveData();
    }
}
