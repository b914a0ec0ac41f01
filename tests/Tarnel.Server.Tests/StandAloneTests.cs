using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using static System.Net.HttpStatusCode;

namespace Tarnel.Server.Tests;

/// <summary>
/// Runs alone, after the others: a flood takes nearly every file that this process may open, and a race wants the
/// machine to itself.
/// </summary>
[CollectionDefinition(nameof(StandAloneTests), DisableParallelization = true)]
[Collection(nameof(StandAloneTests))]
public sealed class StandAloneTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tarnel-server-").FullName;
    private readonly string data, content;
    private const int FloodSize = 20_000;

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

    /// <summary>Every loopback address is this machine, so a burst from ten of them is held off as from one.</summary>
    [Fact]
    public async Task ABurstOfSignInsFromTheMachineIsHeldOffWhateverAddressesAndHeadersItUses()
    {
        var server = Start();
        var address = await AddressOf(server);
        var burst = Enumerable.Range(1, 10).Select(i => Client(address, IPAddress.Parse($"127.{i}.0.{i}"))).ToList();

        var answers = new List<HttpResponseMessage>();
        for (int i = 0; i < 22; i++)
            answers.Add(await SignIn(burst[i % burst.Count], $"device {i}", forwardedFor: $"198.51.100.{i}"));
        var refused = answers[^1];
        var session = await burst[3].PostAsync("cloud/api/v1/sessions", Json("""{"customToken":"t"}"""));

        Assert.All(answers[..20], answer => Assert.Equal(OK, answer.StatusCode));
        Assert.All(answers[20..], answer => Assert.Equal(TooManyRequests, answer.StatusCode));
        Assert.InRange(int.Parse(refused.Headers.GetValues("Retry-After").Single(), CultureInfo.InvariantCulture), 1, 60);
        Assert.Equal(TooManyRequests, session.StatusCode);
        Assert.Equal(OK, (await burst[0].GetAsync("config/api/v1/values")).StatusCode);
        burst.ForEach(client => client.Dispose());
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

    /// <summary>
    /// Races the requests of an old copy of a data folder, which holds the device id and the tokens of before, against
    /// the move of its account to a new id: sign-ins with the old id, renewals of the old access token, and sessions
    /// opened with the old custom token that write into the player's documents. Whichever way they fall, nothing that
    /// they gained opens anything once the move has answered, the old id makes no user, and nothing fails.
    /// </summary>
    [Fact]
    public async Task AMoveEndsEveryTokenOfBeforeHoweverTheOldCopysRequestsRaceIt()
    {
        var server = Start("--sign-ins-per-minute", "1000000");
        using var client = Client(await AddressOf(server), IPAddress.Loopback);
        int alive = 0, strangers = 0, failed = 0;
        for (int round = 0; round < 10; round++)
        {
            string oldId = $"old id {round}";
            var user = await Call(client, "auth/api/v1/tokens/provider/secret", $$"""{"secret":"{{oldId}}"}""");
            (string, string) uid = ("X-UID", user["uid"]), token = ("X-ACCESS-TOKEN", user["token"]);
            string document = $"cloud/api/v1/documents/qv_users/{user["uid"]}/merge";

            var gained = new ConcurrentBag<(string Kind, string Token)>();
            var answers = new ConcurrentBag<Answer>();
            var signedInAs = new ConcurrentBag<string>();
            using var moved = new CancellationTokenSource();
            async Task Race(int racer)
            {
                while (!moved.IsCancellationRequested)
                {
                    if (racer % 3 == 0)
                    {
                        var signIn = await Call(client, "auth/api/v1/tokens/provider/secret", $$"""{"secret":"{{oldId}}"}""");
                        answers.Add(signIn);
                        if (signIn.Status == OK)
                        {
                            signedInAs.Add(signIn["uid"]);
                            gained.Add(("access", signIn["token"]));
                            gained.Add(("custom", signIn["firebaseToken"]));
                        }
                    }
                    else if (racer % 3 == 1)
                    {
                        var renewal = await Call(client, "auth/api/v1/renewals/token", null, uid, token);
                        answers.Add(renewal);
                        if (renewal.Status == OK)
                            gained.Add(("access", renewal["token"]));
                    }
                    else
                    {
                        var session = await Call(client, "cloud/api/v1/sessions", $$"""{"customToken":"{{user["firebaseToken"]}}"}""");
                        answers.Add(session);
                        if (session.Status != OK)
                            continue;
                        string sessionToken = session["sessionToken"];
                        gained.Add(("session", sessionToken));
                        answers.Add(await Call(client, document, $$"""{"racer{{racer}}":1}""", ("Authorization", "Bearer " + sessionToken)));
                    }
                }
            }

            var racers = Enumerable.Range(0, 32).Select(racer => Task.Run(() => Race(racer))).ToArray();
            Assert.True(SpinWait.SpinUntil(() => answers.Count >= 64, TimeSpan.FromMinutes(1)));
            string move = $$"""{"secret":"{{RandomNumberGenerator.GetHexString(32)}}","current":"{{oldId}}"}""";
            Assert.Equal(OK, (await Call(client, "auth/api/v1/renewals/secret", move, uid, token)).Status);
            await moved.CancelAsync();
            await Task.WhenAll(racers);

            foreach (var (kind, gainedToken) in gained)
            {
                var tried = kind switch
                {
                    "access" => await Call(client, "auth/api/v1/renewals/firebase", null, uid, ("X-ACCESS-TOKEN", gainedToken)),
                    "custom" => await Call(client, "cloud/api/v1/sessions", $$"""{"customToken":"{{gainedToken}}"}"""),
                    _ => await Call(client, document, """{"after":1}""", ("Authorization", "Bearer " + gainedToken)),
                };
                alive += tried.Status == Unauthorized ? 0 : 1;
            }

            failed += answers.Count(answer => (int)answer.Status >= 500);
            strangers += signedInAs.Count(signedIn => signedIn != user["uid"]);
            Assert.Equal(Forbidden, (await Call(client, "auth/api/v1/tokens/provider/secret", $$"""{"secret":"{{oldId}}"}""")).Status);
        }

        Assert.Equal((0, 0, 0), (alive, strangers, failed));
    }

    /// <summary>
    /// Holds 20,000 connections, or as many as this process may open, each with half a request's header, as a flood
    /// would. The server keeps answering once they close, whatever became of them meanwhile, also when it may open
    /// fewer files than the flood has connections.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1024)]
    public async Task AFloodOfHalfRequestsLeavesTheProgramAnsweringOnceItEnds(int? openFiles)
    {
        var server = openFiles is { } limit ? StartWithOpenFiles(limit) : Start();
        var address = await AddressOf(server);
        var flood = new ConcurrentBag<Socket>();
        int held;
        try
        {
            await Parallel.ForAsync(0, FloodSize, new ParallelOptions { MaxDegreeOfParallelism = 64 }, (_, _) => Connect(address, flood));
        }
        finally
        {
            held = flood.Count;
            foreach (var socket in flood)
                socket.Dispose();
        }

        using var client = Client(address, IPAddress.Loopback);
        client.Timeout = TimeSpan.FromMinutes(2);
        Assert.Equal(OK, (await client.GetAsync("config/api/v1/values")).StatusCode);
        Assert.False(server.HasExited);

        // Twice what the server holds at once, so that it had to turn thousands away.
        Assert.InRange(held, 2000, FloodSize);
    }

    /// <summary>
    /// Opens a connection and sends half a header; nothing comes of it when this process may open no more files, or the
    /// server closes it at once.
    /// </summary>
    private static async ValueTask Connect(Uri server, ConcurrentBag<Socket> flood)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
            await socket.ConnectAsync(IPAddress.Loopback, server.Port, patience.Token);
            await socket.SendAsync("GET /config/api/v1/values HTTP/1.1\r\nHost: flood\r\nX-Half: "u8.ToArray(), patience.Token);
            flood.Add(socket);
            socket = null;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
        }
        finally
        {
            socket?.Dispose();
        }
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

    private Process Start(params string[] settings) => Launch("dotnet", [.. Program, .. settings]);

    /// <summary>Starts the program with a lower limit of open files than this process has, through the shell.</summary>
    private Process StartWithOpenFiles(int limit) => Launch("sh", ["-c", $"ulimit -n {limit} && exec \"$0\" \"$@\"", "dotnet", .. Program]);

    private string[] Program =>
        [Path.Combine(AppContext.BaseDirectory, "Tarnel.Server.dll"), "--urls", "http://127.0.0.1:0", "--data", data, "--content", content];

    private Process Launch(string file, string[] arguments)
    {
        var server = Process.Start(new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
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

    /// <summary>Posts the body, or none, with the app's id and the headers.</summary>
    private static async Task<Answer> Call(HttpClient client, string path, string? body, params (string Name, string Value)[] headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = body is null ? null : Json(body) };
        request.Headers.Add("X-APP-ID", "tarnel");
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);
        using var response = await client.SendAsync(request);
        return new Answer(response.StatusCode, await response.Content.ReadAsStringAsync());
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
