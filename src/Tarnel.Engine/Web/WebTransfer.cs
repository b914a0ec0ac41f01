using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Web;

internal sealed record WebOutcome(WebResult Result, int StatusCode, byte[] Body, string? Error)
{
    /// <summary>No connection could be made.</summary>
    public bool WasRefused { get; init; }

    /// <summary>Why the body could not be written to its file, or null.</summary>
    public string? SaveError { get; init; }

    /// <summary>The answer announced, or brought, more than the request takes.</summary>
    public bool WasTooLarge { get; init; }

    public static WebOutcome Broken(string error) => new(WebResult.ConnectionError, 0, [], error);
}

/// <summary>
/// The half of a <see cref="WebRequest"/> that runs off the main thread. A body of more than <paramref name="maxBytes"/>
/// is refused as it comes, and one kept in memory may not pass <see cref="WebRequest.MostBytesInMemory"/> either. Given a
/// <paramref name="bodyFile"/>, the body of a success streams into its unfinished file (see
/// <see cref="AtomicFile.OpenUnfinished"/>), which is removed again should the request fail.
/// </summary>
internal sealed class WebTransfer(HttpMethod method, byte[]? body, long maxBytes, string? bodyFile = null)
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
        var outcome = await ExchangeAsync(client, address);
        if (outcome.Result != WebResult.Success)
            Discard();

        return outcome;
    }

    private async Task<WebOutcome> ExchangeAsync(HttpClient client, Uri address)
    {
        try
        {
            using var request = Compose(address);
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancel.Token);
            var status = (int)answer.StatusCode;
            if (answer.IsSuccessStatusCode && bodyFile is not null)
            {
                await SaveAsync(answer.Content, bodyFile);
                return new WebOutcome(WebResult.Success, status, [], null);
            }

            var bytes = await ReadAsync(answer.Content);
            return answer.IsSuccessStatusCode
                ? new WebOutcome(WebResult.Success, status, bytes, null)
                : new WebOutcome(WebResult.HttpError, status, bytes, $"HTTP {status} {answer.ReasonPhrase}");
        }
        catch (BodyNotSavedException failure)
        {
            return WebOutcome.Broken(failure.Message) with { SaveError = failure.InnerException!.ToString() };
        }
        catch (AnswerTooLargeException failure)
        {
            return WebOutcome.Broken(failure.Message) with { WasTooLarge = true };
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
        using var whole = new MemoryStream();
        await CopyAsync(content, whole, Math.Min(maxBytes, WebRequest.MostBytesInMemory));
        return whole.ToArray();
    }

    private async Task SaveAsync(HttpContent content, string path)
    {
        FileStream file;
        try
        {
            file = AtomicFile.OpenUnfinished(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new BodyNotSavedException(failure);
        }

        await using (file)
        {
            await CopyAsync(content, new SavingStream(file), maxBytes);
            try
            {
                file.Flush(flushToDisk: true);
            }
            catch (IOException failure)
            {
                throw new BodyNotSavedException(failure);
            }
        }
    }

    private async Task CopyAsync(HttpContent content, Stream target, long limit)
    {
        _signs++;
        var announced = content.Headers.ContentLength ?? 0;
        if (announced > limit)
            throw new AnswerTooLargeException(TooLarge(limit));

        Interlocked.Exchange(ref _expected, announced);
        await using var stream = await content.ReadAsStreamAsync(_cancel.Token);
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, _cancel.Token) is > 0 and var count)
        {
            if (Received + count > limit)
                throw new AnswerTooLargeException(TooLarge(limit));

            await target.WriteAsync(chunk.AsMemory(0, count), _cancel.Token);
            _signs++;
            Interlocked.Add(ref _received, count);
        }
    }

    private static string TooLarge(long limit) => $"The answer is larger than {limit} bytes, and was refused.";

    /// <summary>Removes what came of a body that will not be used.</summary>
    private void Discard()
    {
        if (bodyFile is null)
            return;

        try
        {
            AtomicFile.DeleteUnfinished(bodyFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"What came of a failed download is not removed: {failure.Message}");
        }
    }

    /// <summary>The body came, but the disk did not take it.</summary>
    private sealed class BodyNotSavedException(Exception failure) : IOException("The download could not be saved.", failure);

    /// <summary>Tells the disk's failures from the network's.</summary>
    private sealed class SavingStream(FileStream file) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
        {
            try
            {
                await file.WriteAsync(buffer, cancellationToken);
            }
            catch (IOException failure)
            {
                throw new BodyNotSavedException(failure);
            }
        }

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}

/// <summary>The answer is larger than the request takes. An announced length over it is refused before any of the body is read.</summary>
internal sealed class AnswerTooLargeException(string message) : IOException(message);
