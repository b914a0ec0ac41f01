/*
 * Plays headless games against the server program, which runs as a process of its own, to show
 * whom a game signs in as when its data folder is lost, copied or taken to another computer. A
 * HeadlessGame stands for a computer with two places on disk, Folder for its data and DeviceFolder
 * for what belongs to the machine, and the tests delete or copy one without the other. PelmConfig,
 * FirebaseUtil, PlayerDataMgr and Services are static and tell of the game launched last, so
 * values are read before the next launch, and a game is quit before its folders are changed.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Backup;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform.Device;
using Tarnel.Playtest;
using Tarnel.Server;

namespace Tarnel.Game.Tests;

/// <summary>The player is the computer's, whatever the data folder: played against the server program on its own.</summary>
public sealed class ComputerIdentityTests : IDisposable
{
    private readonly TemporaryFolder _serverData = new();
    private readonly Process _server;
    private readonly Uri _address;
    private readonly HeadlessGame _game;

    public ComputerIdentityTests()
    {
        // The server's program lies beside the test assembly and is started through the dotnet
        // host. Port 0 lets the system pick a free port, so test runs do not collide, but the
        // address is then known only from what the server prints, hence the redirected output.
        string program = Path.Combine(AppContext.BaseDirectory, "Tarnel.Server.dll");
        _server = Process.Start(new ProcessStartInfo("dotnet",
            [program, "--urls", "http://127.0.0.1:0", "--data", _serverData.Path, "--content", ServerOptions.ShippedContentFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Blocks until the server says where it listens, so that no game starts before it can be
        // reached.
        _address = AddressOf(_server);
        // With a null DeviceId the game makes and keeps an id of its own, which is what these
        // tests are about.
        _game = new HeadlessGame { Server = _address, DeviceId = null };
    }

    /// <summary>
    /// Looked up at each use, because a relaunch brings another record.
    /// </summary>
    private static PlayerData Record => PlayerDataMgr.Instance.playerData;

    public void Dispose()
    {
        // The body runs before the three disposals, so the server is killed and has ended before
        // its data folder is removed. Disposal goes in reverse order: game, process handle,
        // folder. It also happens if the kill throws.
        using (_serverData)
        using (_server)
        using (_game)
        {
            _server.Kill(entireProcessTree: true);
            _server.WaitForExit();
        }
    }

    [Fact]
    public void ALostDataFolderSignsInAsTheSamePlayerAndRestoresTheirProgress()
    {
        var robot = _game.LaunchWith(new Passes("township", FindIt: 2, Match: 1)).Robot;
        robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        var user = FirebaseUtil.CurrentUser!.UserId;
        PlayerDataMgr.Instance.AddCoin("chest", 321);
        // Reads the coins back from the server, which proves the backup is complete before the
        // only local copy is deleted.
        Assert.Equal(321, Fetch(_game).coin);
        _game.Quit();

        // Only the data folder goes. DeviceFolder stays, and with it the id that leads back to the
        // same user.
        Directory.Delete(_game.Folder.Path, recursive: true);
        robot = _game.Launch().Robot;
        robot.FollowGuide();
        robot.GoHome();
        // The new record is empty before the restore, so the level, the 321 coins and the pass
        // asserted at the end can only have come from the server.
        Assert.Equal((0, 0), (Record.MainLevel, PlayerDataMgr.Instance.Coin));
        robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        Assert.Equal(user, FirebaseUtil.CurrentUser!.UserId);
        robot.Tap("topBtnSetting");
        robot.Tap("btnRestoreProgress");
        robot.WaitForText(ILUtil.Translate("synchronization_successful"));
        // Checks after a relaunch, so the restored progress must have been written to disk and not
        // just held in memory.
        _game.Relaunch().Robot.WaitFor<BackgroundView>();

        Assert.Equal((1, 321, 2), (Record.MainLevel, PlayerDataMgr.Instance.Coin, Record.PlayerMapInfos["township"].mainPass));
    }

    [Fact]
    public void ADataFoldersIdMovesToTheComputerAndAnotherPlayersFolderKeepsItsProgressButSignsInAsTheComputers()
    {
        using var other = new HeadlessGame { Server = _address, DeviceId = null };
        // Signs in the second computer first and puts its id back into its data folder, so that
        // the folder copied below is one that carries a foreign id.
        var theirs = SignIn(other);
        other.Quit();
        MoveIdToDataFolder(other);
        var mine = SignIn(_game);
        _game.Quit();
        Directory.Delete(_game.Folder.Path, recursive: true);
        // Must come before the next sign-in of the other game, which takes the id out of that
        // folder. Afterwards this game has the other's data but still its own DeviceFolder.
        CopyFolder(other.Folder.Path, _game.Folder.Path);

        // The earlier version's player keeps their user, and the id leaves the data folder for the computer's place.
        Assert.Equal(theirs, SignIn(other));
        Assert.False(File.Exists(other.Folder["Keys/Device.json"]));
        Assert.True(File.Exists(other.DeviceFolder["Device.json"]));
        other.Quit();

        // Their data folder, played on this computer: it keeps its record, but its player is this computer's.
        File.WriteAllText(Path.Join(_game.Folder.Path, "PlayerData", "Data.json"), """{ "Coin": 500 }""");
        var robot = _game.Launch().Robot;
        // User and record arrive independently, so both are awaited before either is checked.
        robot.WaitUntil(() => FirebaseUtil.CurrentUser != null && PlayerDataMgr.Instance.IsLoaded);
        Assert.Equal(mine, FirebaseUtil.CurrentUser!.UserId);
        Assert.NotEqual(theirs, mine);
        Assert.Equal(500, PlayerDataMgr.Instance.Coin);
        // Exactly one entry tells of the foreign id. The file that held it is gone afterwards, so
        // the relaunch below finds nothing more to report; the log read there is that of the new
        // launch alone.
        Assert.Single(_game.Host.Log, entry => entry.Message.Contains("kept the device id of another player"));
        Assert.False(File.Exists(_game.Folder["Keys/Device.json"]));

        _game.Relaunch().Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        Assert.Equal(mine, FirebaseUtil.CurrentUser!.UserId);
        Assert.DoesNotContain(_game.Host.Log, entry => entry.Message.Contains("another player"));
    }

    [Fact]
    public void ACopyOfADataFolderStartedWithAnotherConfigFolderIsThatComputersPlayerAndUsesNoneOfItsTokens()
    {
        var mine = SignIn(_game);
        _game.Quit();
        using var elsewhere = new HeadlessGame { Server = _address, DeviceId = null };
        // The copy takes the user id and the protected tokens along, but not the key in
        // DeviceFolder that protects them.
        CopyFolder(_game.Folder.Path, elsewhere.Folder.Path);

        // Starts the services without a sign-in, to see what the copy holds by itself: the user id
        // is readable, while both tokens come out empty for want of the key.
        elsewhere.LaunchServicesOnly();
        Assert.Equal((mine, "", ""), (PelmConfig.PELM_UID, PelmConfig.PELM_TOKEN, PelmConfig.PELM_FIREBASE_TOKEN));
        elsewhere.Quit();
        var theirs = SignIn(elsewhere);
        Assert.NotEqual(mine, theirs);
        Assert.DoesNotContain(elsewhere.Host.Log, entry => entry.Message.Contains("renewals"));
        elsewhere.Quit();

        // The copy ended none of the player's own tokens.
        Assert.Equal(mine, SignIn(_game));
        // That path is the sign-in by device id. Its absence from the log shows that the player
        // came back on the tokens already held, which the copy's sign-in has therefore left valid.
        Assert.DoesNotContain(_game.Host.Log, entry => entry.Message.Contains("tokens/provider/secret"));
    }

    [Fact]
    public void ACopyOfADataFolderTakenBeforeItsIdMovedCannotTakeThePlayerToAnotherComputer()
    {
        SignIn(_game);
        // Kept now, because the next sign-in of this game replaces the token.
        var oldToken = PelmConfig.PELM_TOKEN;
        _game.Quit();
        MoveIdToDataFolder(_game);
        using var elsewhere = new HeadlessGame { Server = _address, DeviceId = null };
        // The copy is made while the id still lies in the data folder. The sign-in that follows
        // has the server move the player to a new id, which leaves the copy with the old one.
        CopyFolder(_game.Folder.Path, elsewhere.Folder.Path);
        var mine = SignIn(_game);
        _game.Quit();

        // The copy, started as another computer, holds the old id and the tokens of before the move: none opens a door.
        elsewhere.LaunchServicesOnly();
        // Read before the sign-in starts, since that gives the copy an id of its own.
        var oldId = PelmConfig.PELM_DEVICE_ID;
        Assert.Equal((mine, ""), (PelmConfig.PELM_UID, PelmConfig.PELM_TOKEN));
        FirebaseUtil.InitFirebase();
        elsewhere.Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null && Services.Get<IDevice>().ReplacementId is null);
        Assert.NotEqual(mine, FirebaseUtil.CurrentUser!.UserId);
        // The server answers 403 to the old id, and the copy then becomes another player. The text
        // is matched to the letter as the game logs it.
        Assert.Contains(elsewhere.Host.Log, entry => entry.Message.Contains("tokens/provider/secret reqeust fail. /n [responseCode:403"));
        // Goes past the game and asks the server directly: the old token with the old id does not
        // authorise a move either.
        Assert.Equal(HttpStatusCode.Unauthorized, MoveAccount(mine, oldToken, oldId));
        elsewhere.Quit();

        // The real computer's player signs in with their new id, also from a new data folder.
        Directory.Delete(_game.Folder.Path, recursive: true);
        Assert.Equal(mine, SignIn(_game));
    }

    [Fact]
    public void APlayerWhoseAccountACopyMovedAwayIsToldOnceAndKeepsTheProgressOnTheComputer()
    {
        var mine = SignIn(_game);
        _game.Quit();
        MoveIdToDataFolder(_game);
        using var elsewhere = new HeadlessGame { Server = _address, DeviceId = null };
        CopyFolder(_game.Folder.Path, elsewhere.Folder.Path);
        // The set-up is that of the test before, but here the copy starts first. It gets the new
        // id and the player with it, and the computer it was copied from is left with the old id.
        Assert.Equal(mine, SignIn(elsewhere));
        elsewhere.Quit();

        // Gives the local record a mark of 500 coins, to show that it survives the change to
        // another user.
        File.WriteAllText(Path.Join(_game.Folder.Path, "PlayerData", "Data.json"), """{ "Coin": 500 }""");
        _game.Launch().Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null && PlayerDataMgr.Instance.IsLoaded);
        var now = FirebaseUtil.CurrentUser!.UserId;
        Assert.NotEqual(mine, now);
        Assert.Equal(500, PlayerDataMgr.Instance.Coin);
        Assert.Single(_game.Host.Log, entry => entry.Message.Contains("moved away by another copy"));

        // The second launch keeps the new user and the coins and says nothing more: the loss is
        // told at one launch only.
        _game.Relaunch().Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        Assert.Equal((now, 500), (FirebaseUtil.CurrentUser!.UserId, PlayerDataMgr.Instance.Coin));
        Assert.DoesNotContain(_game.Host.Log, entry => entry.Message.Contains("moved away"));
    }

    /// <summary>
    /// A game killed as it keeps the id that the server has just moved it to, just before or just after; or one whose new
    /// id was never kept, as an earlier version left a game killed between the tokens that came with the id and the id.
    /// </summary>
    [Theory]
    [InlineData(Kill.BeforeTheId)]
    [InlineData(Kill.AfterTheId)]
    [InlineData(Kill.IdNeverKept)]
    public void AGameKilledAsItMovesToTheNewIdIsTheSamePlayerWithThatIdAtItsNextLaunch(Kill kill)
    {
        var mine = SignIn(_game);
        _game.Quit();
        MoveIdToDataFolder(_game);
        using var killed = new TemporaryFolder();
        // Wraps the game's device before it starts, so that the moment of keeping the new id can
        // be caught. The callback copies both folders as they are at that moment, which is the
        // state a killed game would leave.
        _game.BeforeStart = host => host.Run.Services.Add<IDevice>(new KilledDevice(Services.Get<IDevice>(), kill, () =>
        {
            // A download may be under way; what it has not finished, the next launch throws away.
            CopyFolder(_game.Folder.Path, killed["data"], file => !file.Contains(AtomicFile.UnfinishedSuffix, StringComparison.Ordinal));
            CopyFolder(_game.DeviceFolder.Path, killed["device"]);
        }));
        _game.LaunchServicesOnly();
        var device = Services.Get<IDevice>();
        // A replacement waits because the id was found in the data folder. It is noted here so
        // that the end of the test can tell whether this very id was kept, and not a second new
        // one.
        var next = device.UniqueId is { Length: > 0 } ? device.ReplacementId : null;
        Assert.NotNull(next);
        FirebaseUtil.InitFirebase();
        _game.Robot.WaitUntil(() => _game.Host.Log.Any(entry => entry.Message.Contains("with a new device id from now on")));
        _game.Quit();
        // The launches below use the plain device again and would otherwise be intercepted too.
        _game.BeforeStart = null;
        // Puts both folders back to the moment of the kill. They are deleted first, so that
        // nothing written after that moment survives. IdNeverKept takes no copy, and goes on with
        // the folders as the game left them.
        if (kill != Kill.IdNeverKept)
        {
            foreach (var (from, to) in new[] { (killed["data"], _game.Folder.Path), (killed["device"], _game.DeviceFolder.Path) })
            {
                Directory.Delete(to, recursive: true);
                CopyFolder(from, to);
            }
        }

        Assert.Equal(mine, SignIn(_game));
        Assert.Equal(next, PelmConfig.PELM_DEVICE_ID);
        _game.Quit();
        Assert.Equal(mine, SignIn(_game));
        // By the second launch the move is settled, so the server is not asked for it again.
        Assert.DoesNotContain(_game.Host.Log, entry => entry.Message.Contains("renewals/secret"));
    }

    /// <summary>
    /// Says what is on disk when the game dies: BeforeTheId has the state without the new id,
    /// AfterTheId the state with it, and with IdNeverKept the device is never told to use it.
    /// </summary>
    public enum Kill
    {
        BeforeTheId,
        AfterTheId,
        IdNeverKept,
    }

    /// <summary>Asks the server, as any program could, to move the user to an id of the caller's.</summary>
    private HttpStatusCode MoveAccount(string uid, string token, string current)
    {
        // A proxy set on the machine must not come between the test and the local server.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The new id asked for is the digit 7 repeated 32 times. In this kind of string doubled
        // braces insert a value and single ones are part of the JSON.
        var body = $$"""{"secret":"{{new string('7', 32)}}","current":"{{current}}"}""";
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(_address, "auth/api/v1/renewals/secret"))
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        };
        request.Headers.Add("X-APP-ID", PelmConfig.PELM_X_APP_ID);
        request.Headers.Add("X-UID", uid);
        request.Headers.Add("X-ACCESS-TOKEN", token);
        return client.Send(request).StatusCode;
    }

    /// <summary>
    /// Plays as an earlier version did, which kept the id in the data folder and protected it and the tokens with the
    /// data folder's key: the computer's place is emptied.
    /// </summary>
    private static void MoveIdToDataFolder(HeadlessGame game)
    {
        // Opens a keeper on the data folder's own Keys, so that what it protects can be read with
        // that folder alone.
        var earlierKeys = new SecretKeeper(game.Folder["Keys"]);
        game.LaunchServicesOnly();
        var device = (DesktopDevice)Services.Get<IDevice>();
        AtomicFile.WriteText(game.Folder["Keys/Device.json"], $$"""{ "ProtectedId": "{{earlierKeys.Protect(device.UniqueId)}}" }""", ownerOnly: true);
        // Each token is unprotected with the computer's key and protected again with the folder's.
        // Both must be present, so the game has to have signed in before this is called.
        foreach (var key in (string[])["PELM_TOKEN", "PELM_FIREBASE_TOKEN"])
            Preferences.SetString(key, earlierKeys.Protect(Services.Get<ISecretKeeper>().Unprotect(Preferences.GetString(key))!));
        game.Quit();
        // Done last, as it also removes the key that the loop above needed. From here on the id
        // exists only in the data folder.
        Directory.Delete(game.DeviceFolder.Path, recursive: true);
    }

    /// <summary>
    /// Turns the callbacks of the fetch into a task that the host can wait for. A failed fetch
    /// becomes an IOException, and an empty answer an InvalidOperationException.
    /// </summary>
    private static FireStorePlayerData Fetch(HeadlessGame game)
    {
        var fetched = new TaskCompletionSource<FireStorePlayerData?>();
        // An upload under way would let the fetch return an older backup.
        game.Robot.WaitUntil(() => !FireStorePlayerData.IsUploadingPlayerData);
        FireStorePlayerData.FetchUserData(fetched.SetResult, text => fetched.SetException(new IOException(text)));
        return game.Host.Await(fetched.Task) ?? throw new InvalidOperationException("The server has no backup.");
    }

    /// <summary>
    /// Leaves the game running, so the caller can read its static state and must quit it before
    /// touching its folders.
    /// </summary>
    private static string SignIn(HeadlessGame game)
    {
        game.LaunchServicesOnly();
        FirebaseUtil.InitFirebase();
        game.Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        // A user may be signed in while the move to a new id is still open. Waiting for it keeps a
        // later Quit from cutting the move short.
        game.Robot.WaitUntil(() => Services.Get<IDevice>().ReplacementId is null);
        return FirebaseUtil.CurrentUser!.UserId;
    }

    /// <summary>
    /// Merges into the target: files of the same name are overwritten, others there stay, and empty
    /// folders are not copied. The filter gets the full source path. For example, Keys/Device.json
    /// under one folder lands at Keys/Device.json under the other.
    /// </summary>
    private static void CopyFolder(string from, string to, Func<string, bool>? taking = null)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories).Where(taking ?? (_ => true)))
        {
            var target = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>The device of a game that is killed when it keeps its new id: <paramref name="takeDisk"/> takes what is on disk then.</summary>
    private sealed class KilledDevice(IDevice device, Kill kill, Action takeDisk) : IDevice
    {
        public string UniqueId => device.UniqueId;

        public string? ReplacementId => device.ReplacementId;

        public bool HasChangedPlayer => device.HasChangedPlayer;

        public int MemoryMegabytes => device.MemoryMegabytes;

        /// <summary>
        /// The order decides what the copy of the disk contains. AfterTheId keeps the id and then
        /// copies; BeforeTheId copies and then keeps it, so the running game carries on normally;
        /// IdNeverKept does neither.
        /// </summary>
        public void UseReplacement()
        {
            if (kill == Kill.AfterTheId)
                device.UseReplacement();
            if (kill != Kill.IdNeverKept)
                takeDisk();
            if (kill == Kill.BeforeTheId)
                device.UseReplacement();
        }

        public string? ReadFacts() => device.ReadFacts();
    }

    private static Uri AddressOf(Process server)
    {
        while (server.StandardOutput.ReadLine() is { } line)
        {
            if (Regex.Match(line, @"Now listening on: (\S+)") is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }

        throw new InvalidOperationException("The server ended before it listened: " + server.StandardError.ReadToEnd());
    }
}
