/*
 * Forwards each message to the engine's log at the matching level, with "> " in front to set these
 * lines apart.
 */
namespace VexoFramework;

public static class GameLog
{
    public static void Log(string message) => Tarnel.Engine.Log.Info("> " + message);

    public static void LogWarning(string message) => Tarnel.Engine.Log.Warning("> " + message);

    public static void LogError(string message) => Tarnel.Engine.Log.Error("> " + message);
}
