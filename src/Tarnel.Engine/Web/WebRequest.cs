using System.Text;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Web;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No whole answer came: no connection, a broken one, a time-out or an abort.</summary>
    ConnectionError,

    /// <summary>The server answered with a status that is not a success.</summary>
    HttpError,
}

/// <summary>
/// One HTTP exchange whose answer is kept in memory. It never throws for what the network does: see <see cref="Result"/>.
/// Its time limits run on the frame clock's unscaled time, so a headless run neither waits for them nor trips over them.
/// </summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>A request that receives nothing for this many seconds fails, whatever its time-out.</summary>
    public const float StallSeconds = 30;

    /// <summary>
    /// The largest answer kept in memory. What the game keeps there (sign-in, cloud documents, remote values, level lists)
    /// is a few kilobytes, and the server takes no document over 256 KB; a server that sends more is not to be trusted.
    /// </summary>
    public const long MostBytesInMemory = 8 << 20;

    private readonly WebTransfer _transfer;
    private readonly TaskCompletionSource _done = new();
    private bool _isSent;

    private WebRequest(HttpMethod method, string url, byte[]? body, long maxBytes = MostBytesInMemory, string? bodyFile = null)
    {
        Url = url;
        _transfer = new WebTransfer(method, body, maxBytes, bodyFile);
    }

    public string Url { get; }

    /// <summary>The seconds that the whole exchange may take; 0 for no limit.</summary>
    public int TimeoutSeconds { get; set; }

    public WebResult Result { get; private set; }

    public bool IsDone => Result != WebResult.InProgress;

    public bool Succeeded => Result == WebResult.Success;

    /// <summary>The HTTP status of the answer, or 0 while there is none.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>Why a download's body could not be written to disk, or null.</summary>
    public string? SaveError { get; private set; }

    /// <summary>The answer announced, or brought, more bytes than the request takes.</summary>
    public bool WasTooLarge { get; private set; }

    /// <summary>The request ran past its time-out, or the server stopped answering for <see cref="StallSeconds"/>.</summary>
    public bool TimedOut { get; private set; }

    /// <summary>The body of the answer, also of an HTTP error; empty until all of it has come.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public long DownloadedBytes => _transfer.Received;

    /// <summary>The share of the body that has come, from 0 to 1. It stays 0 until the end when the length is not told.</summary>
    public float Progress => Succeeded ? 1 : _transfer.Progress;

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null);

    /// <summary>
    /// A GET whose body, on success, is never in memory: it is written as it comes beside <paramref name="file"/>, to be
    /// put in its place with <see cref="AtomicFile.Commit"/>. A body over <paramref name="maxBytes"/> is a failure, and a
    /// failure leaves nothing on disk. <see cref="Bytes"/> stays empty.
    /// </summary>
    public static WebRequest Download(string url, string file, long maxBytes) => new(HttpMethod.Get, url, null, maxBytes, file);

    /// <summary>A POST whose body, if any, is sent as UTF-8.</summary>
    public static WebRequest Post(string url, string? body = null) => new(HttpMethod.Post, url, Encoding.UTF8.GetBytes(body ?? ""));

    public WebRequest SetHeader(string name, string value)
    {
        _transfer.Headers[name] = value;
        return this;
    }

    /// <summary>Sends the request. The task, which a routine may yield, ends in a later frame and never fails.</summary>
    public Task Send()
    {
        if (_isSent)
            throw new InvalidOperationException("A web request is sent only once.");

        _isSent = true;
        ExchangeAsync().Forget();
        return _done.Task;
    }

    public void Abort() => Finish(WebOutcome.Broken("The request was aborted."));

    /// <summary>Aborts the request if it is still under way.</summary>
    public void Dispose() => Abort();

    private async Task ExchangeAsync()
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            await Delay.Frame();
            Finish(WebOutcome.Broken("The address is not a web address."));
            return;
        }

        var connections = WebConnections.Current;
        await Delay.Until(() => IsDone || connections.MayCall(address));
        if (IsDone)
            return;

        Routine.Start(WatchTime());
        var outcome = await connections.RunAsync(_transfer, address);
        Finish(outcome);
    }

    private IEnumerator<object?> WatchTime()
    {
        var clock = GameRun.Current.Clock;
        var sentAt = clock.UnscaledNow;
        var (heardAt, heard) = (sentAt, _transfer.Signs);
        while (!IsDone)
        {
            if (heard != _transfer.Signs)
                (heardAt, heard) = (clock.UnscaledNow, _transfer.Signs);

            if (TimeoutSeconds > 0 && clock.UnscaledNow - sentAt >= TimeoutSeconds)
                FinishLate("The request timed out.");
            else if (clock.UnscaledNow - heardAt >= StallSeconds)
                FinishLate("The server stopped answering.");

            yield return null;
        }
    }

    private void FinishLate(string error)
    {
        TimedOut = true;
        Finish(WebOutcome.Broken(error));
    }

    private void Finish(WebOutcome outcome)
    {
        if (IsDone)
            return;

        (Result, StatusCode, Bytes, Error, SaveError) = (outcome.Result, outcome.StatusCode, outcome.Body, outcome.Error, outcome.SaveError);
        WasTooLarge = outcome.WasTooLarge;
        _transfer.Cancel();
        _done.SetResult();
    }
}
