using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using static System.Net.HttpStatusCode;

namespace Tarnel.Server.Tests;

public sealed class StandAloneTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tarnel-server-").FullName;
    private readonly string data, content;
    private readonly List<Process> started = [];

    public StandAloneTests()
    {
        data = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
        content = Directory.CreateDirectory(Path.Combine(root, "content")).FullName;
    }

    private string DatabaseFile => Path.Combine(data, "tarnel.db");

    /// <summary>Ends the servers that a test left running, since disposing a process only lets go of it.</summary>
    public void Dispose()
    {
        foreach (var server in started)
        {
            using (server)
            {
                server.Kill(entireProcessTree: true);
                server.WaitForExit();
            }
        }

        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public async Task TheProgramServesTheFoldersThatItIsGiven()
    {
        File.WriteAllText(Path.Combine(data, "remote-config.json"), """{ "max_lives": 3 }""");
        File.WriteAllText(Path.Combine(content, "town"), "a map");
        var server = Start();
        using var client = Client(await AddressOf(server), IPAddress.Loopback);

        Assert.Equal("""{"data":{"max_lives":"3"}}""", await client.GetStringAsync("config/api/v1/values"));
        Assert.Equal("a map", await client.GetStringAsync("content/town"));
    }

    [Fact]
    public async Task ABurstOfSignInsFromOneAddressIsHeldOffWhileAnotherIsServed()
    {
        var server = Start();
        var address = await AddressOf(server);
        using HttpClient burst = Client(address, IPAddress.Parse("127.0.0.2")), other = Client(address, IPAddress.Loopback);

        var answers = new List<HttpResponseMessage>();
        for (int i = 0; i < 22; i++)
            answers.Add(await SignIn(burst, $"device {i}", forwardedFor: $"198.51.100.{i}"));
        var refused = answers[^1];
        var session = await burst.PostAsync("cloud/api/v1/sessions", Json("""{"customToken":"t"}"""));

        Assert.All(answers[..20], answer => Assert.Equal(OK, answer.StatusCode));
        Assert.All(answers[20..], answer => Assert.Equal(TooManyRequests, answer.StatusCode));
        Assert.InRange(int.Parse(refused.Headers.GetValues("Retry-After").Single(), CultureInfo.InvariantCulture), 1, 60);
        Assert.Equal(TooManyRequests, session.StatusCode);
        Assert.Equal(OK, (await SignIn(other, "device 0")).StatusCode);
        Assert.Equal(OK, (await other.GetAsync("config/api/v1/values")).StatusCode);
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("a spoilt page")]
    [InlineData("a spoilt header")]
    [InlineData("no bytes")]
    public async Task ADamagedDatabaseStopsTheProgramWithOneLineAndIsLeftAsItIs(string damage)
    {
        await CreateUsers();
        Spoil(DatabaseFile, damage);
        var before = Directory.GetFiles(data).ToDictionary(file => file, file => SHA256.HashData(File.ReadAllBytes(file)));

        var server = Start();
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        string errors = await server.StandardError.ReadToEndAsync(patience.Token);
        await server.WaitForExitAsync(patience.Token);

        Assert.Equal(1, server.ExitCode);
        Assert.Equal(DatabaseFile + " is damaged.", errors.Trim().Split(Environment.NewLine).Single()[..(DatabaseFile.Length + 12)]);
        Assert.Equal(before.Keys.Order(), Directory.GetFiles(data).Order());
        Assert.All(before, file => Assert.Equal(file.Value, SHA256.HashData(File.ReadAllBytes(file.Key))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-wal")]
    public async Task ADatabaseFileThatIsALinkStopsTheProgramWithOneLineAndIsNotFollowed(string ending)
    {
        await CreateUsers();
        string elsewhere = Directory.CreateDirectory(Path.Combine(root, "elsewhere")).FullName;
        string target = Path.Combine(elsewhere, "theirs");
        File.WriteAllText(target, "not the server's");
        File.Delete(DatabaseFile + ending);
        File.CreateSymbolicLink(DatabaseFile + ending, target);

        var server = Start();
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        string errors = await server.StandardError.ReadToEndAsync(patience.Token);
        await server.WaitForExitAsync(patience.Token);

        Assert.Equal(1, server.ExitCode);
        Assert.Equal(DatabaseFile + ending + " is a link, which the server does not follow.", errors.Trim());
        Assert.Equal(["theirs"], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
        Assert.Equal("not the server's", File.ReadAllText(target));
    }

    [Fact]
    public async Task DamageFoundWhileServingStopsTheProgramRatherThanFailEveryRequest()
    {
        await CreateUsers();
        var server = Start();
        using var client = Client(await AddressOf(server), IPAddress.Loopback);
        Spoil(DatabaseFile, "a spoilt page");

        var answer = await SignIn(client, "device 7");
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        string output = await server.StandardOutput.ReadToEndAsync(patience.Token);
        await server.WaitForExitAsync(patience.Token);

        Assert.Equal(ServiceUnavailable, answer.StatusCode);
        Assert.Equal(1, server.ExitCode);
        Assert.Contains(DatabaseFile + " is damaged, so the server stops.", output);
    }

    /// <summary>Fills the database through the server's own code, and closes it cleanly, so that all of it is in the one file.</summary>
    private async Task CreateUsers()
    {
        using var server = new EmbeddedServer(new ServerOptions(data, content), error => Assert.Fail(error));
        using var client = ServerConnections.ClientOf(() => server);
        client.BaseAddress = server.Address;
        for (int i = 0; i < 50; i++)
            Assert.Equal(OK, (await SignIn(client, $"device {i}")).StatusCode);
    }

    private static void Spoil(string file, string damage)
    {
        if (damage == "no bytes")
        {
            File.Delete(file + "-wal");
            File.WriteAllBytes(file, []);
            return;
        }

        if (damage == "not a database")
        {
            File.WriteAllText(file, "These are not the users.");
            return;
        }

        using var stream = File.OpenWrite(file);
        (stream.Position, int length) = damage == "a spoilt page" ? (4096, 3000) : (16, 40);
        stream.Write(Enumerable.Repeat((byte)0xA5, length).ToArray());
    }

    private Process Start()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Tarnel.Server.dll");
        var server = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--urls", "http://127.0.0.1:0", "--data", data, "--content", content])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        started.Add(server);
        return server;
    }

    private static Task<HttpResponseMessage> SignIn(HttpClient client, string secret, string? forwardedFor = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, "auth/api/v1/tokens/provider/secret")
        {
            Content = Json($$"""{"secret":"{{secret}}"}"""),
        };
        request.Headers.Add("X-APP-ID", "tarnel");
        if (forwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        return client.SendAsync(request);
    }

    private static StringContent Json(string body) => new(body, Encoding.UTF8, "application/json");

    /// <summary>A client whose connections come from the given loopback address, as the server sees them.</summary>
    private static HttpClient Client(Uri server, IPAddress from) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    })
    {
        BaseAddress = server,
    };

    private static async Task<Uri> AddressOf(Process server)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        while (await server.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            if (Regex.Match(line, @"Now listening on: (\S+)") is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }

        throw new InvalidOperationException("The server ended before it listened: " + await server.StandardError.ReadToEndAsync());
    }
}
