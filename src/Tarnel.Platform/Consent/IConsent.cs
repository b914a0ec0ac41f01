namespace Tarnel.Platform.Consent;

/// <summary>Shows the question and reports, once, whether the player agreed.</summary>
public delegate void ConsentDialog(Action<bool> answer);

/// <summary>Asks the player, once, whether usage data may be recorded.</summary>
public interface IConsent
{
    /// <summary>The player said no: analytics, attribution and social events are not recorded.</summary>
    bool IsDeclined { get; }

    /// <summary>Names the receiver of the answers, such as {"action":"gdpr","data":{"status":3,"msg":""}}, and the dialog.</summary>
    void Connect(Action<string> receiver, ConsentDialog dialog);

    /// <summary>The answer comes in a later frame. Requests made before it has come share it.</summary>
    void Request(string testDeviceId, int testGeography);
}
