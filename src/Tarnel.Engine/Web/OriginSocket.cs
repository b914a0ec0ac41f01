using System.Net.Http;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Tarnel.Engine.Web;

/// <summary>
/// A server of the run's own that listens on a socket file rather than on the network: every web request of the run to
/// its origin (scheme, host and port) goes through the file, and is sent only once the system vouches that the program at
/// the other end runs under this account.
/// </summary>
public sealed class OriginSocket(Uri origin, string file)
{
    public string File => file;

    public bool Opens(Uri address) => Origin.Same(origin, address);

    /// <summary>Connects to the file, for a handler that carries requests to <see cref="Opens"/> addresses.</summary>
    public async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            await socket.ConnectAsync(new UnixDomainSocketEndPoint(file), cancel);
            // The file's folder is private while the server runs; once it has gone, another account could make one of
            // the same name with a server of its own in it.
            if (PeerAccount(socket) != geteuid())
                throw new IOException($"The server at {file} runs under another account.");

            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The user id of the process that listens at the other end, as the system gives it.</summary>
    private static uint PeerAccount(Socket socket)
    {
        // Linux gives the process, user and group ids (SO_PEERCRED); the BSDs and macOS a version and then the user id
        // (LOCAL_PEERCRED). The user id is the second field of four bytes in both.
        var (level, name) = OperatingSystem.IsLinux() ? (1, 17) : (0, 1);
        Span<byte> credentials = stackalloc byte[76];
        int length = socket.GetRawSocketOption(level, name, credentials);
        return length >= 8
            ? MemoryMarshal.Read<uint>(credentials[4..])
            : throw new IOException("The system does not say who runs the server.");
    }

    [DllImport("libc")]
    private static extern uint geteuid();
}
