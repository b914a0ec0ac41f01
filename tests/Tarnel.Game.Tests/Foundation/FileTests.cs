/*
 * Tests the file helpers, the log file and the older store against real files in the run's
 * temporary folder. Failures are read from two sides: what is left on disk, and what the run's log
 * says. The tests that relaunch or await do so because the files they read are finished by
 * background work or by the end of a run.
 */
using Tarnel.Engine.Storage;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Tests;

public sealed class FileTests : BareRunTest
{
    public static bool HasFullDevice => File.Exists("/dev/full");

    [Fact(SkipUnless = nameof(HasFullDevice), Skip = "This system has no device that is always full.")]
    public void AWriteThatRunsOutOfDiskLeavesTheOldFileAndTheNextOneWorks()
    {
        var path = Folder["saves/file"];
        FileTools.WriteTextFile(path, "old");
        // Text is first written under the unfinished name, so a link from there to the full device
        // makes that write fail before the old file is touched.
        File.CreateSymbolicLink(path + AtomicFile.UnfinishedSuffix, "/dev/full");

        FileTools.WriteTextFile(path, "new");
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Contains("> Write Text fail: " + path, LogLines);

        FileTools.WriteTextFile(path, "new");
        // A single file in the folder shows that the link is gone as well, which is why this
        // second write can succeed.
        Assert.Equal("new", File.ReadAllText(Assert.Single(Directory.GetFiles(Folder["saves"]))));
    }

    [Fact]
    public void ABackgroundWriteNeverUndoesALaterOne()
    {
        var path = Folder["file"];
        // ToList starts all twenty writes here; without it the lazy query would start them only at
        // WhenAll, after the write that must win.
        var earlier = Enumerable.Range(0, 20).Select(_ => FileUtil.WriteFileAsync(path, new string('x', 100_000))).ToList();
        FileTools.WriteTextFile(path, "latest");
        Host.Await(Task.WhenAll(earlier));

        Assert.Equal("latest", File.ReadAllText(path));
        Assert.Empty(LogLines);
    }

    [Fact]
    public void FoldersAreCopiedWithOrWithoutTheirHiddenFiles()
    {
        foreach (var name in new[] { "a", ".hidden", "in/~spare", "in/deep/b" })
            FileUtil.WriteFile(Folder[$"from/{name}"], name);

        FileUtil.CopyDir(Folder["from"], Folder["visible"]);
        // CopyFolder puts the source folder itself inside the target, hence "all/from" below,
        // while CopyDir copies only what the folder holds.
        FileTools.CopyFolder(Folder["from"], Folder["all"]);

        Assert.Equal(["a", "in/deep/b"], FileTools.GetAllFile(Folder["visible"])!.Select(File.ReadAllText));
        Assert.Equal(4, FileTools.GetAllFile(Folder["all/from"])!.Count);
        Assert.Null(FileTools.GetAllFile(Folder["missing"]));
    }

    [Fact]
    public void TheLogFileHasAMarkForEachLevelAndIsNamedAfterItsFirstLine()
    {
        GameLog.InitGameLog();
        (GameLog.EnableLogFile, GameLog.EnableLogStack) = (true, false);
        // Without arguments the text is not treated as a format, so "{0}" stays as it is.
        GameLog.Log("plain {0}");
        GameLog.LogWarningFormat("{0} apples", 1.5);
        GameLog.EnableLogTime = true;
        GameLog.LogError("Tag", "{1}", "too few");
        Assert.Equal(["> plain {0}", "> 1.5 apples", "> 2026-06-10-12-00-00 [Tag]::{1} too few"], LogLines);

        // The log file is read only after the run that wrote it has ended.
        Relaunch();
        Assert.Equal(
            ["[I]plain {0}", "[W]> 1.5 apples", "[E]2026-06-10-12-00-00 [Tag]::{1} too few"],
            File.ReadAllLines(Folder["Log/2026_06_10_12_00_00.log"]));
    }

    [Fact]
    public void TheOlderStoreKeepsJsonAndReportsAFileThatIsNone()
    {
        var (path, loaded) = (Folder["MusicSettingData_RELEASE.data"], new MusicSettingData(false, false, false));
        Host.Await(StorageTool.SaveClassToLocal(new MusicSettingData(true, false, true)));
        Assert.Contains("\"IsMusicMute\": true", File.ReadAllText(path));
        Assert.True(StorageTool.LoadClassFromLocal(ref loaded));
        Assert.Equal(new MusicSettingData(true, false, true), loaded);

        File.WriteAllBytes(path, [0, 1, 0, 0, 255]);
        // A file that cannot be parsed gives false and a line in the log, not an exception.
        Assert.False(StorageTool.LoadClassFromLocal(ref loaded));
        Assert.Contains(LogLines, line => line.Contains("本地读取数据异常"));
    }
}
