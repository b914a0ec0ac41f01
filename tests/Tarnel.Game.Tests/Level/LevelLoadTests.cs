/*
 * Opens and closes find-it levels and checks what a failed, refused or repeated open leaves
 * behind. AssertOpeningFails and Leave both end in AssertAtHome, so that each way back is held to
 * the same state: no load running, only the game scene loaded, the background shown and no level
 * view. Outcome reads a task without waiting for it, which lets the tests tell a refusal at once
 * from one that comes later.
 */
using LevelAndUI.Findit;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;

namespace Tarnel.Game.Tests;

public sealed class LevelLoadTests : LevelTest
{
    private const string FailureToast = "Load Level Failed!!";

    [Fact]
    public void EachDamagedFileLeadsHomeWithTheToastAndTheLevelOpensOnceItHasDownloadedAgain()
    {
        Launch();
        var shipped = FilesOf("township");
        var parts = new[]
        {
            shipped.CurrentMapAsset, shipped.CurrentSceneAsset, shipped.CurrentAdapterAsset, shipped.CurrentTreasurePosAsset,
        }.Select(AsDownload).ToArray();
        // The four files to be damaged are copies with IDs of their own, while the thumbnail is
        // the shipped asset and is left alone.
        var files = new MapAsset(parts[0], parts[1], parts[2], parts[3], shipped.CurrentThumbnailAsset);
        var pair = FinditLevelAndUI.For(files);
        Download(files);

        foreach (var part in parts)
        {
            var whole = File.ReadAllBytes(part.UsablePath);
            // The file still exists but is cut short: of 1001 bytes it keeps 500.
            File.WriteAllBytes(part.UsablePath, whole[..(whole.Length / 2)]);
            AssertOpeningFails(() => pair.OpenLevelAsync());
            // Exactly the damaged part must have become unavailable, so that the download below
            // has something to fetch, while the other three stay usable.
            Assert.Equal([part], parts.Where(file => !file.IsAvailable));

            Download(files);
            pair.OpenLevel();
            Robot.WaitForLevel();
            Robot.Find(Robot.Items[0]);
            Leave();
        }

        // A missing file fails like a damaged one, but the crash report must also tell that it did
        // not exist.
        File.Delete(files.CurrentSceneAsset.UsablePath);
        AssertOpeningFails(() => pair.OpenLevelAsync());
        Assert.Contains(Game.Report("crashes"), report => report.ToString().Contains("Exists :False"));
    }

    [Fact]
    public void AShippedFileThatCannotBeReadLeadsHomeTooButIsNotDeleted()
    {
        Launch();
        var files = FilesOf("township");
        var (adapter, scene) = (files.CurrentAdapterAsset.UsablePath, files.CurrentSceneAsset.UsablePath);
        var damaged = Game.Folder["damaged"];
        File.WriteAllText(damaged, "no package");

        // First a map path that exists but holds plain text, then a whole map with a treasure
        // address that names nothing.
        AssertOpeningFails(() => OpenShipped(damaged, files.CurrentTreasurePosAsset.UsablePath));
        AssertOpeningFails(() => OpenShipped(files.CurrentMapAsset.UsablePath, "township/NoSuchText"));

        Assert.True(File.Exists(damaged));

        Task<bool> OpenShipped(string mapPath, string treasures) =>
            new FinditLevelAndUI("township", mapPath, adapter, scene, treasures, true, true, true, true).OpenLevelAsync();
    }

    [Fact]
    public void ASecondOpenIsRefusedAndAKeptPairOpensAgainWithNothingLeftOver()
    {
        Launch();
        // The callbacks add 1, 100 and 1000, so a wrong total tells which of them ran; 3 at the
        // end means three good opens and nothing else.
        var (pair, opened) = (FinditLevelAndUI.For(FilesOf("township")), 0);
        var objectsAtHome = new List<int>();

        for (var round = 1; round <= 3; round++)
        {
            var opening = pair.OpenLevelAsync(() => opened++);
            var refused = FinditLevelAndUI.For(FilesOf("township")).OpenLevelAsync(() => opened += 100);
            // Outcome gives null for a running task, which Assert.False rejects, so the refusal
            // must be there before another frame is played.
            Assert.False(Outcome(refused));
            Robot.WaitForLevel();
            Robot.WaitUntil(() => opening.IsCompleted);
            Assert.True(Outcome(opening));
            Assert.Equal(round, opened);
            Assert.Same(pair, LevelManager.Instance.ActiveLevelViewBase);

            Robot.Wait(1.5f);
            // A hint is asked for just before leaving, so that the check after it covers the
            // circle being cleared on the way home.
            Robot.Tap("propBtn");
            Leave();
            Assert.False(LevelManager.Instance.UseMagnifier.IsShowing);
            objectsAtHome.Add(Scenes.AllObjects.Count());

            // Closing what is closed already is refused at once, and its callback never runs.
            var closed = pair.CloseLevelAsync(() => opened += 1000);
            Assert.False(Outcome(closed));
        }

        Assert.Equal(3, opened);
        // Rounds two and three are compared, since the first may leave objects that are kept for
        // later; growth after that would mean leftovers.
        Assert.Equal(objectsAtHome[1], objectsAtHome[2]);
    }

    /// <summary>What an open or a close came to; none while it runs, or when it threw.</summary>
    private static bool? Outcome(Task<bool> task) => task.IsCompletedSuccessfully ? task.Result : null;

    /// <summary>The server's copy of a file that also ships with the game.</summary>
    private static LevelIndependentAssets AsDownload(LevelIndependentAssets shipped)
    {
        // The prefix keeps the copy's ID apart from the shipped one, while Init gives it the same
        // URL and generation.
        var download = new LevelIndependentAssets(shipped.MapId, "Downloaded" + shipped.AssetID);
        download.Init(shipped.Url, shipped.Generation);
        return download;
    }

    private void Download(MapAsset files)
    {
        files.TryDownLoad();
        Robot.WaitUntil(() => files.IsAvailable);
    }

    private void Leave()
    {
        Robot.Tap("returnBtn");
        Robot.WaitUntil(() => LevelManager.LoadType == LevelManager.ELoadType.NoLoad);
        AssertAtHome();
    }

    private void AssertOpeningFails(Func<Task<bool>> open)
    {
        var opening = open();
        // The toast is awaited first, because the condition below also holds before anything has
        // failed.
        Robot.WaitForText(FailureToast);
        Robot.WaitUntil(() => !Robot.SeesText(FailureToast) && !Robot.Sees<LoadingView>());
        Assert.False(Outcome(opening));
        AssertAtHome();
    }

    private void AssertAtHome()
    {
        Assert.Equal(LevelManager.ELoadType.NoLoad, LevelManager.LoadType);
        Assert.Equal([GameScene.Name], Scenes.Loaded.Select(scene => scene.Name));
        Assert.True(Robot.Sees<BackgroundView>());
        Assert.False(Robot.Sees<LevelView>());
    }
}
