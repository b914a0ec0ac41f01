using Tarnel.Engine.Run;
using Tarnel.Platform.Cloud;

namespace VexoFramework;

public static partial class FirebaseUtil
{
    private static ICrashReporter? Crashes => HasFirebaseInit ? Services.Find<ICrashReporter>() : null;

    /// <summary>Reports a caught exception, with a short text about what was being done.</summary>
    public static void LogException(Exception exception, string? logText = null)
    {
        Crashes?.AddLogLine(Environment.StackTrace);
        if (!string.IsNullOrEmpty(logText))
            LogMessage(logText);

        GameLog.LogError(exception.ToString());
        Crashes?.Record(exception);
    }

    /// <summary>An error line that also goes into later crash reports.</summary>
    public static void LogMessage(string message)
    {
        GameLog.LogError(message);
        Crashes?.AddLogLine(message);
    }

    public static void SetCustomData(string key, string value) => Crashes?.SetKey(key, value);

    public static void SetUserID(string userId) => Crashes?.SetUserId(userId);

    private static void InitCrashLog()
    {
        if (PelmConfig.PELM_UID != "")
            SetUserID(PelmConfig.PELM_UID);
        Crashes?.Start();
    }
}
