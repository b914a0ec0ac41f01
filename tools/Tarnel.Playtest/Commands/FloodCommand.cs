using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace Tarnel.Playtest;

/// <summary>
/// What any program on the computer may do to a server that it can reach: open connections by the thousand, send half a
/// request on each and wait. Each one that the server closes is let go, so that the flood lasts as long as its own files do.
/// </summary>
internal sealed class FloodCommand : IPlaytestCommand
{
    /// <summary>The attempts under way at a time.</summary>
    private const int AtOnce = 64;

    private static readonly byte[] HalfARequest = "POST /auth/api/v1/tokens/provider/secret HTTP/1.1\r\nHost: x\r\n"u8.ToArray();

    public Command Create()
    {
        var target = new Argument<string>("target") { Description = "A socket file, or a port on this computer's loopback address." };
        var count = new Option<int>("--count") { Description = "How many connections to try.", DefaultValueFactory = _ => 20_000 };
        var command = new Command("flood",
            "Opens many connections to a server, sends half a request on each and holds it until standard input ends; "
            + "prints how the attempts went.") { target, count };
        command.SetAction(given => Flood(given.GetRequiredValue(target), given.GetValue(count)));
        return command;
    }

    private static void Flood(string target, int count)
    {
        EndPoint endPoint = int.TryParse(target, out int port)
            ? new IPEndPoint(IPAddress.Loopback, port)
            : new UnixDomainSocketEndPoint(target);
        var outcomes = new Dictionary<string, int>();
        var held = new List<Socket>();
        var attempts = Enumerable.Range(0, count).Chunk(AtOnce);
        foreach (var batch in attempts)
        {
            foreach (var outcome in Task.WhenAll(batch.Select(_ => AttemptAsync(endPoint, held))).Result)
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }

        foreach (var (outcome, times) in outcomes.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            Console.WriteLine($"{outcome} {times}");
        Console.WriteLine("flooded");
        Console.In.ReadToEnd();
        lock (held)
            held.ForEach(socket => socket.Dispose());
    }

    /// <summary>Connects and sends half a request; gives "connected", or the reason why the connection failed.</summary>
    private static async Task<string> AttemptAsync(EndPoint endPoint, List<Socket> held)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Unspecified);
            await socket.ConnectAsync(endPoint);
            await socket.SendAsync(HalfARequest);
        }
        catch (SocketException failure)
        {
            // Among the reasons: this program's own files, or the system's, have run out.
            socket?.Dispose();
            return failure.SocketErrorCode.ToString();
        }

        lock (held)
            held.Add(socket);
        _ = LetGoOnceClosedAsync(socket, held);
        return "connected";
    }

    private static async Task LetGoOnceClosedAsync(Socket socket, List<Socket> held)
    {
        try
        {
            while (await socket.ReceiveAsync(new byte[512]) > 0)
            {
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // Reset by the server, or let go at the end: closed all the same.
        }

        lock (held)
            held.Remove(socket);
        socket.Dispose();
    }
}
