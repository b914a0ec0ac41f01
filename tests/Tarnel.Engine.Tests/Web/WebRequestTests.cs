/*
 * Checks web requests from sending to result, including answers that are broken, late or too
 * large. The test thread also plays the server: it sends a request, lets BareServer hear it and
 * say raw bytes, and only then awaits the request, which would otherwise wait for an answer nobody
 * gives. Tests about time use SendWithoutWaiting and step the host through simulated seconds while
 * the connection stays open. Downloads are checked on disk as well, before and after
 * AtomicFile.Commit.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Web;
using WebRequest = Tarnel.Engine.Web.WebRequest;

namespace Tarnel.Engine.Tests;

/// <summary>Against a bare socket, so that the server can misbehave.</summary>
public sealed class WebRequestTests : RunningTest
{
    /// <summary>
    /// A limit in real time for sockets and background threads, apart from the simulated seconds of
    /// the host.
    /// </summary>
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void APostCarriesItsHeadersAndBody()
    {
        using var server = new BareServer();
        var request = WebRequest.Post(server.Url + "sign-in", "{\"name\":\"Zoë\"}")
            .SetHeader("Content-Type", "application/json").SetHeader("X-DEVICE", "brand=Å;zone=+1");
        var sent = request.Send();

        // The body follows the blank line at which Hear stops by default, so here it has to read
        // on to the closing brace.
        var heard = server.Hear(until: "}");
        // "sí" is three bytes in UTF-8, one for s and two for í, which is what Content-Length
        // counts.
        server.Say("HTTP/1.1 200 OK\r\nContent-Length: 3\r\n\r\nsí");
        Host.Await(sent);

        Assert.All(["POST /sign-in ", "Content-Type: application/json\r\n", "X-DEVICE: brand=Å;zone=+1\r\n", "\r\n\r\n{\"name\":\"Zoë\"}"],
            part => Assert.Contains(part, heard));
        Assert.Equal((WebResult.Success, 200, "sí", null), (request.Result, request.StatusCode, request.Text, request.Error));
    }

    [Fact]
    public void AnOriginKeyGoesToItsOriginAndNowhereElse()
    {
        using BareServer own = new(), other = new();
        Host.Run.Services.Add(new OriginKey(new Uri(own.Url + "api/"), "X-LAUNCH-KEY", "k3y"));
        // The first address lies outside "api/", yet gets the key, since only scheme, host and
        // port count. The second differs in host name alone, the third in its port.
        string[] urls = [own.Url + "content/map", own.Url.Replace("127.0.0.1", "localhost") + "x", other.Url + "content/map"];

        // Select is lazy: the requests run one after another as the assertion reads the results,
        // while both servers are still open.
        var heard = urls.Select(url =>
        {
            // The caller's own value for the header must give way to the registered key at the
            // key's origin.
            var sent = WebRequest.Get(url).SetHeader("X-LAUNCH-KEY", "forged").Send();
            var server = url.StartsWith(other.Url) ? other : own;
            var request = server.Hear();
            server.Say("HTTP/1.1 204 No Content\r\n\r\n");
            Host.Await(sent);
            return request.Contains("X-LAUNCH-KEY: k3y\r\n");
        });

        Assert.Equal([true, false, false], heard);
    }

    [Theory]
    [InlineData("HTTP/1.1 401 No\r\nContent-Length: 3\r\n\r\nwho", WebResult.HttpError, 401, "who")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\nhalf", WebResult.ConnectionError, 0, "")]
    [InlineData("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n4\r\nhalf\r\n", WebResult.ConnectionError, 0, "")]
    [InlineData("nonsense\r\n\r\n", WebResult.ConnectionError, 0, "")]
    public void ErrorsAndAnswersCutShortAreFailures(string answer, WebResult result, int status, string text)
    {
        using var server = new BareServer();
        var request = WebRequest.Get(server.Url);
        var sent = request.Send();

        server.Hear();
        server.Say(answer);
        // Closing the connection is what reveals that an answer is too short; without it the
        // request would go on waiting for the rest.
        server.HangUp();
        Host.Await(sent);

        // An HTTP error keeps its status and body, while a connection error reports 0 and no text,
        // even if half an answer had arrived.
        Assert.Equal((result, status, text), (request.Result, request.StatusCode, request.Text));
        Assert.NotNull(request.Error);
    }

    [Fact]
    public void ASlowDownloadShowsProgressAndFailsOnlyAfterThirtySilentSeconds()
    {
        using var server = new BareServer();
        var request = SendWithoutWaiting(server, timeout: 0);

        Host.StepSeconds(29);
        server.Say("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nab");
        // The bytes arrive on a background thread in real time. They must be counted before the
        // host steps on, or the silence would not start anew.
        Assert.True(SpinWait.SpinUntil(() => request.DownloadedBytes == 2, patience));
        Host.StepSeconds(29);
        // 58 seconds have passed but only 29 since the last bytes, and 2 of 8 bytes make 0.25. The
        // next 1.1 seconds bring the silence to 30.1.
        Assert.Equal((false, 0.25f), (request.IsDone, request.Progress));

        Host.StepSeconds(1.1f);
        Assert.Equal(WebResult.ConnectionError, request.Result);
        server.WaitForHangUp();
    }

    [Fact]
    public void TheTimeOutRunsWhileGameTimeStandsStill()
    {
        using var server = new BareServer();
        var request = SendWithoutWaiting(server, timeout: 10);
        // Game time stops, so only a clock independent of the scale can reach the ten seconds.
        GameTime.Scale = 0;

        Host.StepSeconds(9.9f);
        Assert.False(request.IsDone);
        Host.StepSeconds(0.2f);
        Assert.Contains("timed out", request.Error);
    }

    [Fact]
    public void AnAbortEndsTheRequestAndItsConnection()
    {
        using var server = new BareServer();
        var request = SendWithoutWaiting(server, timeout: 0);

        request.Abort();
        // The connection must close without a frame being stepped; the error is read two frames
        // later.
        server.WaitForHangUp();
        Host.Step(2);

        Assert.Contains("aborted", request.Error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEndlessRetryCallsARefusingHostOnceASecondAndHoldsUpNoOther(bool isReachable)
    {
        var network = Host.Run.Services.Add<INetwork>(new SwitchedNetwork { IsReachable = isReachable });
        using var notListening = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Bound but not listening, the socket keeps its port reserved while connections to it are
        // refused.
        notListening.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var failures = 0;
        Routine.Start(RetryForEver());

        Host.StepSeconds(4.5f);
        // One attempt at the start and one after each of four full seconds make five; the extra
        // half second keeps the count away from a boundary.
        Assert.Equal(5, failures);

        ((SwitchedNetwork)network).IsReachable = true;
        using var other = new BareServer();
        // Hear inside this call is the check: it fails if the endless retries keep the request
        // from going out.
        SendWithoutWaiting(other, timeout: 0);

        IEnumerator<Task> RetryForEver()
        {
            // The loop itself has no pause, so the pace of one call a second has to come from
            // Send. A failure is counted once its task has ended.
            for (; ; failures++)
                yield return WebRequest.Get($"http://127.0.0.1:{((IPEndPoint)notListening.LocalEndPoint!).Port}/").Send();
        }
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nabcdefgh", WebResult.Success, null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nabcdefghi", WebResult.ConnectionError, "larger than 8 bytes")]
    [InlineData("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n5\r\nabcde\r\n4\r\nfghi\r\n0\r\n\r\n", WebResult.ConnectionError, "larger than 8 bytes")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nabcd", WebResult.ConnectionError, null)]
    [InlineData("HTTP/1.1 404 No\r\nContent-Length: 4\r\n\r\ngone", WebResult.HttpError, "404")]
    public void ADownloadStreamsBesideItsFileAndLeavesNothingWhenItFailsOrRunsOver(string answer, WebResult result, string? error)
    {
        using var server = new BareServer();
        var file = Folder["maps/scene"];
        // Eight bytes are just allowed. The chunked answer announces no total, so its excess shows
        // only when 5 + 4 bytes have been counted.
        var request = WebRequest.Download(server.Url, file, maxBytes: 8);
        var sent = request.Send();

        server.Hear();
        server.Say(answer);
        server.HangUp();
        Host.Await(sent);

        // The body of an HTTP error goes to Text, not to the file.
        Assert.Equal((result, result == WebResult.HttpError ? "gone" : ""), (request.Result, request.Text));
        if (error is not null)
            Assert.Contains(error, request.Error);

        // A successful download stays under the unfinished name until the caller commits it; a
        // failed one leaves neither name behind.
        var unfinished = file + AtomicFile.UnfinishedSuffix;
        if (result != WebResult.Success)
        {
            Assert.False(File.Exists(unfinished) || File.Exists(file));
            return;
        }

        Assert.Equal("abcdefgh", File.ReadAllText(unfinished));
        AtomicFile.Commit(file);
        Assert.Equal(["scene"], Directory.GetFiles(Folder["maps"]).Select(Path.GetFileName));
    }

    [Fact]
    public void AnAnswerKeptInMemoryIsBoundedToo()
    {
        using var server = new BareServer();
        var request = WebRequest.Get(server.Url);
        var sent = request.Send();

        server.Hear();
        // Two bytes are sent and the connection stays open, so the request has to fail on the
        // announced length alone.
        server.Say($"HTTP/1.1 200 OK\r\nContent-Length: {WebRequest.MostBytesInMemory + 1}\r\n\r\nab");
        Host.Await(sent);

        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Contains("larger", request.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void OnlyWebAddressesAreFetched(string url)
    {
        var request = WebRequest.Get(url);
        // A refused address ends as an ordinary failed request; Send does not throw.
        Host.Await(request.Send());
        Assert.Equal(WebResult.ConnectionError, request.Result);
    }

    private WebRequest SendWithoutWaiting(BareServer server, int timeout)
    {
        // Lets the host step on while the answer is still being withheld.
        Host.WaitsForBackgroundWork = false;
        var request = WebRequest.Get(server.Url);
        request.TimeoutSeconds = timeout;
        request.Send();
        server.Hear();
        return request;
    }

    /// <summary>
    /// Holds the connection that Hear accepted last. Say, HangUp and WaitForHangUp act on it, so
    /// Hear must come first.
    /// </summary>
    private sealed class BareServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, which Url can give only after Start.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private Socket? _client;

        public BareServer() => _listener.Start();

        public string Url => $"http://{_listener.LocalEndpoint}/";

        public string Hear(string until = "\r\n\r\n")
        {
            // AcceptSocket alone would block for ever if no request came.
            Assert.True(_listener.Server.Poll(patience, SelectMode.SelectRead), "No request came.");
            _client = _listener.AcceptSocket();
            _client.ReceiveTimeout = (int)patience.TotalMilliseconds;
            var (buffer, length) = (new byte[4096], 0);
            // A request may arrive in pieces cut anywhere, even inside a character, so the whole
            // buffer is decoded again after each one.
            while (!Encoding.UTF8.GetString(buffer, 0, length).EndsWith(until, StringComparison.Ordinal))
                length += _client.Receive(buffer.AsSpan(length)) is > 0 and var count ? count : throw new EndOfStreamException();

            return Encoding.UTF8.GetString(buffer, 0, length);
        }

        public void Say(string text) => _client!.Send(Encoding.UTF8.GetBytes(text));

        /// <summary>
        /// Bytes already sent still arrive, followed by the end of the stream.
        /// </summary>
        public void HangUp() => _client!.Shutdown(SocketShutdown.Both);

        /// <summary>
        /// Hear has read the request to its end, so the socket becomes readable when the other side
        /// closes.
        /// </summary>
        public void WaitForHangUp() => Assert.True(_client!.Poll(patience, SelectMode.SelectRead), "The connection stayed open.");

        public void Dispose()
        {
            _client?.Dispose();
            _listener.Dispose();
        }
    }
}
