using System.Text;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Web;

/// <summary>The connections of one run, and the hosts and addresses that are left alone for a moment after a failure.</summary>
internal sealed class WebConnections : IDisposable
{
    /// <summary>Keeps a caller that retries without end from spinning.</summary>
    private const float RestSeconds = 1;

    private static readonly RunLocal<WebConnections> current = new(() => new WebConnections());

    private readonly FrameClock _clock = GameRun.Current.Clock;
    private readonly Dictionary<string, double> _restingUntil = [];
    private readonly HttpClient _local = CreateClient(useProxy: false);
    private readonly HttpClient _remote = CreateClient(useProxy: true);
    private HttpClient? _own;

    public static WebConnections Current => current.Value;

    public bool MayCall(Uri address) => IsRested(address.Authority) && IsRested(address.AbsoluteUri);

    public async Task<WebOutcome> RunAsync(WebTransfer transfer, Uri address)
    {
        if (Services.Find<OriginKey>() is { } key && key.Opens(address))
            key.AddTo(transfer);

        var client = ClientFor(address);
        var outcome = Network.IsReachable
            ? await Background.Run(() => transfer.RunAsync(client, address))
            : await FailOfflineAsync();
        if (outcome.Result != WebResult.Success)
            _restingUntil[outcome.WasRefused ? address.Authority : address.AbsoluteUri] = _clock.UnscaledNow + RestSeconds;

        return outcome;
    }

    public void Dispose()
    {
        _local.Dispose();
        _remote.Dispose();
        _own?.Dispose();
    }

    private HttpClient ClientFor(Uri address) => Services.Find<OriginSocket>() is { } socket && socket.Opens(address)
        ? _own ??= CreateClient(useProxy: false, socket.ConnectAsync)
        : address.IsLoopback ? _local : _remote;

    private static async Task<WebOutcome> FailOfflineAsync()
    {
        await Delay.Frame();
        return WebOutcome.Broken("The network is not reachable.") with { WasRefused = true };
    }

    private static HttpClient CreateClient(
        bool useProxy, Func<SocketsHttpConnectionContext, CancellationToken, ValueTask<Stream>>? connect = null)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            RequestHeaderEncodingSelector = static (_, _) => Encoding.UTF8,
            ConnectCallback = connect,
        };
        // Through a socket file each request has a connection of its own, which costs next to nothing to make: an idle
        // one would hold one of the server's few, and one that the server had ended would have the request sent again.
        if (connect is not null)
            handler.PooledConnectionIdleTimeout = TimeSpan.Zero;
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private bool IsRested(string hostOrAddress) => _clock.UnscaledNow >= _restingUntil.GetValueOrDefault(hostOrAddress);
}
