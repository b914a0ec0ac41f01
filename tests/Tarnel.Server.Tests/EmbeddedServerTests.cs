using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnel.Server.Tests;

public sealed class EmbeddedServerTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tarnel-server-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public async Task AServerThatCannotStartHoldsItsPortAndClosesEveryConnectionUnread()
    {
        string data = Path.Combine(root, "data");
        Directory.CreateSymbolicLink(data, Directory.CreateDirectory(Path.Combine(root, "elsewhere")).FullName);
        ConcurrentQueue<string> errors = [];
        using var server = new EmbeddedServer(new ServerOptions(data, root), errors.Enqueue);

        // The program's first requests are sent while the server starts, and wait for it.
        var early = Ask(server.Address);
        Assert.True(SpinWait.SpinUntil(() => !errors.IsEmpty, TimeSpan.FromSeconds(30)));
        var late = Ask(server.Address);

        Assert.Equal(["", ""], await Task.WhenAll(early, late));
        var taken = Assert.Throws<SocketException>(() => new TcpListener(IPAddress.Loopback, server.Address.Port).Start());
        Assert.Equal(SocketError.AddressAlreadyInUse, taken.SocketErrorCode);
        Assert.Contains("is a link", Assert.Single(errors));
    }

    /// <summary>Sends a sign-in over a connection of its own, and gives what comes back before the connection ends.</summary>
    private static async Task<string> Ask(Uri address)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, address.Port);
        var stream = client.GetStream();
        await stream.WriteAsync("POST /auth/api/v1/tokens/provider/secret HTTP/1.1\r\nContent-Length: 2\r\n\r\n{}"u8.ToArray());
        using var answer = new MemoryStream();
        try
        {
            await stream.CopyToAsync(answer);
        }
        catch (IOException)
        {
            // Closed with the request unread.
        }

        return Encoding.UTF8.GetString(answer.ToArray());
    }
}
