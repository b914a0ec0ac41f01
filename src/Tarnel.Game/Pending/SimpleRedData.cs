/// <summary>
/// Keeps three red dot flags in the preferences, each under a key equal to its property's name. 1
/// means shown, and any other number reads as hidden. Renaming a key would lose the stored flag.
/// </summary>
public static class SimpleRedData
{
    public static bool IsShowChallengeRed
    {
        get => Preferences.GetInt("IsShowChallengeRed") == 1;
        set => Preferences.SetInt("IsShowChallengeRed", value ? 1 : 0);
    }

    public static bool IsShowEventRed
    {
        get => Preferences.GetInt("IsShowEventRed") == 1;
        set => Preferences.SetInt("IsShowEventRed", value ? 1 : 0);
    }

    public static bool IsShowMatchRed
    {
        get => Preferences.GetInt("IsShowMatchRed") == 1;
        set => Preferences.SetInt("IsShowMatchRed", value ? 1 : 0);
    }
}
