/*
 * Checks that oversized files, downloaded or already on disk, neither fill the memory nor stop the
 * game. ContentNetwork publishes maps and changes the size of single files; Prepare brings the
 * game to the point where a map's own download can start with the request count at zero. Allocated
 * then measures the work, and the tests compare it with FewBytes, on its own or on top of a usual
 * launch.
 */
using Tarnel.Engine.Storage;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Downloads;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

/// <summary>Alone, so that what the process allocates is what the game spends on the file.</summary>
[Collection(nameof(AloneCollection))]
public sealed class HugeFileTests
{
    /// <summary>Far less than any of the files, and far more than the game needs to pass one by.</summary>
    private const long FewBytes = 16 << 20;

    private const string Scene = "small/android/scene";

    [Fact]
    public void A_download_over_the_cap_is_refused_leaves_nothing_and_is_asked_again_only_after_a_restart()
    {
        // One byte over the cap, the smallest size that must be refused.
        using var network = new ContentNetwork().Publish(ContentNetwork.Map("moor", "3")).Resize(Scene, DownLoadTask.MaxFileBytes + 1);
        var (moor, game) = Prepare(network);

        var allocated = Allocated(() =>
        {
            moor.TryDownLoadAssets(addToFirst: false);
            game.Robot.WaitUntil(() => game.Backend.Count("android/scene") >= 1);
            game.Robot.Wait(60);
            // The second attempt, now at the front of the queue, must not reach the server: the
            // count below stays at 1.
            moor.TryDownLoadAssets(addToFirst: true);
            game.Robot.Wait(60);
        });

        Assert.False(moor.IsAvailable);
        Assert.Equal(1, game.Backend.Count("android/scene"));
        // The map's other files did arrive. No scene is among them, not even a part of one.
        Assert.Equal(["AdapterAsset_3", "MapAsset_3", "moor.png", "TreasurePosAsset.json_3"], network.FilesIn("AllLevelAssets/moor/StorageResources"));
        Assert.True(allocated < FewBytes, $"{allocated} bytes were allocated.");
        Assert.Contains(game.Host.Log, entry => entry.Message.Contains($"larger than {DownLoadTask.MaxFileBytes} bytes"));
        Assert.Single(game.Host.Log, entry => entry.Message.Contains("It is not asked for again"));

        // The refusal lasts only as long as the run. The map is looked up again because the old
        // object belongs to the run before.
        game.Relaunch().Robot.WaitUntil(() => ResourceSubstitutionManager.Instance.GetMapAsset("moor") is not null);
        // Clears the first run's request, so that the 1 below counts the new run alone.
        game.Backend.ForgetRequests();
        moor = ResourceSubstitutionManager.Instance.GetMapAsset("moor")!;
        moor.CurrentSceneAsset.TryDownLoad();
        game.Robot.WaitUntil(() => game.Backend.Count("android/scene") >= 1);
        game.Robot.Wait(30);
        Assert.Equal(1, game.Backend.Count("android/scene"));
    }

    [Fact]
    public void A_download_refused_for_its_size_is_asked_again_once_the_server_announces_a_new_version()
    {
        const string main = "level_config/main.release.json";
        // The config has a cap of its own, that of a record, and not the one for downloads used in
        // the other tests.
        using var network = new ContentNetwork().Publish(ContentNetwork.Map("moor", "3")).Resize(main, AtomicFile.MaxRecordBytes + 1);
        var game = network.Game;
        network.Launch();
        game.Robot.WaitUntil(() => game.Backend.Count(main) >= 1);
        game.Robot.Wait(60);
        // The same version again: it must cause no second request.
        ConfigUpdate();
        game.Robot.Wait(60);
        Assert.Equal(1, game.Backend.Count(main));

        network.Publish(ContentNetwork.Map("moor", "4"));
        // The update is passed as the callback, so that it runs only once the announcement of
        // version 4 has been fetched.
        FirebaseUtil.FetchRemoteValue(TimeSpan.Zero, isReTry: false, () => ConfigUpdate());
        game.Robot.WaitUntil(() => game.Backend.Count(main) >= 2);
        game.Robot.WaitUntil(() => network.FilesIn("releaseGameConfig").Any(name => name.StartsWith("Find_It.json_", StringComparison.Ordinal)));

        Assert.Equal(2, game.Backend.Count(main));

        static void ConfigUpdate(Action? action = null) => GameConfig.GetConfig<TypesMapConfig>().ConfigUpdate(action);
    }

