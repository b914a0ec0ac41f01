namespace Tarnel.Platform.Cloud;

public enum CloudStatus
{
    Unchecked,
    Available,
    Missing,
}

/// <summary>The cloud services as a whole. Like those of its parts, its tasks end on the main thread.</summary>
public interface ICloud
{
    IRemoteValues RemoteValues { get; }

    ICloudSession Session { get; }

    IDocuments Documents { get; }

    IInstallation Installation { get; }

    /// <summary>Gets the services ready on this machine. It does not ask the server, so it never waits for one.</summary>
    Task<CloudStatus> PrepareAsync();
}

/// <summary>A call that the server did not answer, refused, or answered with something else than was asked for.</summary>
public sealed class CloudException(string message, int statusCode = 0) : Exception(message)
{
    /// <summary>The token is wrong or has expired: trying again with the same one is of no use.</summary>
    public bool IsTokenRefused => statusCode == 401;
}
