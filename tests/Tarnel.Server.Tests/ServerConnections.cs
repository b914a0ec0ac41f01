using System.Net;
using System.Net.Sockets;

namespace Tarnel.Server.Tests;

/// <summary>Reaches an embedded server as the program that hosts it does: through its socket file, or at its port.</summary>
internal static class ServerConnections
{
    public static HttpClient ClientOf(Func<EmbeddedServer> server) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = (_, cancel) => ConnectAsync(server(), cancel),
    });

    public static EndPoint EndPointOf(EmbeddedServer server) => server.SocketFile is { } file
        ? new UnixDomainSocketEndPoint(file)
        : new IPEndPoint(IPAddress.Loopback, server.Address.Port);

    public static async ValueTask<Stream> ConnectAsync(EmbeddedServer server, CancellationToken cancel = default)
    {
        var endPoint = EndPointOf(server);
        var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            await socket.ConnectAsync(endPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
