/*
 * Keeps the handlers of two remote configuration events and sends exceptions and messages to the
 * game log as errors. The handlers sit in RunLocal slots behind static events, so subscribing and
 * unsubscribing both go through the slot's current value.
 */
namespace VexoFramework;

public static class FirebaseUtil
{
    private static readonly RunLocal<Action<Dictionary<string, object>>?> setDefaultParams = new();
    private static readonly RunLocal<Action?> fetchRemoteSuccess = new();

    public static event Action<Dictionary<string, object>> OnSetDefaultParams
    {
        add => setDefaultParams.Value += value;
        remove => setDefaultParams.Value -= value;
    }

    public static event Action OnFetchRemoteSuccess
    {
        add => fetchRemoteSuccess.Value += value;
        remove => fetchRemoteSuccess.Value -= value;
    }

    /// <summary>
    /// Null for every key, so a caller must bring its own default.
    /// </summary>
    public static T? GetRemoteConfig<T>(string key) where T : class => null;

    /// <summary>
    /// The two texts are joined without a separator, so a caller who wants a space must end log
    /// with one.
    /// </summary>
    public static void LogException(Exception exception, string log = "") => GameLog.LogError(log + exception);

    public static void LogMessage(string message) => GameLog.LogError(message);
}
