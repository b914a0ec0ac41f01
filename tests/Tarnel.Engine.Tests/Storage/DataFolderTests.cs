/*
 * Plants symbolic links, a hard link and oversized records in a temporary data folder, then checks
 * that DataFolder and AtomicFile refuse them and that the folder beside it stays as it was. The
 * constructor makes the two folders before it starts a headless run on "data", and xUnit builds a
 * new instance for each test case, so no link outlives its case. DataFolder is asked about paths
 * directly, while the AtomicFile tests go through whole writes, reads and the setting aside of a
 * damaged record.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Tests;

/// <summary>A run on "data", beside a folder "outside" that it must never change.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly HeadlessHost _host;

    public DataFolderTests()
    {
        Directory.CreateDirectory(_folder["outside"]);
        Directory.CreateDirectory(_folder["data/inner"]);
        _host = new HeadlessHost(_folder["data"]);
    }

    /// <summary>
    /// The using block ends the host first and deletes the folder after it, even when ending the
    /// host throws; the run would otherwise lose its data folder while it still uses it.
    /// </summary>
    public void Dispose()
    {
        using (_folder)
            _host.Dispose();
    }

    /// <param name="link">A link planted in the data folder.</param>
    /// <param name="target">What it points to, as it is written in the link.</param>
    /// <param name="path">The path to be used, under the temporary folder.</param>
    [Theory]
    [InlineData("data/maps", "../outside", "data/maps/scene", true)]
    [InlineData("data/maps", "/no/such/place", "data/maps/scene", true)]
    [InlineData("data/maps", "inner/../../outside", "data/maps/a/scene", true)]
    [InlineData("data/maps", "maps", "data/maps/scene", true)]
    [InlineData("data/inner/maps", "../../outside", "data/inner/maps/scene", true)]
    [InlineData("data/maps", "inner", "data/maps/scene", true)]
    [InlineData("data/maps", "inner", "data/maps/a/scene", true)]
    [InlineData("data/maps", "../outside/../data/inner", "data/maps/scene", true)]
    [InlineData("data/maps", "no-such-folder", "data/maps/scene", true)]
    [InlineData("data/inner/scene", "../../outside/scene", "data/inner/scene", false)]
    [InlineData("data/inner/scene", "other", "data/inner/scene", false)]
    [InlineData("data/maps", "../outside", "outside/scene", false)]
    public void ALinkOnTheWayIsRefusedWhereverItLeads(string link, string target, string path, bool isRefused)
    {
        // The target is stored as written and a relative one is resolved from the folder that
        // holds the link. So "inner/../../outside" in data/maps leads out of the data folder,
        // while "maps" leads back to itself and has no end.
        File.CreateSymbolicLink(_folder[link], target);

        // Only the parts above the last one count here. With the link at data/inner/scene and the
        // same path asked for, nothing is refused, whereas data/maps/scene is refused for the link
        // at data/maps.
        var refusal = Record.Exception(() => DataFolder.RefuseLinksOnTheWay(_folder[path]));

        // A link that loops or leads nowhere must give the same refusal as one that leads out;
        // another kind of exception fails here and shows its text.
        Assert.True(refusal is null or UnauthorizedAccessException, refusal?.ToString());
        Assert.Equal(isRefused, refusal is not null);

        // What goes through the last part too, as a read does, is refused wherever the path is in the data folder.
        var isInData = path.StartsWith("data/", StringComparison.Ordinal);
        // The row that uses outside/scene passes both checks, because the link at data/maps is not
        // on its path.
        Assert.Equal(isInData, Record.Exception(() => DataFolder.RefuseLinks(_folder[path])) is UnauthorizedAccessException);
    }

    /// <summary>A read, a listing or a folder to be filled goes through the last part too; a rename or a delete replaces it.</summary>
    [Theory]
    [InlineData("inner")]
    [InlineData("outside")]
    [InlineData("nowhere")]
    public void AFolderToBeUsedIsLookedAtItselfToo(string target)
    {
        Directory.CreateSymbolicLink(_folder["data/maps"], _folder[target]);

        // Passes by not throwing: the link is the last part itself, which a rename or a delete
        // acts on without following it.
        DataFolder.RefuseLinksOnTheWay(_folder["data/maps"]);
        Assert.Throws<UnauthorizedAccessException>(() => DataFolder.RefuseLinks(_folder["data/maps"]));
        Assert.Throws<UnauthorizedAccessException>(() => DataFolder.Entries(_folder["data/maps"]));
    }

    [Fact]
    public void AListingLeavesLinksOutAndEntersNone()
    {
        // Two links lead to folders and two stand for files, one of them dangling. A listing that
        // entered linked-folder would give "kept" twice, and one that entered linked-out would
        // give "theirs".
        Directory.CreateDirectory(_folder["data/inner/a"]);
        File.WriteAllText(_folder["data/inner/a/kept"], "ours");
        File.WriteAllText(_folder["data/inner/top"], "ours");
        Directory.CreateSymbolicLink(_folder["data/inner/linked-folder"], _folder["data/inner/a"]);
        Directory.CreateSymbolicLink(_folder["data/inner/a/linked-out"], _folder["outside"]);
        File.CreateSymbolicLink(_folder["data/inner/linked-file"], _folder["data/inner/top"]);
        File.CreateSymbolicLink(_folder["data/inner/a/dangling"], "nowhere");
        File.WriteAllText(_folder["outside/theirs"], "theirs");

        // The order is part of the check: files of the folder itself come before those of its
        // subfolders.
        Assert.Equal([_folder["data/inner/top"], _folder["data/inner/a/kept"]], DataFolder.Entries(_folder["data/inner"], deep: true));
        // With folders: true the listing holds folders in place of files, and the two linked
        // folders are missing from it.
        Assert.Equal([_folder["data/inner/a"]], DataFolder.Entries(_folder["data/inner"], deep: true, folders: true));
    }

    [Fact]
    public void AWriteGoesThroughNoLinkAndALinkInPlaceOfItsUnfinishedFileIsRemoved()
    {
        File.WriteAllText(_folder["outside/victim"], "theirs");
        Directory.CreateSymbolicLink(_folder["data/maps"], _folder["outside"]);
        // AtomicFile writes to a neighbour named with this suffix before the file gets its real
        // name. A link planted there would carry the text into the victim if it were followed.
        File.CreateSymbolicLink(_folder["data/inner/scene" + AtomicFile.UnfinishedSuffix], _folder["outside/victim"]);

        Assert.Throws<UnauthorizedAccessException>(() => AtomicFile.WriteText(_folder["data/maps/scene"], "ours"));
        // The same call is made twice on purpose. The first is refused because of the planted
        // link, and the second succeeds, so the refusal must not leave the path blocked for good.
        Assert.Throws<UnauthorizedAccessException>(() => AtomicFile.WriteText(_folder["data/inner/scene"], "ours"));
        AtomicFile.WriteText(_folder["data/inner/scene"], "ours");

        // No "scene" has appeared here, so the write by way of data/maps was stopped before it
        // made a file.
        Assert.Equal(["victim"], Directory.GetFiles(_folder["outside"]).Select(Path.GetFileName));
        Assert.Equal("theirs", File.ReadAllText(_folder["outside/victim"]));
        // A LinkTarget of null tells that the finished file is a plain one and not the link under
        // a new name.
        Assert.Equal(("ours", null), (File.ReadAllText(_folder["data/inner/scene"]), new FileInfo(_folder["data/inner/scene"]).LinkTarget));
    }

    /// <summary>
    /// xUnit looks IsUnix up by name on this class when the test is about to run, so it has to stay
    /// a public static property.
    /// </summary>
    [Fact(SkipUnless = nameof(IsUnix), Skip = "Windows keeps rights otherwise.")]
    public void AFolderThatIsNotTheGamesKeepsItsRights()
    {
        var theirs = _folder["outside/notes.txt"];
        File.WriteAllText(theirs, "not the game's");
        // The mode is read before the host starts on this folder, since that start is what could
        // change it.
        var open = File.GetUnixFileMode(_folder["outside"]);
        // The right for others to read is what gives a change away: a host that narrowed the file
        // to its owner would drop it.
        File.SetUnixFileMode(theirs, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);

        using (new HeadlessHost(_folder["outside"]))
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead, File.GetUnixFileMode(theirs));
            Assert.Equal(open, File.GetUnixFileMode(_folder["outside"]));
        }
    }

    public static bool IsUnix => !OperatingSystem.IsWindows();

    [Fact]
    public void ARecordOverItsCapIsRefusedUnreadAndMovedAsideWhole()
    {
        var path = _folder["data/record.json"];
        // SetLength gives the file its size without writing the bytes. The block must end before
        // the read, because File.Create shares the file with nobody while it is open.
        using (var file = File.Create(path))
            file.SetLength(AtomicFile.MaxRecordBytes + 1);

        Assert.Throws<FileTooLargeException>(() => AtomicFile.ReadText(path));
        // KeepDamaged returns the new path, and the length checked below proves that the record
        // was moved and not cut to the cap.
        Assert.Equal(path + ".damaged", AtomicFile.KeepDamaged(path));

        Assert.False(File.Exists(path));
        Assert.Equal(AtomicFile.MaxRecordBytes + 1, new FileInfo(path + ".damaged").Length);
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("../outside/victim")]
    [InlineData("nowhere")]
    public void ARecordThatIsALinkIsRefusedUnreadAndTheLinkItselfIsSetAside(string target)
    {
        // The record's link may lead to an endless device or to nothing at all, so the read has to
        // fail on the link itself and not on what it finds behind it.
        File.WriteAllText(_folder["outside/victim"], "theirs");
        var path = _folder["data/inner/record.json"];
        File.CreateSymbolicLink(path, target);

        Assert.ThrowsAny<IOException>(() => AtomicFile.ReadText(path));
        Assert.Equal(path + ".damaged", AtomicFile.KeepDamaged(path));

        // The link was renamed, not followed or copied: the new name still holds the target
        // exactly as it was written.
        Assert.Equal(target, new FileInfo(path + ".damaged").LinkTarget);
        Assert.Equal("theirs", File.ReadAllText(_folder["outside/victim"]));
    }

    [Fact]
    public void ARecordWithASecondNameIsRefusedUnreadAndSetAsideInTheDataFolderAlone()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells the game of hard links.");
        var (path, theirs) = (_folder["data/inner/record.json"], _folder["outside/record.json"]);
        File.WriteAllText(theirs, "theirs");
        // Gives the file in "outside" a second name in the data folder. The call returns 0 on
        // success, and without that check a failed link would let the test go on with no record.
        Assert.Equal(0, link(theirs, path));

        Assert.Throws<NotPlainFileException>(() => AtomicFile.ReadText(path));
        // Both names stand for one file with two links, yet this one is read. The refusal
        // therefore depends on the path being in the data folder as well as on the count of names.
        Assert.Equal("theirs", AtomicFile.ReadText(theirs));
        Assert.Equal(path + ".damaged", AtomicFile.KeepDamaged(path));

        Assert.False(File.Exists(path));
        // Only the name in the data folder has moved; the file is still whole under its other
        // name.
        Assert.Equal("theirs", File.ReadAllText(theirs));
    }

    [Fact]
    public void ARecordIsReadToItsCapAndNoFurther()
    {
        var path = _folder["data/record.json"];
        File.WriteAllText(path, new string('x', 10));

        // Ten ASCII letters are ten bytes, so a file of exactly the cap is read. At a cap of 9 it
        // is refused and not cut short.
        Assert.Equal(10, AtomicFile.ReadBytes(path, cap: 10).Length);
        Assert.Throws<FileTooLargeException>(() => AtomicFile.ReadBytes(path, cap: 9));
        // A device is refused for its kind and not for its size.
        Assert.Throws<NotPlainFileException>(() => AtomicFile.ReadBytes("/dev/zero", cap: 10));
    }

    /// <summary>
    /// The method's name is also the entry point that is looked up in the C library, so it must
    /// stay in lower case, and the existing name comes first.
    /// </summary>
    [DllImport("libc")]
    private static extern int link(string existing, string added);
}
