using Tarnel.Engine.Web;
using Tarnel.Server;

namespace Tarnel.Desktop;

/// <summary>The game's own server can be reached while it runs, as far as the host's network lets it.</summary>
internal sealed class EmbeddedServerNetwork(EmbeddedServer server, INetwork? host) : INetwork
{
    public bool IsReachable => !server.HasFailed && (host?.IsReachable ?? true);
}
