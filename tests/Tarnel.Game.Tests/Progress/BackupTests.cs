/*
 * Checks how progress is uploaded to an embedded server, fetched and merged back into a record.
 * Most changes go through Player, whose coin changes start an upload, and Fetch waits for that to
 * end before it reads the backup. For two installs, the first game backs up and quits before the
 * second starts on the same server data. Passes, Record and Player then speak of the second game.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Progress.Backup;
using Tarnel.Playtest;
using Tarnel.Server;

namespace Tarnel.Game.Tests;

public sealed class BackupTests : ProgressTest
{
    /// <summary>
    /// In the short form that Passes gives, this record reads a31 b10: the map's ID, its main
    /// passes, then its match passes.
    /// </summary>
    private const string Veteran = """
        { "MainLevel": 2, "Coin": 500, "IsNoAd": true, "PlayerMapInfos": {
          "a": { "mainPass": 3, "matchPass": 1, "coinLevelUsedCount": 1 }, "b": { "mainPass": 1 } } }
        """;

    /// <summary>
    /// This is the live dictionary of the running game, so writing to it changes the progress
    /// itself.
    /// </summary>
    private static Dictionary<ChallengeType, int> Challenges => NativeDataManager.GetNativeData<ChallengeGameProgress>().challengeTypeProgress;

    [Fact]
    public void ProgressMadeInOneFolderIsRestoredInAnother()
    {
        OnAnotherInstallOfTheVeteran(game =>
        {
            Player.RestorePlayerProgress(Fetch(game)!);
            Start(game);

            // The 510 coins are the veteran's 500 and the 10 added before the backup.
            Assert.Equal(("a31 b10", 2, 510, true), (Passes(), Record.MainLevel, Player.Coin, Player.IsNoAD));
            Assert.Equal((1, 4), (Record.GetCoinLevelUsedCount("a"), Challenges[ChallengeType.Thief]));
        });
    }

    [Fact]
    public void ANewInstallGetsAPassedMapBackFromTheSettingsThroughTheSameRunningServer()
    {
        using var serverData = new TemporaryFolder();
        // Anything the server reports through its callback fails the test. Both games use this one
        // instance, and it is disposed after the second game because usings unwind in reverse.
        using var server = new EmbeddedServer(new ServerOptions(serverData.Path, ServerOptions.ShippedContentFolder), Assert.Fail);
        Game.SharedServer = server;
        // Backups are kept by user ID, so the sign-in has to be over before the coins start an
        // upload.
        Game.LaunchWith(new Passes("township", FindIt: 2, Match: 1)).Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        Player.AddCoin("chest", 321);
        Assert.NotNull(Fetch(Game));
        Game.Quit();

        using var other = new HeadlessGame { SharedServer = server };
        var robot = other.Launch().Robot;
        robot.FollowGuide();
        robot.GoHome();
        // Signing in alone brings nothing back. The progress returns only after the button in the
        // settings is used.
        Assert.Equal(("", 0), (Passes(), Player.Coin));
        robot.Tap("topBtnSetting");
        robot.Tap("btnRestoreProgress");
        robot.WaitForText(ILUtil.Translate("synchronization_successful"));
        other.Relaunch().Robot.WaitFor<BackgroundView>();

        Assert.Equal(("township21", 1, 321), (Passes(), Record.MainLevel, Player.Coin));
    }

    [Fact]
    public void AFreshInstallNeverLowersTheProgressInTheBackup()
    {
        OnAnotherInstallOfTheVeteran(game =>
        {
            Record.PassMap(ELevelType.Match, "b");
            Record.PassMap(ELevelType.Find_It, "c");
            Player.AddCoin("chest", 7);
            var backup = Fetch(game)!;

            // Level and challenge keep the higher values of the backup, but coins follow the
            // latest count: 7, not 510.
            Assert.Equal((2, 4, 7), (backup.main_level, backup.c_thief, backup.coin));
            // Map b joins one main pass from the backup with one match pass made here, while a
            // stays as it was and c is new. The local record is not raised by the upload.
            Assert.Equal([new(3, 1, 1), new(1, 1, 0), new(1, 0, 0)], "abc".Select(id => backup.map_info![$"{id}"]));
            Assert.Equal("b01 c10", Passes());
        });
    }

    /// <summary>
    /// Without arrays, main_level 3 alone gives c its pass. With them, each count takes the larger
    /// value: a keeps 3 over 1, b rises from 1 to 5, and c still gets 1 despite its 0. The fifth
    /// entry, 9, shows up nowhere.
    /// </summary>
    [Theory]
    [InlineData(null, null, "a31 b10 c10")]
    [InlineData(new[] { 1, 5, 0, 2, 9 }, new[] { 0, 2 }, "a31 b52 c10 d20")]
    public void ABackupOfTheOlderLayoutRaisesPassesAndLowersNone(int[]? mainPasses, int[]? matchPasses, string expected)
    {
        Store(RecordFile, Veteran);
        Start();
        var older = new { main_level = 3, main_pass_arr = mainPasses, match_pass_arr = matchPasses };
        // Written straight to the store, since the game's own upload would use the current layout.
        FirebaseUtil.FireStore_SetData("qv_users", FirebaseUtil.CurrentUser!.UserId, older);
        Player.RestorePlayerProgress(Fetch(Game)!);

        Assert.Equal(expected, Passes());
    }

    [Fact]
    public void RestoringABackupThatMissedSomeProgressKeepsIt()
    {
        Start();
        Player.AddCoin("chest", 5);
        // Taken before the progress below is made, so the backup knows none of it.
        var stale = Fetch(Game)!;
        Player.CompleteLevel(ELevelType.Find_It, "a");
        Record.PassMap(ELevelType.Find_It, "a");
        Challenges[ChallengeType.Thief] = 2;
        Player.IsNoAD = true;
        Record.GetMonthSubscriptionReward();

        Player.RestorePlayerProgress(stale);

        Assert.Equal(("a10", 1, 2), (Passes(), Record.MainLevel, Challenges[ChallengeType.Thief]));
        Assert.True(Player.IsNoAD && Record.HasGetMonthSubReward, "A restore took back what was bought or claimed once.");
    }

    [Fact]
    public void OneUploadRunsAtATimeAndAFailedOneDoesNotBlockTheNext()
    {
        Start();
        Game.Backend.Fault = ServerFault.Down;
        // The first change starts an upload that is still running when the second comes, so the
        // second is turned away with a single log line.
        Player.AddCoin("chest", 1);
        Player.AddCoin("chest", 1);
        Assert.Single(LogLines, ">  [Upload]::正在上传用户数据, 请勿重复上传");
        Game.Robot.WaitUntil(() => !FireStorePlayerData.IsUploadingPlayerData);

        Game.Backend.Fault = ServerFault.None;
        Assert.Null(Fetch(Game));
        Player.AddCoin("chest", 1);
        // An upload carries the whole count, so this one also brings the two coins that never
        // reached the server.
        Assert.Equal(3, Fetch(Game)!.coin);
    }

    [Fact]
    public void WithoutANetworkAChangeIsStillSavedAndAFetchFailsInWords()
    {
        Start();
        Game.Network.IsReachable = false;
        string? failure = null;
        Player.AddCoin("chest", 9);
        FireStorePlayerData.FetchUserData(null, text => failure = text);

        // The failure text is read without any waiting, so the fetch has to report a missing
        // network before it returns.
        Assert.Equal(9, (int)Stored(RecordFile)["Coin"]!);
        Assert.False(FireStorePlayerData.IsUploadingPlayerData);
        Assert.StartsWith("Your progress could not", failure);
    }

    /// <summary>Reads the backup, once any upload is over.</summary>
    private static FireStorePlayerData? Fetch(HeadlessGame game)
    {
        var fetched = new TaskCompletionSource<FireStorePlayerData?>();
        game.Robot.WaitUntil(() => !FireStorePlayerData.IsUploadingPlayerData);
        // Turns the callbacks into a task. A failed fetch becomes an exception that ends the test,
        // while a null result means that there is no backup.
        FireStorePlayerData.FetchUserData(fetched.SetResult, text => fetched.SetException(new IOException(text)));
        return game.Host.Await(fetched.Task);
    }

    /// <summary>Backs up a veteran's progress, then signs the same user in from an empty folder through the same server.</summary>
    private void OnAnotherInstallOfTheVeteran(Action<HeadlessGame> play)
    {
        Store(RecordFile, Veteran);
        Start();
        Challenges[ChallengeType.Thief] = 4;
        Player.AddCoin("chest", 10);
        Assert.NotNull(Fetch(Game));
        Game.Quit();

        using var other = new HeadlessGame { ConfigureServer = options => options with { DataFolder = Game.Folder["Server"] } };
        Start(other);
        // Proves that the second install starts without passes, so what a test finds later comes
        // from the backup or from its own play.
        Assert.Equal("", Passes());
        play(other);
    }
}
