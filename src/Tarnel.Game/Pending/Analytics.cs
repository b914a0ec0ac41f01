/*
 * Accepts analytics calls through empty methods, so neither one changes any state.
 */
namespace VexoFramework;

public static partial class Analytics
{
    public static void InitAnalytics() { }

    public static void SetUserIDProperty(string userId) { }
}
