namespace Tarnel.Platform.Cloud;

public sealed record CloudUser(string UserId);

/// <summary>Who is signed in to the cloud, for this launch only.</summary>
public interface ICloudSession
{
    /// <summary>The server no longer accepts the session, and nobody is signed in.</summary>
    event Action? Expired;

    CloudUser? User { get; }

    Task SignInAsync(string customToken);
}
