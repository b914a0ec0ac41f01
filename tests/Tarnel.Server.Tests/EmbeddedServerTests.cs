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
    public async Task AServerThatCannotStartKeepsItsSocketFromEveryoneAndClosesEveryConnectionUnread()
    {
        string data = Path.Combine(root, "data");
        Directory.CreateSymbolicLink(data, Directory.CreateDirectory(Path.Combine(root, "elsewhere")).FullName);
        ConcurrentQueue<string> errors = [];
        var server = new EmbeddedServer(new ServerOptions(data, root), errors.Enqueue);
        string? folder = Path.GetDirectoryName(server.SocketFile);

        // The program's first requests are sent while the server starts, and wait for it.
        var early = Ask(server);
        Assert.True(SpinWait.SpinUntil(() => !errors.IsEmpty, TimeSpan.FromSeconds(30)));
        var late = Ask(server);

        Assert.Equal(["", ""], await Task.WhenAll(early, late));
        var endPoint = ServerConnections.EndPointOf(server);
        using (var other = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Unspecified))
        {
            var taken = Assert.Throws<SocketException>(() => other.Bind(endPoint));
            Assert.Equal(SocketError.AddressAlreadyInUse, taken.SocketErrorCode);
        }

        // No other account may enter the folder, so none can reach the file or put one of its own in its place.
        Assert.Equal(OperatingSystem.IsWindows(), folder is null);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder!));
        Assert.Contains("is a link", Assert.Single(errors));

        server.Dispose();
        Assert.False(folder is not null && Directory.Exists(folder));
    }

    /// <summary>Sends a sign-in over a connection of its own, and gives what comes back before the connection ends.</summary>
    private static async Task<string> Ask(EmbeddedServer server)
    {
        await using var stream = await ServerConnections.ConnectAsync(server);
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
