using Tarnel.Engine.Storage;

namespace VexoFramework;

// What has been reported once and must not be reported again, kept in the preferences.
public static partial class Analytics
{
    public static bool IS_FIRST_RADS_REWARDED
    {
        get => IsFirst("IS_FIRST_RADS_REWARDED");
        set => SetFirst("IS_FIRST_RADS_REWARDED", value);
    }

    public static bool IS_FIRST_DRAG
    {
        get => IsFirst("IS_FIRST_DRAG");
        set => SetFirst("IS_FIRST_DRAG", value);
    }

    public static bool IS_FIRST_ZOOM
    {
        get => IsFirst("IS_FIRST_ZOOM");
        set => SetFirst("IS_FIRST_ZOOM", value);
    }

    /// <summary>The highest find-it level whose first win has been reported.</summary>
    public static int LevelEndSuccessLevel
    {
        get => Preferences.GetInt("LevelEndSuccessLevel", 0);
        set => Preferences.SetInt("LevelEndSuccessLevel", value);
    }

    private static bool IsFirst(string key) => Preferences.GetInt(key, 1) == 1;

    private static void SetFirst(string key, bool isFirst) => Preferences.SetInt(key, isFirst ? 1 : 0);
}
