public partial class DebugOptions
{
    public static bool IsOpenCheat => Preferences.GetInt("Cheat_IsOpenCheat") == 1;

    public static bool IsShowCoinLevel => false;

    public static bool OneClickClearance => false;

    public static void Register() { }

    public static void InitPanel() { }
}
