/*
 * Tests when a named record reaches the disk, how it is read back and what happens to a file that
 * cannot be read. Record asks the manager anew at each use, so after a relaunch it yields what the
 * new run has loaded from the same folder. Save only queues a write unless it is told to be
 * prompt; the queue is emptied within a second, or earlier when focus is lost or the run ends.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Tests;

public sealed class NamedRecordTests : BareRunTest
{
    private static Diary Record => NativeDataManager.GetNativeData<Diary>();

    private string RecordFile => Folder["NativeData/Diary.json"];

    [Fact]
    public void AQueuedChangeIsOnDiskWithinASecondEvenWhileAnAdStopsGameTime()
    {
        // Game time stands still from here, so the queued write must be timed by something else.
        GameTime.Scale = 0;
        Record.Save();

        Host.StepSeconds(1);
        Assert.True(File.Exists(RecordFile));
    }

    [Fact]
    public void ABurstOfChangesCostsOneWriteWithinASecond()
    {
        for (var i = 0; i < 10; i++)
            Record.Save();

        Assert.False(File.Exists(RecordFile));
        // Three seconds leave room for further writes, which would raise the count above one.
        Host.StepSeconds(3.1f);
        Assert.Equal(1, Record.Writes);
        Assert.Equal("""
            {
              "pages": [
                1
              ],
              "place": {
                "x": 1.0,
                "y": 2.5
              }
            }
            """, File.ReadAllText(RecordFile), ignoreLineEndingDifferences: true);
    }

    [Fact]
    public void AQueuedRecordIsWrittenWhenTheGameLosesFocusOrQuits()
    {
        Record.Save();
        Host.Run.NotifyFocus(false);
        Assert.True(File.Exists(RecordFile));

        Record.pages.Add(2);
        Record.Save();
        Relaunch();
        Assert.Equal([1, 2], Record.pages);

        // The change is made while the run is already quitting, so the last write has to come
        // after these handlers.
        Host.Run.Quitting += () =>
        {
            Record.pages.Add(3);
            Record.Save();
        };
        Relaunch();
        Assert.Equal([1, 2, 3], Record.pages);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"pages\": [4, ")]
    [InlineData("{ \"place\": 7 }")]
    public void AnUnreadableRecordStartsAfreshAndOneCopyIsKept(string text)
    {
        // The text must be on disk before Record is first used, since the loaded record is then
        // cached.
        AtomicFile.WriteText(RecordFile, text);
        Assert.Equal([1], Record.pages);
        Relaunch();
        Record.Save(isPromptly: true);

        // The damaged text survives word for word in one copy, even after a relaunch and a prompt
        // save.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder["NativeData"], "*.damaged*"))));
        Assert.Contains("2.5", File.ReadAllText(RecordFile));
    }

    [Fact]
    public void ANewRecordReplacesTheCachedOneAndDeletingItsFileDoesNot()
    {
        Record.pages.Add(2);
        Record.Save(isPromptly: true);
        var fresh = NativeDataManager.GetNativeData<Diary>(isNewData: true);
        Assert.Equal([1], fresh.pages);

        Assert.True(NativeDataManager.DeleteData("Diary"));
        Assert.False(NativeDataManager.DeleteData("Diary"));
        // Deleting removes only the file, which is why the second call returned false; the cached
        // object stays the one in use.
        Assert.Same(fresh, Record);
    }

    [Theory]
    [InlineData("../PlayerData/Data")]
    [InlineData("..\\Data")]
    [InlineData("C:Data")]
    [InlineData("..")]
    public void ANameThatCouldLeaveTheFolderIsRefused(string name) =>
        Assert.Throws<ArgumentException>(() => NativeDataManager.GetNativeData<Diary>(name));

    private sealed class Diary : NativeDataBase<Diary>
    {
        public List<int> pages = [1];
        public Vector2 place = new(1, 2.5f);

        internal int Writes { get; private set; }

        public override void Save(bool isPromptly = false)
        {
            // Only prompt calls are counted. Ten queued saves thus add nothing themselves, and the
            // one counted is the call that empties the queue.
            Writes += isPromptly ? 1 : 0;
            base.Save(isPromptly);
        }
    }
}
