using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Web;
using Tarnel.Game.Content.Downloads;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class DownloadTests : IDisposable
{
    private readonly ContentNetwork _network = new ContentNetwork().Publish(ContentNetwork.Map("moor", "3"));
    private readonly MapAsset _moor;

    public DownloadTests()
    {
        _network.LaunchWithRevision();
        Game.Robot.WaitUntil(() => ResourceSubstitutionManager.Instance.GetEventsAsset()!.IsAvailable);
        _moor = ResourceSubstitutionManager.Instance.GetMapAsset("moor")!;
        Game.Backend.ForgetRequests();
    }

    private HeadlessGame Game => _network.Game;

    public void Dispose() => _network.Dispose();

    [Fact]
    public void The_fallback_base_serves_what_the_main_one_does_not()
    {
        var cdn = GameConfig.GetConfig<CDNConfig>();
        cdn.main += "gone/";
        cdn.replace = [cdn.main];
        var completions = 0;
        _moor.SetDownLoadAllAssetComplete(() => completions++);

        _moor.TryDownLoadAssets(addToFirst: true);
        Game.Robot.WaitUntil(() => _moor.IsAvailable);

        Assert.Equal(1, completions);
        Assert.Equal(
            ["/content/gone/small/android/map?generation=3", "/content/small/android/map"],
            Game.Backend.Requests.Select(request => request.Path).Where(path => path.Contains("/map")));
    }

    [Theory]
    [InlineData(ServerFault.Down)]
    [InlineData(ServerFault.CutShort)]
    public void A_broken_download_never_counts_and_is_retried_until_it_is_whole(ServerFault fault)
    {
        (Game.Backend.Fault, Game.Backend.FaultyPath) = (fault, "android/scene");
        var begun = GameTime.Now;
        _moor.TryDownLoadAssets(addToFirst: false);
        Game.Robot.WaitUntil(() => Game.Backend.Count("android/scene") > 4);
        Assert.False(_moor.IsAvailable);
        Assert.True(GameTime.Now - begun >= 2, "The retries spin.");
        Assert.Equal(4, _network.FilesIn("AllLevelAssets/moor/StorageResources").Length);

        Game.Backend.Fault = ServerFault.None;
        Game.Robot.WaitUntil(() => _moor.IsAvailable);

        Assert.Equal("the whole scene", File.ReadAllText(_moor.CurrentSceneAsset.UsablePath));
    }

    [Fact]
    public void A_download_that_keeps_failing_waits_twice_as_long_each_time_up_to_ten_minutes()
    {
        (Game.Backend.Fault, Game.Backend.FaultyPath) = (ServerFault.Down, "android/scene");
        _moor.CurrentSceneAsset.TryDownLoad();
        List<double> asked = [];
        var (begun, logged) = (GameTime.UnscaledNow, Game.Host.Log.Count());
        while (asked.Count < 24)
        {
            var seen = Game.Backend.Count("android/scene");
            Game.Robot.WaitUntil(() => Game.Backend.Count("android/scene") > seen, seconds: 700);
            asked.Add(GameTime.UnscaledNow - begun);
        }

        // Each round asks the main base and then the fallback one.
        var rounds = asked.Where((_, i) => i % 2 == 0).ToList();
        var waits = rounds.Zip(rounds.Skip(1), (one, next) => (int)Math.Round(next - one));
        Assert.Equal([1, 2, 4, 8, 16, 32, 64, 128, 256, 512, 600], waits);
    }

    /// <param name="fallbackAnswers">Whether the fallback base is on a server that answers, or on the one that hangs too.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_hangs_holds_the_files_up_for_one_time_out(bool fallbackAnswers)
    {
        using var silent = new SilentServer();
        string[] ids = ["moor", "fen", "heath"];
        _network.Publish([.. ids.Select(id => ContentNetwork.Map(id, "3"))]).LaunchWithRevision();
        Game.Robot.WaitUntil(() => ResourceSubstitutionManager.Instance.GetEventsAsset()!.IsAvailable);
        var cdn = GameConfig.GetConfig<CDNConfig>();
        cdn.main = silent.Address + "content/";
        if (!fallbackAnswers)
            cdn.fallback = cdn.main;
        cdn.replace = [cdn.main];
        Game.Host.WaitsForBackgroundWork = false;

        MapAsset[] maps = [.. ids.Select(id => ResourceSubstitutionManager.Instance.GetMapAsset(id)!)];
        foreach (var map in maps)
            map.TryDownLoadAssets(addToFirst: false);
        // A text download asks the main base twice, for up to 90 and 180 seconds, and then the fallback one for 540: an attempt
        // that is skipped still counts, so the one after it keeps its time.
        var text = new DownloadBufferTask("small/android/map", NetworkTools.HighPriority, "text");
        var textEnded = false;
        text.OnSucceedCallBack += _ => textEnded = true;
        text.OnFailCallBack += (_, _) => textEnded = true;
        NetworkTools.AddTask(text, addFirst: false);
        var (begun, logged) = (GameTime.UnscaledNow, Game.Host.Log.Count());
        Game.Robot.WaitUntil(() => Game.Host.Log.Skip(logged).Any(entry => entry.Message.Contains(" Task Download Fail,")),
            seconds: 2 * WebRequest.StallSeconds);
        // A fallback base that answers is waited for from here, as the embedded server is in every other test: the frames
        // would otherwise run its answers past their time.
        Game.Host.WaitsForBackgroundWork = fallbackAnswers;
        Game.Robot.WaitUntil(() => textEnded && Failures() + 5 * maps.Count(map => map.IsAvailable) >= 5 * ids.Length,
            seconds: 3 * WebRequest.StallSeconds);

        // Each of the fifteen files has had its outcome once the first one has waited its time, having asked the server once;
        // the attempts that would have asked it again were skipped, and those at another server went out.
        Assert.InRange(GameTime.UnscaledNow - begun, WebRequest.StallSeconds, WebRequest.StallSeconds + 1);
        Assert.Equal(1, Requests());
        Assert.Equal((fallbackAnswers ? 0 : 5 * ids.Length, fallbackAnswers), (Failures(), maps.All(map => map.IsAvailable)));
        Assert.Equal((fallbackAnswers ? "the whole map" : null, 540), (text.data, text.Timeout));
        if (fallbackAnswers)
            return;

        List<double> asked = [];
        while (asked.Count < 3)
        {
            var seen = Requests();
            Game.Robot.WaitUntil(() => Requests() > seen, seconds: 3 * WebRequest.StallSeconds);
            asked.Add(GameTime.UnscaledNow - begun);
        }

        // A round is one file's time-out, after which they all rest twice as long as the time before: 1, 2 and 4 seconds.
        // The engine also rests a failed address a moment, from when the failure is back from its thread, which varies.
        // A gap can be the shortest exactly, which the clock's single precision may put a few microseconds below it.
        double[] gaps = [asked[0], asked[1] - asked[0], asked[2] - asked[1]];
        var stall = WebRequest.StallSeconds;
        Assert.All(gaps.Zip([1, 2, 4]), gap => Assert.InRange(gap.First, stall + gap.Second - 1e-3, stall + gap.Second + 3));
        // Nothing came to be removed from the folders that the files were to go to, which are not there yet.
        Assert.False(Directory.Exists(Game.Folder["AllLevelAssets/moor"]));
        Assert.DoesNotContain(Game.Host.Log.Skip(logged), entry => entry.Severity == LogSeverity.Warning);

        int Requests() =>
            Game.Host.Log.Count(entry => entry.Message.Contains("Start request url : " + silent.Address, StringComparison.Ordinal));

        int Failures() => Game.Host.Log.Count(entry => entry.Message.EndsWith(" 资源下载失败", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_retried_until_it_can()
    {
        var obstacle = Directory.CreateDirectory(_moor.CurrentMapAsset.LocalPath + AtomicFile.UnfinishedSuffix);
        _moor.TryDownLoadAssets(addToFirst: false);
        Game.Robot.WaitUntil(() => Game.Backend.Count("android/map") > 2);
        Assert.False(_moor.IsAvailable);

        obstacle.Delete();

        Game.Robot.WaitUntil(() => _moor.IsAvailable);
    }

    [Fact(SkipType = typeof(FileTests), SkipUnless = nameof(FileTests.HasFullDevice), Skip = "No device here is always full.")]
    public void A_download_that_runs_out_of_disk_is_reported_and_made_again()
    {
        var file = _moor.CurrentMapAsset;
        Directory.CreateDirectory(Path.GetDirectoryName(file.LocalPath)!);
        File.CreateSymbolicLink(file.LocalPath + AtomicFile.UnfinishedSuffix, "/dev/full");

        file.TryDownLoad();
        Game.Robot.WaitUntil(() => file.IsAvailable);

        Assert.Equal(("the whole map", 2), (File.ReadAllText(file.UsablePath), Game.Backend.Count("android/map")));
        Assert.Contains(Game.Report("crashes"), report => report.ToString().Contains("File write data fail"));
    }

    /// <param name="link">Where a link to a folder elsewhere is planted.</param>
    /// <param name="stale">The folder in there that holds files of old generations, which the game would delete.</param>
    /// <param name="isOnTheWay">Whether the downloads pass through the link, or only the clearing of old generations.</param>
    /// <param name="isInside">Whether the link leads to a folder inside the data folder, or out of it.</param>
    [Theory]
    [InlineData("AllLevelAssets/moor", "StorageResources", true, false)]
    [InlineData("AllLevelAssets/moor/StorageResources", "", true, false)]
    [InlineData("AllLevelAssets/moor/StorageResources/old", "", false, false)]
    [InlineData("AllLevelAssets/moor", "StorageResources", true, true)]
    [InlineData("AllLevelAssets/moor/StorageResources", "", true, true)]
    [InlineData("AllLevelAssets/moor/StorageResources/old", "", false, true)]
    public void A_link_in_the_data_folder_is_neither_written_nor_deleted_through(string link, string stale, bool isOnTheWay, bool isInside)
    {
        using var outside = new TemporaryFolder();
        var elsewhere = isInside ? Game.Folder["Elsewhere"] : outside.Path;
        string[] theirs = [Path.Join(elsewhere, stale, "MapAsset_2"), Path.Join(elsewhere, stale, "SceneAsset")];
        foreach (var file in theirs)
            AtomicFile.WriteText(file, "theirs");

        Directory.CreateDirectory(Path.GetDirectoryName(Game.Folder[link])!);
        Directory.CreateSymbolicLink(Game.Folder[link], elsewhere);
        _network.LaunchWithRevision();
        Game.Backend.ForgetRequests();
        var moor = ResourceSubstitutionManager.Instance.GetMapAsset("moor")!;
        moor.TryDownLoadAssets(addToFirst: false);
        Game.Robot.WaitUntil(() => moor.IsAvailable || Game.Backend.Count("android/map") >= 4);
        var wasDownloaded = moor.IsAvailable;
        NativeDataManager.DeleteAllMapAsset();

        Assert.Equal(!isOnTheWay, wasDownloaded);
        Assert.Equal(theirs.Select(Path.GetFullPath), Directory.GetFiles(elsewhere, "*", SearchOption.AllDirectories).Order());
        Assert.All(theirs, file => Assert.Equal("theirs", File.ReadAllText(file)));
        if (isOnTheWay)
            Assert.Contains(Game.Host.Log, entry => entry.Message.Contains($"is a link to {elsewhere}, which the game does not follow"));
    }

    [Fact]
    public void A_link_in_place_of_an_unfinished_download_is_removed_and_not_written_through()
    {
        using var outside = new TemporaryFolder();
        File.WriteAllText(outside["theirs"], "theirs");
        var file = _moor.CurrentMapAsset;
        Directory.CreateDirectory(Path.GetDirectoryName(file.LocalPath)!);
        File.CreateSymbolicLink(file.LocalPath + AtomicFile.UnfinishedSuffix, outside["theirs"]);

        file.TryDownLoad();
        Game.Robot.WaitUntil(() => file.IsAvailable);

        Assert.Equal(("theirs", "the whole map"), (File.ReadAllText(outside["theirs"]), File.ReadAllText(file.UsablePath)));
        Assert.Null(new FileInfo(file.UsablePath).LinkTarget);
    }

    [Fact]
    public void A_thumbnail_of_rubbish_is_reported_as_none_and_downloaded_again()
    {
        var delivered = new List<Sprite?>();
        for (var request = 1; request <= 2; request++)
        {
            _moor.GetThumbnailAsset((picture, _) => delivered.Add(picture));
            Game.Robot.WaitUntil(() => delivered.Count == request);
        }

        Assert.Equal([null, null], delivered);
        Assert.Equal(2, Game.Backend.Count("thumbnail.png"));
    }

    [Fact]
    public void Tasks_run_by_priority_then_place_and_none_is_taken_twice()
    {
        var finished = new List<string>();
        DownloadBufferTask[] tasks = [Task("first", 0), Task("urgent", -1), Task("second", 0), Task("moved", 0)];
        NetworkTools.AddTasks(new DownLoadTasks(tasks));
        tasks[3].MoveFirst(isFirst: true);

        Assert.False(NetworkTools.AddTask(tasks[0], addFirst: true));
        Assert.False(NetworkTools.AddTask(Task("second", 0), addFirst: true));
        Game.Robot.WaitUntil(() => finished.Count == 4);

        Assert.Equal(["urgent", "moved", "first", "second"], finished);
        Assert.Equal("the whole map", tasks[0].data);

        DownloadBufferTask Task(string id, int priority)
        {
            var task = new DownloadBufferTask("small/android/map", priority, id);
            task.OnSucceedCallBack += done => finished.Add(done.TaskID);
            return task;
        }
    }

    [Fact]
    public void An_address_that_cannot_be_built_fails_its_group_and_holds_up_no_other_download()
    {
        var cdn = GameConfig.GetConfig<CDNConfig>();
        var (before, after) = (Task("before"), Task("after"));
        (var sound, cdn.replace) = (cdn.replace, [""]);
        var group = new DownLoadTasks(before, Task("broken"), after);
        List<string?>? errors = null;
        group.OnFailCallBack += (_, texts) => errors = texts;
        group.OnSucceedCallBack += _ => Assert.Fail("The group succeeded.");

        NetworkTools.AddTasks(group);
        Game.Robot.WaitUntil(() => errors is not null);
        cdn.replace = sound;
        _moor.TryDownLoadAssets(addToFirst: false);
        Game.Robot.WaitUntil(() => _moor.IsAvailable);

        Assert.Single(errors!);
        Assert.Equal(("the whole map", null), (before.data, after.data));
        Assert.Equal(540, group.Tasks[1].Timeout);

        static DownloadBufferTask Task(string id) => new("small/android/map", NetworkTools.HighPriority, id);
    }
}
