namespace Tarnel.Engine;

internal sealed record WebOutcome(WebResult Result, int StatusCode, byte[] Body, string? Error)
{
    /// <summary>No connection could be made.</summary>
    public bool WasRefused { get; init; }

    public static WebOutcome Broken(string error) => new(WebResult.ConnectionError, 0, [], error);
}

/// <summary>The half of a <see cref="WebRequest"/> that runs off the main thread.</summary>
internal sealed class WebTransfer(HttpMethod method, byte[]? body)
{
    private const int ChunkBytes = 64 * 1024;

    private readonly CancellationTokenSource _cancel = new();
    private long _received;
    private long _expected;
    private volatile int _signs;

    public OrderedDictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public long Received => Interlocked.Read(ref _received);

    public float Progress => Interlocked.Read(ref _expected) is > 0 and var expected ? (float)Received / expected : 0;

    /// <summary>Goes up with every sign of life from the server.</summary>
    public int Signs => _signs;

    public void Cancel() => _cancel.Cancel();

    public async Task<WebOutcome> RunAsync(HttpClient client, Uri address)
    {
        try
        {
            using var request = Compose(address);
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancel.Token);
            var bytes = await ReadAsync(answer.Content);
            var status = (int)answer.StatusCode;
            return answer.IsSuccessStatusCode
                ? new WebOutcome(WebResult.Success, status, bytes, null)
                : new WebOutcome(WebResult.HttpError, status, bytes, $"HTTP {status} {answer.ReasonPhrase}");
        }
        catch (HttpRequestException failure)
        {
            var refused = failure.HttpRequestError is HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError;
            return WebOutcome.Broken(failure.Message) with { WasRefused = refused };
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException or ObjectDisposedException)
        {
            return WebOutcome.Broken(failure.Message);
        }
    }

    private HttpRequestMessage Compose(Uri address)
    {
        var request = new HttpRequestMessage(method, address) { Content = body is null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new HttpRequestException($"The header {name} holds a line break.");

            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    // A body that ends before its announced length, or before its last chunk, makes the stream throw.
    private async Task<byte[]> ReadAsync(HttpContent content)
    {
        _signs++;
        Interlocked.Exchange(ref _expected, content.Headers.ContentLength ?? 0);
        await using var stream = await content.ReadAsStreamAsync(_cancel.Token);
        using var whole = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, _cancel.Token) is > 0 and var count)
        {
            whole.Write(chunk, 0, count);
            _signs++;
            Interlocked.Add(ref _received, count);
        }

        return whole.ToArray();
    }
}
