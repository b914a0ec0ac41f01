using System.Net;
using System.Net.Sockets;

namespace Tarnel.Game.Tests;

/// <summary>A server on the loopback that takes every connection and never answers on any.</summary>
internal sealed class SilentServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> _held = [];
    private readonly Task _accepting;
    private int _connections;

    public SilentServer()
    {
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        // Off the game's thread, whose awaits resume only as its frames go by.
        _accepting = Task.Run(AcceptAsync);
    }

    public Uri Address { get; }

    /// <summary>How many connections it has taken.</summary>
    public int Connections => Volatile.Read(ref _connections);

    public void Dispose()
    {
        _listener.Stop();
        _accepting.Wait();
        lock (_held)
        {
            foreach (var socket in _held)
                socket.Dispose();
        }
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                var socket = await _listener.AcceptSocketAsync();
                lock (_held)
                    _held.Add(socket);
                Interlocked.Increment(ref _connections);
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }
}
