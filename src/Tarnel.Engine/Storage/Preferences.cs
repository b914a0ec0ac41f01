using Tarnel.Engine.Run;

namespace Tarnel.Engine.Storage;

/// <summary>
/// Small values kept by key from one launch to the next. A key holds one value; read as another type it gives the
/// fallback. Changes reach the disk within a few seconds, on <see cref="Save"/>, and when the run ends.
/// </summary>
public static class Preferences
{
    public const string FileName = DataPaths.PreferencesName;

    private static readonly RunLocal<PreferenceStore> store = new(() => new PreferenceStore(GameRun.Current));

    public static int GetInt(string key, int fallback = 0) => store.Value.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => store.Value.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => store.Value.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => store.Value.Set(key, value);

    public static void SetFloat(string key, float value) => store.Value.Set(key, value);

    /// <summary>Null is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => store.Value.Set(key, value ?? "");

    public static bool Has(string key) => store.Value.Get(key) is not null;

    public static void Delete(string key) => store.Value.Delete(key);

    public static void DeleteAll() => store.Value.DeleteAll();

    /// <summary>Writes what has changed now. A failure is logged, and the write is tried again later.</summary>
    public static void Save() => store.Value.Save();
}
