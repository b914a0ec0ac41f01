/*
 * Sends account requests to the test server with only the game's services running, and checks
 * their retries, their form and what their answers change. Most tests go through Succeeds, which
 * sends one request and waits for either callback; Backend records what arrived and can be told
 * what to answer. The last two tests turn to the device: ScriptedDevice feeds DeviceUtil prepared
 * readings, and real DesktopDevice objects create and reload their ids in temporary folders.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Platform;
using Tarnel.Platform.Device;
using Tarnel.Platform.Shell;
using Tarnel.Playtest;
using VexoFramework;

namespace Tarnel.Game.Tests;

public sealed class BackendRequestTests : CloudTest
{
    private const string Identity =
        """{"data":{"uid":"u9","uidInt":9,"token":"secret-a","firebaseToken":"secret-b","newUser":true}}""";

    /// <summary>
    /// The cloud is not started here, so its own sign-in requests do not mix with those that a test
    /// counts.
    /// </summary>
    public BackendRequestTests() => Game.LaunchServicesOnly();

    [Fact]
    public void AttemptsAreCountedFiveSecondsApartAndEachIsBuiltAnew()
    {
        var failures = 0;
        var request = new RefreshTokenRequest().SetRetryTimes(3).SetFailCallBack(() => failures++);
        // The second round sends the same object again, which shows that the attempts are counted
        // afresh for each Send.
        for (var round = 1; round <= 2; round++)
        {
            Backend.ForgetRequests();
            PelmConfig.PELM_TOKEN = "first";
            request.Send();
            Robot.WaitUntil(() => Backend.Count(TokenRenewal) == 1);
            // Changed after the first attempt has arrived: the later attempts must carry the new
            // token, so headers cannot be built once and reused.
            PelmConfig.PELM_TOKEN = "second";
            Assert.Equal([5, 5], GapsBetweenRequests(TokenRenewal, 2));
            // Leaves time for the answer to the third attempt. The callback comes once per Send,
            // not once per attempt, so the total equals the round.
            Robot.Wait(0.1f);
            Assert.Equal(round, failures);
            // Longer than two gaps of five seconds, so a fourth attempt would appear in the list
            // below.
            Robot.Wait(12);
            Assert.Equal(["first", "second", "second"], Backend.Requests.Select(sent => sent.Headers["X-ACCESS-TOKEN"]));
        }

        Assert.Contains(LogLines, line => line.Contains(TokenRenewal + " reqeust fail. /n [responseCode:401,"));
    }

    [Fact]
    public void AccountRequestsSpeakTheirProvidersForm()
    {
        (PelmConfig.PELM_UID, PelmConfig.PELM_TOKEN) = ("me", "mine");
        (RequestBase Request, string Path, string Body)[] cases =
        [
            (new AppleAuthUserRequest("t"), "tokens/provider/apple", """{"token":"t","clientType":"ios"}"""),
            (new AppleBindRequest("t"), "bindings/provider/apple", """{"token":"t","clientType":"ios"}"""),
            (new FBAuthUserRequest("t"), "tokens/provider/facebook", """{"accessToken":"t"}"""),
            (new FBBindRequest("t"), "bindings/provider/facebook", """{"accessToken":"t"}"""),
            (new FBGamingAuthUserRequest("t"), "tokens/provider/facebook-gaming", """{"accessToken":"t"}"""),
            (new FBGamingBindRequest("t"), "bindings/provider/facebook-gaming", """{"accessToken":"t"}"""),
            (new GoogleAuthUserRequest("\"t"), "tokens/provider/google", """{"idToken":"\"t"}"""),
            (new GoogleBindRequest("t"), "bindings/provider/google", """{"idToken":"t"}"""),
            (new TwitterAuthUserRequest("t", "s"), "tokens/provider/twitter", """{"token":"t","tokenSecret":"s"}"""),
            (new TwitterBindRequest("t", "s"), "bindings/provider/twitter", """{"token":"t","tokenSecret":"s"}"""),
            (new UnbindRequest(ProviderType.facebook_gaming), "bindings/provider/unbind", """{"provider":"facebook_gaming"}"""),
            (new BindingInfoRequest(), "bindings/info", ""),
        ];

        foreach (var (request, path, body) in cases)
        {
            // The server refuses these made-up credentials, but it records a request before
            // refusing it, so its form can still be checked.
            Assert.False(Succeeds(request));
            var sent = Backend.Requests.Last();
            // Bodies are compared as exact text, so the order of the fields and the lack of spaces
            // count too. One Google token begins with a quotation mark to check the escaping.
            Assert.Equal(("/auth/api/v1/" + path, body), (sent.Path, sent.Body));
            Assert.Equal(["application/json", "tarnel"], [sent.Headers["Content-Type"], sent.Headers["X-APP-ID"]]);
            // Binding requests act for a signed-in user and carry the user's id and token. Sign-in
            // requests must send neither, although both are set.
            Assert.Equal(path.StartsWith("bindings") ? ("me", "mine") : (null, null),
                (sent.Headers.GetValueOrDefault("X-UID"), sent.Headers.GetValueOrDefault("X-ACCESS-TOKEN")));
        }
    }

    /// <summary>
    /// An incomplete sign-in answer must fail and store nothing, not even the uid it does hold. A
    /// bind succeeds whatever the answer says and leaves the user alone, even when handed a whole
    /// identity. In the stored text " 0   False", the uid and both tokens print as nothing.
    /// </summary>
    [Theory]
    [InlineData(true, Identity, true, "u9 9 secret-a secret-b True")]
    [InlineData(true, """{"data":{"uid":"u9"}}""", false, " 0   False")]
    [InlineData(true, "secret-a", false, " 0   False")]
    [InlineData(false, Identity, true, " 0   False")]
    [InlineData(false, "{}", true, " 0   False")]
    public void OnlyASignInWithAWholeAnswerChangesTheUser(bool isSignIn, string answer, bool succeeds, string stored)
    {
        (Backend.Fault, Backend.Rubbish) = (ServerFault.Rubbish, answer);

        Assert.Equal(succeeds, Succeeds(isSignIn ? new GoogleAuthUserRequest("t") : new GoogleBindRequest("t")));
        Assert.Equal(stored, $"{PelmConfig.PELM_UID} {PelmConfig.PELM_UID_INT} {PelmConfig.PELM_TOKEN}"
            + $" {PelmConfig.PELM_FIREBASE_TOKEN} {PelmConfig.PELM_NEWUSER}");
        // Holds for failures as well: in the third case the entire unreadable answer is a secret.
        Assert.DoesNotContain(LogLines, line => line.Contains("secret-"));
    }

    [Fact]
    public void DeviceFactsAreReadUntilOneReadingIsWhole()
    {
        // One reading is used up by each of the first three checks: none at all, one of six
        // fields, which is too short, and a whole one of eight. The fourth must stay in the queue.
        var answers = new Queue<string?>([null, "a$b$c$d$e$f", "a$b$c$d$e$f$g$h", "never read"]);
        Game.Host.Run.Services.Add<IDevice>(new ScriptedDevice(answers));

        Assert.False(DeviceUtil.GetDeviceInfo());
        Assert.EndsWith(";locale=;language=;timezone=;brand=;model=;androidId=" + PelmConfig.DeviceDigest, new DeviceInfoData().ToString());
        // Shows which field goes where: a is the brand, b the language, c the model, e the time
        // zone, f the locale and g the country.
        Assert.EndsWith("=g;appCountry=g;locale=f;language=b;timezone=e;brand=a;model=c;androidId=" + PelmConfig.DeviceDigest,
            new DeviceInfoData().ToString());
        // The whole reading is remembered, so this succeeds without asking the device again.
        Assert.True(DeviceUtil.GetDeviceInfo());
        Assert.Single(answers);
    }

    [Fact]
    public void TheDeviceIdIsRandomForEachComputerAndKeptProtectedInAnOwnerOnlyFile()
    {
        using TemporaryFolder one = new(), another = new(), data = new();

        // Each folder stands for a computer. The second call builds a new device over the first
        // folder, so an equal id must have come from the stored file.
        var (first, again, elsewhere) = (IdIn(one), IdIn(one), IdIn(another));

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, again);
        Assert.NotEqual(first, elsewhere);
        Assert.DoesNotContain(first, File.ReadAllText(one["Device.json"]));
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(one["Device.json"]) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        // Getting an id must not create keys in the data folder, which all three devices share.
        Assert.False(Directory.Exists(data["Keys"]));

        string IdIn(TemporaryFolder place) => new DesktopDevice(new HeadlessShell(), new StoredDeviceId(
            new SecretKeeper(place["Keys"]), place["Device.json"], new DataFolderId(new SecretKeeper(data["Keys"]), data["Keys/Device.json"]))).UniqueId;
    }

    private bool Succeeds(RequestBase request)
    {
        // Null means that neither callback has come yet, which keeps an unfinished request apart
        // from a failed one. The one-second limit is shorter than the gap between attempts, so a
        // request has to settle at its first.
        bool? succeeded = null;
        request.SetSuccessCallBack(() => succeeded = true).SetFailCallBack(() => succeeded = false).Send();
        Robot.WaitUntil(() => succeeded != null, seconds: 1);
        return succeeded == true;
    }

    private sealed class ScriptedDevice(Queue<string?> answers) : IDevice
    {
        public string UniqueId => "id";

        public string? ReplacementId => null;

        public bool HasChangedPlayer => false;

        public void UseReplacement() => throw new InvalidOperationException("There is no id to move to.");

        public int MemoryMegabytes => 0;

        /// <summary>
        /// Dequeue throws on an empty queue, so a test has to supply at least as many answers as
        /// there are readings.
        /// </summary>
        public string? ReadFacts() => answers.Dequeue();
    }
}
