/*
 * Plays real sessions and then checks the mode of every file and folder in the game's data folder.
 * One test looks at what a session creates under a common mask, the other at a folder whose modes
 * were opened between two launches. Entries walks the tree without links, and NotPrivate lists
 * whatever differs from the private modes, so a failing test names the path and its mode. A second
 * temporary folder holds a file that is not the game's and must stay as it was.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Tarnel.Engine.Hosting;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

/// <summary>What the game keeps is for the account that plays it. Modes are a matter of Unix systems alone.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PrivateDataTests : IDisposable
{
    /// <summary>
    /// The four modes are 700 and 600 for private folders and files, and 755 and 644 for open ones.
    /// </summary>
    private const UnixFileMode PrivateFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OpenFolder = PrivateFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private const UnixFileMode OpenFile = PrivateFile | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly HeadlessGame _game = new();
    private readonly TemporaryFolder _outside = new();

    public void Dispose()
    {
        // The game ends first, and the outside folder is removed even if that throws.
        using (_outside)
            _game.Dispose();
    }

    [Fact(SkipUnless = nameof(IsUnix), Skip = "Windows keeps rights otherwise.")]
    public void EverythingThatAPlayedSessionWritesIsForItsOwnerAloneWhateverTheMask()
    {
        // The mask is octal 022: it takes only the right to write from group and others. Files
        // made without a mode of their own would stay readable to them and fail the test.
        _ = umask(0b000_010_010);
        var robot = _game.LaunchWith(new Passes(PlayedFolder.ShippedMap)).Robot;
        robot.OpenMap(PlayedFolder.DownloadedMap);
        robot.FindUntil(2);
        robot.GoHome();
        // The second launch also covers files that are opened or replaced when they already exist.
        _game.Relaunch().Robot.GoHome();
        _game.Quit();

        var written = Entries(_game.Folder.Path).Select(entry => Path.GetRelativePath(_game.Folder.Path, entry.FullName)).ToList();
        // Without this check, a session that wrote next to nothing would pass the test below.
        Assert.All(["PlayerData/Data.json", "NativeData", "AllLevelAssets/ocean", "Server/tarnel.db", "Reports", "preferences.json"],
            expected => Assert.Contains(written, path => path.StartsWith(expected, StringComparison.Ordinal)));
        Assert.Empty(NotPrivate(_game.Folder.Path));
    }

    [Fact(SkipUnless = nameof(IsUnix), Skip = "Windows keeps rights otherwise.")]
    public void AFolderThatOthersCouldReadIsClosedAtLaunchAndLinksAreNotFollowed()
    {
        _game.LaunchWith(new Passes(PlayedFolder.ShippedMap)).Quit();
        var theirs = _outside["theirs.txt"];
        File.WriteAllText(theirs, "not the game's");
        File.SetUnixFileMode(theirs, OpenFile);
        File.CreateSymbolicLink(_game.Folder["NativeData/theirs.txt"], theirs);
        // The enumeration leaves out the folder it starts from, so that is prepended. Links are
        // left out too, because setting a mode through one would change its target.
        foreach (var entry in Entries(_game.Folder.Path).Prepend(new DirectoryInfo(_game.Folder.Path)))
            entry.UnixFileMode = entry is DirectoryInfo ? OpenFolder : OpenFile;

        _game.LaunchToHome();

        Assert.Empty(NotPrivate(_game.Folder.Path));
        // The link in NativeData led here, so a changed mode would mean that the launch had
        // followed it.
        Assert.Equal(OpenFile, File.GetUnixFileMode(theirs));
    }

    /// <summary>
    /// The test framework finds this property by the name given in SkipUnless, so it has to stay
    /// public and static.
    /// </summary>
    public static bool IsUnix => !OperatingSystem.IsWindows();

    /// <summary>Every file and folder inside, links aside.</summary>
    private static IEnumerable<FileSystemInfo> Entries(string folder) =>
        new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Where(entry => entry.LinkTarget is null);

    private static IEnumerable<string> NotPrivate(string folder) =>
        Entries(folder).Prepend(new DirectoryInfo(folder))
            .Where(entry => entry.UnixFileMode != (entry is DirectoryInfo ? PrivateFolder : PrivateFile))
            .Select(entry => $"{entry.FullName} {entry.UnixFileMode}");

    [DllImport("libc")]
    private static extern uint umask(uint mask);
}
