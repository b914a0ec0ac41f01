namespace Tarnel.Platform.Cloud;

/// <summary>The tokens that name this copy of the game.</summary>
public interface IInstallation
{
    event Action<string>? PushTokenChanged;

    event Action<string>? PushMessageReceived;

    /// <summary>The address for push messages; the same at every launch.</summary>
    Task<string> GetPushTokenAsync();

    /// <summary>A fresh token by which testers name this installation.</summary>
    Task<string> NewInstallationTokenAsync();
}
