public partial class DebugOptions
{
    /// <summary>
    /// Stored in the preferences as 1 for on and 0 for off; any other number reads as off. Nothing
    /// is cached here, so each read sees the latest stored value.
    /// </summary>
    public static bool IsOpenCheat
    {
        get => Preferences.GetInt("Cheat_IsOpenCheat") == 1;
        set => Preferences.SetInt("Cheat_IsOpenCheat", value ? 1 : 0);
    }

    public static bool setMainMapPopShow => false;

    public static void ShowPanel() { }

    public static bool IsShowCoinLevel => false;

    public static bool IsShowCoinAllPoint => false;

    public static bool setEventPopShow => false;

    public static bool OneClickClearance => false;

    public static void Register() { }

    public static void InitPanel() { }
}
