namespace Tarnel.Platform.Cloud;

/// <summary>Records exceptions together with the user, the custom keys and the latest log lines.</summary>
public interface ICrashReporter
{
    /// <summary>Switches collection on. From now on an exception that nobody catches is recorded as fatal.</summary>
    void Start();

    void SetUserId(string userId);

    void SetKey(string key, string value);

    void AddLogLine(string line);

    /// <summary>Records an exception that the game survived.</summary>
    void Record(Exception exception);
}
