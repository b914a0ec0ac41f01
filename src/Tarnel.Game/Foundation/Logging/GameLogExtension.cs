namespace VexoFramework;

/// <summary>Log lines tagged with the class of the object that writes them. Only errors are written in this build.</summary>
public static class GameLogExtension
{
    public static void LogError(this object obj, string message) => GameLog.LogError(GetLogTag(obj), message);

    public static void LogError(this object obj, string format, params object?[] args) =>
        GameLog.LogError(GetLogTag(obj), format, args);

    public static void Log(this object obj, string format, params object?[] args)
    {
    }

    public static void LogWarning(this object obj, string format, params object?[] args)
    {
    }

    public static string GetLogTag(object obj) => obj.GetType().ToString();
}
