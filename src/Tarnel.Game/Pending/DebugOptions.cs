public partial class DebugOptions
{
    public static bool IsOpenCheat => Preferences.GetInt("Cheat_IsOpenCheat") == 1;
}
