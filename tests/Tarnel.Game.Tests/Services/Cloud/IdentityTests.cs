/*
 * Checks how the game signs in, renews its tokens, uploads its device and guards its secrets, by
 * looking at the requests that reach the test backend. A test typically sets up a fault, a clock
 * step or a change on disk, starts the game through the helpers inherited from CloudTest, and then
 * compares requests, PelmConfig and files. The recorded requests and log lines belong to the
 * current launch, so counts start again with each one. Files are changed after Game.Quit, and
 * SignInWith, Stranger and LaunchKey need a launched game.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Web;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Cloud;
using Tarnel.Platform.Device;
using Tarnel.Playtest;
using Tarnel.Server;
using VexoFramework;

namespace Tarnel.Game.Tests;

public sealed class IdentityTests : CloudTest
{
    /// <summary>
    /// Sorted, so that expectations do not depend on the order of sending, while a repeated request
    /// still shows up as a duplicate.
    /// </summary>
    private string[] IdentityRequests =>
        [.. Backend.Requests.Select(request => request.Path).Where(path => path.StartsWith("/auth") || path is DeviceUpload).Order()];

    [Fact]
    public void TheFirstLaunchSignsInUploadsTheDeviceAndFetches()
    {
        // The one setting shows up in several forms below: de_AT as the locale, de as the language
        // and AT as the country.
        Game.Language = "de-AT";
        Backend.SetRemoteValue("max_lives", 3);
        var user = StartSignedIn();

        Assert.Equal([DeviceSignIn, DeviceUpload], IdentityRequests);
        Assert.All([PelmConfig.PELM_UID, PlayerDataMgr.Instance.UUID, Services.Get<IAds>().UserId], id => Assert.Equal(user, id));
        Assert.True(PelmConfig.PELM_NEWUSER && PelmConfig.IS_UPLOAD_DEVICE_SUCCESS);
        // No renewal has happened yet, so both times are still zero; the launch right after a
        // first one renews both tokens.
        Assert.Equal([0, 0], [PelmConfig.PELM_TOKEN_TIME, PelmConfig.PELM_FIREBASE_TOKEN_TIME]);
        Assert.InRange(TimeUtil.GetCurrentTimeStamp() - PelmConfig.PELM_CREATED_TIMESTAMP, 0, 2);
        Assert.Equal(3, FirebaseUtil.GetMaxLives());
        Assert.NotNull(FirebaseUtil.FirebaseABTestID);

        var signIn = Backend.Requests.Single(request => request.Path == DeviceSignIn);
        // The body carries the id itself, whereas the header checked next names the device only by
        // a digest of 64 hexadecimal digits.
        Assert.Equal("""{"secret":"headless-device"}""", signIn.Body);
        Assert.Matches(
            @"^appIdentifier=com\.vexo\.tarnel;appVersion=\d+\.\d+\.\d+;deviceType=android;deviceCountry=AT;appCountry=AT;locale=de_AT;"
            + "language=de;timezone=UTC;brand=[^;]+;model=[^;]+;androidId=[0-9a-f]{64}$", signIn.Headers["X-DEVICE-INFO"]);

        var device = JObject.Parse(Backend.Requests.Single(request => request.Path == DeviceUpload).Body);
        // Joining the names compares the members and their order at once, so an added, missing or
        // moved member fails the test.
        Assert.Equal(
            "deviceId uid androidId appCountry deviceCountry language locale deviceToken deviceType pushType appIdentifier appVersion"
            + " brand model timezone pushNotificationEnable", string.Join(' ', device.Properties().Select(member => member.Name)));
        Assert.Equal([user, PelmConfig.PELM_PUSH_TOKEN, "FCM"],
            new[] { "uid", "deviceToken", "pushType" }.Select(name => (string?)device[name]));
    }

    [Fact]
    public void TheDeviceIdTravelsInTheSignInsBodyAloneAndItsDigestWhereTheDeviceIsNamed()
    {
        // Replaces the fixed id of the tests with one of the game's own, which is distinctive
        // enough to search for.
        Game.DeviceId = null;
        StartSignedIn();
        Robot.WaitUntil(() => PelmConfig.IS_UPLOAD_DEVICE_SUCCESS);
        var (id, digest) = (PelmConfig.PELM_DEVICE_ID, PelmConfig.DeviceDigest);

        var signIn = Backend.Requests.Single(request => request.Path == DeviceSignIn);
        var device = JObject.Parse(Backend.Requests.Single(request => request.Path == DeviceUpload).Body);
        Assert.EndsWith(";androidId=" + digest, signIn.Headers["X-DEVICE-INFO"]);
        Assert.Equal([digest, digest], new[] { "deviceId", "androidId" }.Select(name => (string?)device[name]));
        // Makes one line of text for each header and one for each body, so that a leak anywhere in
        // a request is found. The id may turn up in a single line, the body of the sign-in.
        var sent = Backend.Requests.SelectMany(request =>
            request.Headers.Select(header => $"{request.Path} {header.Key}: {header.Value}").Append($"{request.Path} {request.Body}"));
        Assert.Equal([$$"""{{DeviceSignIn}} {"secret":"{{id}}"}"""], sent.Where(text => text.Contains(id)));
    }

    [Fact]
    public void LaterLaunchesRenewOnlyWhatIsDue()
    {
        var user = StartSignedIn();
        var firstToken = PelmConfig.PELM_TOKEN;
        (TimeSpan After, string[] Expected)[] launches =
        [
            (TimeSpan.Zero, [CloudTokenRenewal, TokenRenewal]),
            (TimeSpan.FromMinutes(59), []),
            (TimeSpan.FromMinutes(2), [CloudTokenRenewal]),
            (TimeSpan.FromDays(7), [CloudTokenRenewal, TokenRenewal]),
        ];

        // The steps add up from launch to launch. The first renews both tokens; 59 minutes later
        // nothing is due; 2 minutes more make 61, and the cloud token is renewed; 7 days on, both
        // are due again.
        foreach (var (after, expected) in launches)
        {
            Assert.Equal(user, StartSignedIn(after));
            Assert.Equal(expected, IdentityRequests);
            Assert.False(PelmConfig.PELM_NEWUSER);
            Assert.NotEqual(firstToken, PelmConfig.PELM_TOKEN);
        }
    }

    [Fact]
    public void APlayerWhoseTokensExpiredWhileAwayIsSignedInAsThemselves()
    {
        var user = StartSignedIn();

        // After 90 days away the tokens no longer serve, and the device id signs in once and finds
        // the same user.
        Assert.Equal(user, StartSignedIn(after: TimeSpan.FromDays(90)));
        Assert.Equal(1, Backend.Count(DeviceSignIn));
    }

    [Fact]
    public void AServerThatHasLostItsUsersGetsThePlayerAndTheDeviceAgain()
    {
        var user = StartSignedIn();
        StartSignedIn();
        Game.Quit();
        // The game's own server keeps its data in this folder, so deleting it makes a server that
        // knows neither the user nor the tokens.
        Directory.Delete(Game.Folder["Server"], recursive: true);

        Assert.NotEqual(user, StartSignedIn());
        StartSignedIn();
        // Counts the requests of the last launch only: the device is uploaded again for the new
        // user, although it had been uploaded for the old one.
        Assert.Equal(1, Backend.Count(DeviceUpload));
    }

    [Theory]
    [InlineData("keys lost")]
    [InlineData("keys damaged")]
    [InlineData("keys cannot be kept")]
    [InlineData("token in the clear")]
    public void ATokenThatCannotBeUnprotectedLeadsToADeviceSignIn(string mishap)
    {
        var user = StartSignedIn();
        // The property gives the token unprotected, and SetString stores it just so. This is done
        // while the game runs, whereas the other mishaps alter files after it has quit.
        if (mishap == "token in the clear")
            Preferences.SetString("PELM_TOKEN", PelmConfig.PELM_TOKEN);
        Game.Quit();
        if (mishap == "keys lost")
            Directory.Delete(Game.DeviceFolder["Keys"], recursive: true);
        if (mishap == "keys damaged")
            File.WriteAllText(Directory.GetFiles(Game.DeviceFolder["Keys"]).Single(), "<key");
        if (mishap == "keys cannot be kept")
        {
            // A file where the folder should be keeps the game from creating the folder, so no key
            // can be stored.
            Directory.Delete(Game.DeviceFolder["Keys"], recursive: true);
            File.WriteAllText(Game.DeviceFolder["Keys"], "a file in the way of the folder");
        }

        Assert.Equal(user, StartSignedIn());
        // With the upload set aside, the sign-in by device id is all that remains: no renewal is
        // tried with a token that could not be read.
        Assert.Equal([DeviceSignIn], IdentityRequests.Except([DeviceUpload]));
        var token = PelmConfig.PELM_TOKEN;
        Game.Quit();
        // Holds for all four mishaps, also when the key cannot be kept: the new token must not be
        // written in the clear.
        Assert.DoesNotContain(token, File.ReadAllText(Game.Folder[Preferences.FileName]));
    }

    [Theory]
    [InlineData(ServerFault.Down, "")]
    [InlineData(ServerFault.Slow, "")]
    [InlineData(ServerFault.CutShort, "")]
    [InlineData(ServerFault.Rubbish, "<html>Sign in to the hotel's network</html>")]
    [InlineData(ServerFault.Rubbish, "")]
    [InlineData(ServerFault.Rubbish, """{"error":"busy"}""")]
    [InlineData(ServerFault.Rubbish, """{"data":[1]}""")]
    [InlineData(ServerFault.Rubbish, """{"data":{"uid":null,"token":null,"firebaseToken":null,"uidInt":1e99}}""")]
    public void ABadServerChangesNothingAndAllCatchesUpWhenItReturns(ServerFault fault, string rubbish)
    {
        Backend.Rubbish = rubbish;
        Backend.SetRemoteValue("max_lives", 3);
        // The first round meets a player who has never signed in, so the user id stays empty and
        // the remote value 0.
        Endure(fault, () => Assert.Equal(("", 0), (PelmConfig.PELM_UID, FirebaseUtil.GetMaxLives())));
        Robot.WaitUntil(() => PelmConfig.IS_UPLOAD_DEVICE_SUCCESS && FirebaseUtil.GetMaxLives() == 3);

        var token = PelmConfig.PELM_TOKEN;
        Backend.SetRemoteValue("max_lives", 5);
        // The second round meets a signed-in player: token, renewal time and the earlier value of
        // 3 must outlast the bad answers. Only when the server recovers may the token change and
        // the value become 5.
        Endure(fault, () =>
            Assert.Equal((token, 0, 3), (PelmConfig.PELM_TOKEN, PelmConfig.PELM_TOKEN_TIME, FirebaseUtil.GetMaxLives())));
        Robot.WaitUntil(() => PelmConfig.PELM_TOKEN != token && FirebaseUtil.GetMaxLives() == 5);
    }

    [Fact]
    public void AServerOfItsOwnServesTheGameAndItsEndStopsNoLaunch()
    {
        using var elsewhere = new TemporaryFolder();
        // The server has folders of its own and outlives the launches of the game. Assert.Fail is
        // passed as its callback, so the test fails if the server calls it.
        using var server = new EmbeddedServer(new ServerOptions(elsewhere["data"], elsewhere["content"]), Assert.Fail);
        Game.SharedServer = server;
        var user = StartSignedIn();
        // Shows that the game started no server of its own beside the shared one.
        Assert.False(Directory.Exists(Game.Folder["Server"]));

        // Nothing listens on port 1, whereas the port of a stopped server could go to another test's.
        (Game.SharedServer, Game.Server) = (null, new Uri("http://127.0.0.1:1/"));
        Start();
        Robot.Wait(30);
        Assert.Null(FirebaseUtil.CurrentUser);

        Game.SharedServer = server;
        Assert.Equal(user, StartSignedIn());
    }

    [Fact]
    public void OfflineTheSignInWaitsForTheNetwork()
    {
        StartSignedIn();
        // The second launch renews the tokens, so the third, straight after it, has none due. What
        // it waits for is then the network alone.
        StartSignedIn();
        Game.Network.IsReachable = false;
        Start();
        Robot.Wait(25);
        Assert.Null(FirebaseUtil.CurrentUser);

        Game.Network.IsReachable = true;
        // The limit of 11 seconds makes the game notice the network soon after its return, without
        // a relaunch.
        Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null, seconds: 11);
    }

    [Fact]
    public void AFailedDeviceUploadBacksOffAndIsMadeUpAtTheNextLaunch()
    {
        (Backend.Fault, Backend.FaultyPath) = (ServerFault.Down, DeviceUpload);
        Start();
        Robot.WaitUntil(() => Backend.Count(DeviceUpload) > 0);

        // The wait doubles with each failure. Three gaps take four requests, and 32 + 64 + 128
        // makes 224 seconds between the first and the last.
        Assert.Equal([32, 64, 128], GapsBetweenRequests(DeviceUpload, 3));
        Assert.False(PelmConfig.IS_UPLOAD_DEVICE_SUCCESS);

        Backend.Fault = ServerFault.None;
        // The failed upload is remembered as not done, so the next launch sends it again.
        StartSignedIn();
        Assert.True(PelmConfig.IS_UPLOAD_DEVICE_SUCCESS);
    }

    [Fact]
    public void NoTokenIsInAnyLogOrFileInTheClear()
    {
        Game.DeviceId = null;
        List<string> tokens = [], texts = [];
        // Two launches cover both the tokens of a first sign-in and the renewed ones, and what
        // each launch leaves on disk.
        for (var launch = 0; launch < 2; launch++)
        {
            var user = StartSignedIn();
            // Writing a document makes the game send an Authorization header, from which the
            // session's token is taken below as the part after the space.
            FirebaseUtil.FireStore_SetData(FirebaseConst.FireStore_Collection_Users, user, new { coin = 1 });
            FirebaseUtil.LogException(new InvalidOperationException("for the crash log"));
            FirebaseUtil.LogAllRemoteValues();
            Robot.Wait(1);
            var session = Backend.Requests.Last(request => request.Headers.ContainsKey("Authorization")).Headers["Authorization"];
            tokens.AddRange([PelmConfig.PELM_TOKEN, PelmConfig.PELM_FIREBASE_TOKEN, PelmConfig.PELM_PUSH_TOKEN, session.Split(' ')[1]]);
            tokens.AddRange([PelmConfig.PELM_DEVICE_ID, LaunchKey()]);
            texts.AddRange(LogLines);
            // Makes sure that the push token is stored at all; otherwise searching the files for
            // it would prove nothing.
            Assert.True(Preferences.Has("deviceToken"));
            Game.Quit();
            // Latin-1 turns each byte into one character, so binary files can be read as well and
            // a token in plain ASCII is still found in them.
            texts.AddRange(Directory.GetFiles(Game.Folder.Path, "*", SearchOption.AllDirectories)
                .Select(file => File.ReadAllText(file, Encoding.Latin1)));
        }

        // Shows that the sign-in's response was logged, with nothing after the colon, so the
        // search below covers the place where a token could have appeared.
        Assert.Contains(texts, text => text.EndsWith(DeviceSignIn + " response : "));
        Assert.All(tokens, token => Assert.DoesNotContain(texts, text => text.Contains(token)));
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // Keys, reports and preferences may be read and written by their owner only. Windows has
        // no such file modes, so the check passes there without looking.
        var privateFiles = Directory.GetFiles(Game.DeviceFolder["Keys"]).Concat(Directory.GetFiles(Game.Folder["Reports"]));
        foreach (var file in privateFiles.Append(Game.Folder[Preferences.FileName]))
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == ownerOnly, file);
    }

    [Fact]
    public void ANewPlayersDeviceIdIsTheirsAloneAndTheSameAtEveryLaunch()
    {
        using var serverData = new TemporaryFolder();
        // One server for both games, kept outside their folders, so that differing users come from
        // differing ids and not from separate servers.
        using var server = new EmbeddedServer(new ServerOptions(serverData["data"], serverData["content"]), Assert.Fail);
        (Game.SharedServer, Game.DeviceId) = (server, null);
        var user = StartSignedIn();
        var id = PelmConfig.PELM_DEVICE_ID;

        StartSignedIn();
        Assert.Equal(id, PelmConfig.PELM_DEVICE_ID);

        // Without its preferences the game has no user, and signs in with its device id again.
        Game.Quit();
        // DeviceFolder keeps the id when the preferences go, and so the same user is found.
        File.Delete(Game.Folder[Preferences.FileName]);
        Assert.Equal(user, StartSignedIn());
        Assert.Equal(id, PelmConfig.PELM_DEVICE_ID);
        Game.Quit();

        using var other = new HeadlessGame { SharedServer = server, DeviceId = null };
        other.LaunchServicesOnly();
        FirebaseUtil.InitFirebase();
        other.Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        Assert.NotEqual(id, PelmConfig.PELM_DEVICE_ID);
        Assert.NotEqual(user, FirebaseUtil.CurrentUser!.UserId);
    }

    [Fact]
    public void AnEarlierSavesDeviceIdSignsInToItsUserOnceAndIsThenReplacedAtTheServer()
    {
        // An earlier version made the id from the machine's id and the user's name, which any account can read.
        const string earlier = "0f1e2d3c4b5a69788796a5b4c3d2e1f0";
        // Signs in under the earlier id first, so that the server has a user for it when the game
        // later finds that id in its preferences.
        Game.DeviceId = earlier;
        var user = StartSignedIn();
        FirebaseUtil.FireStore_SetData(FirebaseConst.FireStore_Collection_Users, user, new { coin = 77 });
        Robot.Wait(1);

        // The earlier version kept the id in the clear; here its tokens have been lost as well, so the id must sign in.
        Preferences.SetString("deviceId", earlier);
        Preferences.SetString("androidId", earlier);
        Preferences.Delete("PELM_TOKEN");
        Game.Quit();
        // Confirms that the id really is on disk in the clear, without which its absence later
        // would mean nothing.
        Assert.Contains(earlier, File.ReadAllText(Game.Folder[Preferences.FileName]));

        // No id is imposed now, so the game has to take the earlier one from its preferences.
        Game.DeviceId = null;
        Assert.Equal(user, StartSignedIn());
        Assert.Equal($$"""{"secret":"{{earlier}}"}""", Backend.Requests.Single(request => request.Path == DeviceSignIn).Body);
        // The sign-in still uses the earlier id; the move to the new one follows it and has to
        // finish before the ids are compared.
        Robot.WaitUntil(() => Services.Get<IDevice>().ReplacementId is null);
        var replaced = PelmConfig.PELM_DEVICE_ID;
        Assert.Matches("^[0-9a-f]{32}$", replaced);
        Assert.NotEqual(earlier, replaced);
        // The request carries this launch's key, so the refusal concerns the id: the server no
        // longer accepts the earlier one.
        Assert.Equal(HttpStatusCode.Forbidden, SignInWith(earlier).StatusCode);
        Game.Quit();
        Assert.All(Directory.GetFiles(Game.Folder.Path, "*", SearchOption.AllDirectories)
                .Concat(Directory.GetFiles(Game.DeviceFolder.Path, "*", SearchOption.AllDirectories)),
            file => Assert.DoesNotContain(earlier, File.ReadAllText(file, Encoding.Latin1)));

        // Leaves only the id in DeviceFolder, which must be the new one. It signs in to the same
        // user, and no further move is requested.
        File.Delete(Game.Folder[Preferences.FileName]);
        Assert.Equal(user, StartSignedIn());
        Assert.Equal(replaced, PelmConfig.PELM_DEVICE_ID);
        Assert.Equal($$"""{"secret":"{{replaced}}"}""", Backend.Requests.Single(request => request.Path == DeviceSignIn).Body);
        Assert.Equal(0, Backend.Count(DeviceIdMove));
    }

    [Fact]
    public void AMoveToANewIdWhoseAnswerWasLostSignsInWithTheNewIdAtTheNextLaunch()
    {
        const string earlier = "0f1e2d3c4b5a69788796a5b4c3d2e1f0";
        Game.DeviceId = earlier;
        var user = StartSignedIn();
        Preferences.SetString("deviceId", earlier);
        Game.Quit();

        (Game.DeviceId, Backend.Fault, Backend.FaultyPath) = (null, ServerFault.AnswerLost, DeviceIdMove);
        Start();
        // The new id is chosen before the server is asked, so it is already known here and can be
        // compared after the next launch.
        var next = Services.Get<IDevice>().ReplacementId;
        Assert.NotNull(next);
        // Waits for the log entry saying that the request has passed its limit of retries, by when
        // the game has given up on an answer.
        Robot.WaitUntil(() => LogLines.Any(line => line.Contains(DeviceIdMove + " 请求超出重试次数限制")));
        // The server did carry out the move although its answer was lost, so the earlier id is
        // refused already.
        Assert.Equal(HttpStatusCode.Forbidden, SignInWith(earlier).StatusCode);

        Backend.Fault = ServerFault.None;
        Assert.Equal(user, StartSignedIn());
        // The next launch finds the unfinished move and signs in with the new id. That settles it:
        // the id is kept, nothing is left to replace, and the move is not requested again.
        Assert.Equal((next, null), (PelmConfig.PELM_DEVICE_ID, Services.Get<IDevice>().ReplacementId));
        Assert.Equal(0, Backend.Count(DeviceIdMove));
    }

    [Fact]
    public void NoOtherProgramOnTheMachineReachesTheGamesServer()
    {
        Game.DeviceId = null;
        var user = StartSignedIn();
        var (id, key) = (PelmConfig.PELM_DEVICE_ID, LaunchKey());
        string signIn = $$"""{"secret":"{{id}}"}""";

        // No key, an empty one, one in capitals and one a character short: the key must match
        // exactly. Each is tried on a sign-in, a fetch, a content file and a user's document.
        foreach (var launchKey in new[] { null, "", key.ToUpperInvariant(), key[..^1] })
        {
            Assert.Equal(HttpStatusCode.Unauthorized, Call(DeviceSignIn, signIn, launchKey).StatusCode);
            Assert.Equal(HttpStatusCode.Unauthorized, Call(Fetch, null, launchKey).StatusCode);
            Assert.Equal(HttpStatusCode.Unauthorized, Call("/content/level_config/main.release.json", null, launchKey).StatusCode);
            Assert.Equal(HttpStatusCode.Unauthorized, Call("/cloud/api/v1/documents/qv_users/" + user, null, launchKey).StatusCode);
        }

        // The key is all that keeps a stranger out, and it lasts one launch.
        Assert.Equal(HttpStatusCode.OK, Call(DeviceSignIn, signIn, key).StatusCode);
        StartSignedIn();
        Assert.NotEqual(key, LaunchKey());
        Assert.Equal(HttpStatusCode.Unauthorized, Call(DeviceSignIn, signIn, key).StatusCode);

        HttpResponseMessage Call(string path, string? body, string? launchKey)
        {
            var address = new Uri(Services.Get<ServerAddress>().Uri, path.TrimStart('/'));
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address)
            {
                Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json"),
            };
            request.Headers.Add("X-APP-ID", PelmConfig.PELM_X_APP_ID);
            // Null leaves the header out, while an empty string sends it without a value; the two
            // are separate cases.
            if (launchKey is not null)
                request.Headers.Add(ServerOptions.LaunchKeyHeader, launchKey);
            using var stranger = Stranger();
            return stranger.Send(request);
        }
    }

    [Fact]
    public void APlayedSessionLeavesNoSecretInTheClearInAnyFileOrLog()
    {
        Game.DeviceId = null;
        Game.Launch().Robot.FollowGuide();
        Robot.FindUntil(25);
        Robot.GoHome();
        Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        FirebaseUtil.FireStore_SetData(FirebaseConst.FireStore_Collection_Users, FirebaseUtil.CurrentUser!.UserId, new { coin = 1 });
        Robot.WaitUntil(() => Backend.Requests.Any(request => request.Headers.ContainsKey("Authorization")));
        var session = Backend.Requests.Last(request => request.Headers.ContainsKey("Authorization")).Headers["Authorization"];
        string[] secrets =
        [
            PelmConfig.PELM_DEVICE_ID, PelmConfig.PELM_TOKEN, PelmConfig.PELM_FIREBASE_TOKEN, PelmConfig.PELM_PUSH_TOKEN,
            session.Split(' ')[1], LaunchKey(),
        ];
        // The digest and the log are taken before the game quits. The secrets must not be found,
        // but the digest may be.
        var (digest, texts) = (PelmConfig.DeviceDigest, LogLines.ToList());
        Game.Quit();
        texts.AddRange(Directory.GetFiles(Game.Folder.Path, "*", SearchOption.AllDirectories)
            .Select(file => File.ReadAllText(file, Encoding.Latin1)));

        Assert.All(secrets, secret => Assert.DoesNotContain(texts, text => text.Contains(secret)));
        // Finding the digest in a report shows that reports do name the device, by its digest and
        // not by the id.
        Assert.Contains(Directory.GetFiles(Game.Folder["Reports"]), file => File.ReadAllText(file).Contains(digest));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000/")]
    [InlineData("http://localhost/game/", "http://localhost/game/")]
    [InlineData("https://play.example/game?x=1", "https://play.example/game/")]
    [InlineData("http://play.example/", null)]
    [InlineData("http://localhost.play.example/", null)]
    [InlineData("/srv/game", null)]
    public void TokensTravelOverPlainHttpOnlyWithinThisMachine(string text, string? expected) =>
        Assert.Equal(expected, ServerAddress.TryParse(text, out var address) ? address.ToString() : null);

    /// <summary>
    /// Signs in from outside the game but with its launch key, so that the status tells how the
    /// server judges the id.
    /// </summary>
    private HttpResponseMessage SignInWith(string deviceId)
    {
        using var stranger = Stranger();
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Services.Get<ServerAddress>().Uri, DeviceSignIn.TrimStart('/')))
        {
            Content = new StringContent($$"""{"secret":"{{deviceId}}"}""", Encoding.UTF8, "application/json"),
        };
        request.Headers.Add("X-APP-ID", PelmConfig.PELM_X_APP_ID);
        request.Headers.Add(ServerOptions.LaunchKeyHeader, LaunchKey());
        return stranger.Send(request);
    }

    /// <summary>Another program of the player's, which reaches the game's server as the game does, but has not its key.</summary>
    private static HttpClient Stranger() => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = Services.Find<OriginSocket>() is { } socket ? socket.ConnectAsync : null,
    });

    /// <summary>The key that every request of this launch carried to the game's own server.</summary>
    private string LaunchKey() => Backend.Requests.Select(request => request.Headers.GetValueOrDefault(ServerOptions.LaunchKeyHeader))
        .Distinct().Single() ?? throw new InvalidOperationException("The requests carried no key.");

    /// <summary>
    /// Launches into the fault, lets 40 seconds pass, checks that nobody is signed in and nothing
    /// has changed, then ends the fault and waits for the sign-in within the same launch.
    /// </summary>
    private void Endure(ServerFault fault, Action assertUnchanged)
    {
        Backend.Fault = fault;
        // After a day the cloud token of a signed-in player is due, so the launch needs the
        // server.
        Start(after: TimeSpan.FromDays(1));
        // Against a slow server the host must not hold the frames back until background work is
        // done, or the seconds could not pass while an answer is outstanding. The setting is
        // restored before the sign-in is awaited.
        Game.Host.WaitsForBackgroundWork = fault != ServerFault.Slow;
        Robot.Wait(40);
        Assert.Null(FirebaseUtil.CurrentUser);
        assertUnchanged();

        Backend.Fault = ServerFault.None;
        Game.Host.WaitsForBackgroundWork = true;
        AwaitSignIn();
    }
}
