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

            return new UnansweredIsBroken(socket);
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

    /// <summary>
    /// A connection that the server ends before it answers at all is broken, as a loopback port's reset one is. Ended
    /// quietly, as a socket file's connection is, it would have the handler send the request again, up to three times,
    /// behind the caller's back: a sign-in that the server took but could not answer would be taken once more. This
    /// holds for a connection's first request, and so for every request of the run's, each of which has one of its own.
    /// </summary>
    private sealed class UnansweredIsBroken(Socket socket) : NetworkStream(socket, ownsSocket: true)
    {
        private bool _answered;

        public override int Read(Span<byte> buffer) => Check(base.Read(buffer), buffer.Length);

        public override int Read(byte[] buffer, int offset, int count) => Check(base.Read(buffer, offset, count), count);

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
            Check(await base.ReadAsync(buffer, cancel), buffer.Length);

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        private int Check(int read, int wanted)
        {
            if (read == 0 && wanted > 0 && !_answered)
                throw new IOException("The server closed the connection without an answer.");

            _answered |= read > 0;
            return read;
        }
    }
}