    [Fact]
    public void A_large_download_within_the_cap_goes_to_disk_without_passing_through_memory()
    {
        // 48 MiB is three times FewBytes, so holding the file in memory even once would fail the
        // test.
        const long length = 48 << 20;
        using var network = new ContentNetwork().Publish(ContentNetwork.Map("moor", "3")).Resize(Scene, length);
        var (moor, game) = Prepare(network);

        var allocated = Allocated(() =>
        {
            moor.CurrentSceneAsset.TryDownLoad();
            game.Robot.WaitUntil(() => moor.CurrentSceneAsset.IsAvailable);
        });

        Assert.Equal(length, new FileInfo(moor.CurrentSceneAsset.UsablePath).Length);
        Assert.True(allocated < FewBytes, $"{allocated} bytes were allocated.");
    }

    [Fact]
    public void A_huge_player_record_is_set_aside_unread_and_the_game_starts_with_the_rest_of_its_progress()
    {
        const string record = "PlayerData/Data.json";
        const long length = 300 << 20;
        using var game = new HeadlessGame();
        var robot = game.LaunchWith(new Passes(PlayedFolder.ShippedMap)).Robot;
        robot.OpenMap(PlayedFolder.ShippedMap);
        robot.FindUntil(3);
        robot.GoHome();
        // A launch allocates a good deal by itself, so an ordinary one is measured first and only
        // the excess over it is judged.
        var usual = Allocated(() => game.Relaunch().Robot.GoHome());
        game.Quit();
        // OpenWrite does not cut the file, so the valid record stays at its start and SetLength
        // stretches it to 300 MiB.
        using (var file = File.OpenWrite(game.Folder[record]))
            file.SetLength(length);

        var allocated = Allocated(() => game.Relaunch().Robot.GoHome());

        Assert.Equal(length, new FileInfo(game.Folder[record + ".damaged"]).Length);
        Assert.Contains(game.Host.Log, entry => entry.Message.Contains(record + ".damaged"));
        // The finds are kept apart from the player's record and so survive its loss.
        Assert.Equal(3, MapMainLevelData.Of(PlayedFolder.ShippedMap).FindAllCount);
        Assert.True(allocated < usual + FewBytes, $"{allocated} bytes were allocated, against {usual} on a usual launch.");
    }

    /// <summary>
    /// Waits for the events asset before clearing the requests, so that the downloads of the launch
    /// itself are not counted. The network must have been published and resized before.
    /// </summary>
    private static (MapAsset Moor, HeadlessGame Game) Prepare(ContentNetwork network)
    {
        network.LaunchWithRevision();
        network.Game.Robot.WaitUntil(() => ResourceSubstitutionManager.Instance.GetEventsAsset()!.IsAvailable);
        network.Game.Backend.ForgetRequests();
        return (ResourceSubstitutionManager.Instance.GetMapAsset("moor")!, network.Game);
    }

    /// <summary>
    /// Counts all that the process allocates meanwhile, on every thread and including what has been
    /// collected since. It is therefore a measure of turnover and not of memory held, and another
    /// test running at the same time would distort it.
    /// </summary>
    private static long Allocated(Action work)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        work();
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }
}

/// <summary>Tests that run while no other test does.</summary>
[CollectionDefinition(nameof(AloneCollection), DisableParallelization = true)]
public sealed class AloneCollection;
