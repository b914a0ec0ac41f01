using System.Net;
using System.Net.Sockets;

namespace Tarnel.Server;

/// <summary>
/// The server inside another program, on a socket file in a folder that only this account may enter, or on a free
/// loopback port where the system has no such file. The socket is open when the constructor returns and the rest starts
/// on another thread, so the address is known at once and early requests simply wait their turn. The socket stays the
/// server's until disposal, even when the server could not start: another account that took a loopback port could
/// otherwise answer in its place, and be told what the program meant for its own server alone.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    /// <summary>
    /// The host of the address of a server on a socket file: a name that no resolver gives an address for, so that a client
    /// that does not know the file reaches no one at all.
    /// </summary>
    private const string SocketHost = "tarnel-server.invalid";

    /// <summary>
    /// The game keeps a few connections at a time. One beyond these is closed as soon as it comes, so that a program that
    /// opens connections by the thousand costs the game no more than these of its files.
    /// </summary>
    private const int MostConnections = 64;

    private readonly Socket listener;
    private readonly Task<WebApplication?> running;
    private int disposed;
    private volatile bool hasFailed;

    /// <param name="options">What to serve.</param>
    /// <param name="reportError">Told, on any thread, why the server could not start or could not answer.</param>
    public EmbeddedServer(ServerOptions options, Action<string> reportError)
    {
        EndPoint endPoint;
        if (PrivateSocket.TryListen() is var (socket, file))
        {
            (listener, SocketFile, endPoint) = (socket, file, socket.LocalEndPoint!);
            Address = new Uri($"http://{SocketHost}/");
        }
        else
        {
            listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            listener.Listen();
            endPoint = listener.LocalEndPoint!;
            Address = new Uri($"http://{endPoint}/");
        }

        // Whatever the server starts (its timers, its accept loops) would otherwise carry the host's async-local state,
        // such as the game's current run, and keep it alive for as long as they run.
        using (ExecutionContext.SuppressFlow())
            running = Task.Run(() => StartAsync(options, endPoint, reportError));
    }

    public Uri Address { get; }

    /// <summary>The socket file through which <see cref="Address"/> is reached, or null where it is a loopback port.</summary>
    public string? SocketFile { get; }

    /// <summary>The folder of the server's data within the data folder of the program that hosts it.</summary>
    public static string FolderIn(string dataFolder) => Path.Join(dataFolder, "Server");

    /// <summary>True once the server could not start. Nothing answers at its address then: each connection is closed unread.</summary>
    public bool HasFailed => hasFailed;

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 0)
            Task.Run(StopAsync).Wait();
    }

    private async Task<WebApplication?> StartAsync(ServerOptions options, EndPoint endPoint, Action<string> reportError)
    {
        try
        {
            RefuseLinks(options);

            // No operator is there to mend it, and without a server the game could download no more maps.
            if (Database.SetAsideIfDamaged(options.DatabaseFile) is { } aside)
                reportError($"The server's database was damaged and starts anew. The old one is kept as {aside}.");

            var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
            builder.WebHost.UseKestrelCore()
                .ConfigureKestrel(kestrel =>
                {
                    kestrel.Listen(endPoint, listen => listen.Use(next => connection =>
                    {
                        // A connection through the socket file comes from this machine, as one from its loopback address does.
                        if (connection.RemoteEndPoint is UnixDomainSocketEndPoint)
                            connection.RemoteEndPoint = new IPEndPoint(IPAddress.Loopback, 0);
                        return next(connection);
                    }));
                })
                .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
            builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
            builder.Logging.AddProvider(new ErrorLogger(reportError));

            var app = ServerApp.Build(builder, options with { MaxConnections = MostConnections });
            await app.StartAsync();
            return app;
        }
        catch (Exception failure)
        {
            hasFailed = true;
            reportError($"The embedded server could not start, so the game plays without a server: {failure}");
            _ = TurnAwayAsync();
            return null;
        }
    }

    /// <summary>Closes each connection unread, those that waited for the start among them, until disposal closes the port.</summary>
    private async Task TurnAwayAsync()
    {
        while (Volatile.Read(ref disposed) == 0)
        {
            try
            {
                (await listener.AcceptAsync()).Dispose();
            }
            catch (SocketException)
            {
                // A client that gave up before its turn, or the port closing; a lasting fault, such as too many open
                // files, is not tried again at once.
                await Task.Delay(TimeSpan.FromMilliseconds(50));
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task StopAsync()
    {
        if (await running is { } app)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            await app.StopAsync(patience.Token);
            await app.DisposeAsync();
        }

        listener.Dispose();
        if (SocketFile is not null)
            PrivateSocket.Remove(SocketFile);
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that hosts the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    private sealed class ErrorLogger(Action<string> report) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
        {
            if (IsEnabled(level))
                report($"{format(state, error)} {error}");
        }

        public void Dispose()
        {
        }
    }

    /// <summary>The game's folder holds no link of its own making, so one where its data lies was planted and is not followed.</summary>
    private static void RefuseLinks(ServerOptions options)
    {
        Database.RefuseLinks(options.DataFolder);
        Database.RefuseLinks(Database.FilesOf(options.DatabaseFile));
    }
}
