using Newtonsoft.Json;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Foundation.Json;

namespace Tarnel.Game.GameServices.Tracking.Records;

/// <summary>Reads a small record that is kept as JSON in the preferences.</summary>
internal static class PreferenceRecord
{
    /// <summary>Null when there is none, or when its text is damaged.</summary>
    public static T? Read<T>(string key) where T : class
    {
        if (!Preferences.Has(key))
            return null;

        try
        {
            return SerializeTools.JsonUtilityStringToObj<T>(Preferences.GetString(key));
        }
        catch (Exception failure) when (failure is JsonException or NullReferenceException)
        {
            GameLog.LogWarning($"The record {key} is damaged and starts anew: {failure.Message}");
            return null;
        }
    }
}
