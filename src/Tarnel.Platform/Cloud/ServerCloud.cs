using Tarnel.Engine.Routines;
using Tarnel.Engine.Storage;
using Tarnel.Platform.Device;

namespace Tarnel.Platform.Cloud;

/// <summary>The cloud services as the game's own server gives them.</summary>
public sealed class ServerCloud : ICloud
{
    private readonly ISecretKeeper _secrets;

    public ServerCloud(ServerAddress server, PlatformDataPaths data, ISecretKeeper secrets)
    {
        _secrets = secrets;
        var client = new CloudClient(server);
        var session = new CloudSession(client);
        RemoteValues = new RemoteValues(client, data.RemoteValues);
        Session = session;
        Documents = new Documents(session);
        Installation = new Installation(secrets, data.Installation);
    }

    public IRemoteValues RemoteValues { get; }

    public ICloudSession Session { get; }

    public IDocuments Documents { get; }

    public IInstallation Installation { get; }

    public async Task<CloudStatus> PrepareAsync()
    {
        // The first use of the keys takes several frames' time; here it costs none.
        await Background.Run(() => _secrets.Protect(""));
        return CloudStatus.Available;
    }
}
