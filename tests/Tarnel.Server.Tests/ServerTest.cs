using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Tarnel.Server.Tests;

public sealed record Answer(HttpStatusCode Status, string Text)
{
    public JsonNode? Data => Status == HttpStatusCode.OK
        ? JsonNode.Parse(Text)!["data"]
        : throw new InvalidOperationException($"The server answered {Status}: {Text}");

    public string this[string field] => Data![field]!.ToString();
}

/// <summary>A real server on folders of its own, with a clock that the test moves.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly MovableClock clock = new();
    private readonly HttpClient client;
    private EmbeddedServer server;

    protected ServerTest()
    {
        Options = new ServerOptions(Path.Combine(Root, "data"), Path.Combine(Root, "content")) { Clock = clock };
        Directory.CreateDirectory(Options.ContentFolder);
        server = new EmbeddedServer(Options, Errors.Enqueue);
        client = ServerConnections.ClientOf(() => server);
    }

    protected string Root { get; } = Directory.CreateTempSubdirectory("tarnel-server-").FullName;

    protected ServerOptions Options { get; }

    protected ConcurrentQueue<string> Errors { get; } = [];

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
        Directory.Delete(Root, recursive: true);
        Assert.Empty(Errors);
    }

    protected void Pass(TimeSpan time) => clock.Now += time;

    protected void Restart(ServerOptions? options = null, Action? whileStopped = null)
    {
        server.Dispose();
        whileStopped?.Invoke();
        server = new EmbeddedServer(options ?? Options, Errors.Enqueue);
    }

    protected Task<Answer> Get(string path, params (string, string)[] headers) => Send(HttpMethod.Get, path, null, headers);

    protected Task<Answer> Post(string path, string? body, params (string, string)[] headers) =>
        Send(HttpMethod.Post, path, body is null ? null : Encoding.UTF8.GetBytes(body), headers);

    /// <summary>Sends the bytes as they are, which need not be UTF-8.</summary>
    protected Task<Answer> PostBytes(string path, byte[] body, params (string, string)[] headers) =>
        Send(HttpMethod.Post, path, body, headers);

    protected Task<Answer> SignIn(string secret) =>
        Post("auth/api/v1/tokens/provider/secret", new JsonObject { ["secret"] = secret }.ToJsonString(), ("X-APP-ID", "tarnel"));

    protected Task<Answer> OpenSession(string customToken) => Post("cloud/api/v1/sessions", $$"""{"customToken":"{{customToken}}"}""");

    protected static (string, string) Bearer(string token) => ("Authorization", "Bearer " + token);

    private async Task<Answer> Send(HttpMethod method, string path, byte[]? body, (string Name, string Value)[] headers)
    {
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        using var request = new HttpRequestMessage(method, new Uri(server.Address + path, asWritten));
        if (body is not null)
        {
            request.Content = new ByteArrayContent(body);
            request.Content.Headers.ContentType = new("application/json") { CharSet = "utf-8" };
            request.Headers.ExpectContinue = true;
        }

        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);
        using var response = await client.SendAsync(request);
        return new Answer(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private sealed class MovableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.FromUnixTimeSeconds(1_800_000_000);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
