/*
 * Starts the built game as a separate process under bad conditions and checks how it stops. The
 * plain refusals go through AssertRefused, which compares the names at the top of the test's
 * folder before and after the launch and leaves the exit code and the single line of text to
 * AssertEndsOnOneLine. The ownership test compares Tree instead, which also sees rights, sizes and
 * times at all depths. A mishap has to be in place before the snapshot is taken, or the test's own
 * changes would count as the game's.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Storage;

namespace Tarnel.Desktop.Tests;

/// <summary>The game's own program, started in ways that must not work.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// Only a path: nothing is created here, so a refused launch that made the folder would show in
    /// AssertRefused as a new entry.
    /// </summary>
    private string Data => _folder["data"];

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void HelpAndVersionNeedNoDisplay(string option, string expected)
    {
        using var game = Programs.Game(display: null, option);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(expected, game.ToString());
    }

    /// <summary>
    /// The arguments are split at spaces, so a --server row reaches the game as two. The empty row
    /// adds none, which leaves --data-dir alone and tests the missing display by itself.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--server ftp://example.com", "--server needs")]
    [InlineData("--server http://example.com", "--server needs")]
    [InlineData("", "no display")]
    public void BadOptionsAndAMissingDisplayAreRefused(string arguments, string reason) =>
        AssertRefused(reason, () => Programs.Game(
            display: null, ["--data-dir", Data, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]));

    [Fact]
    public void ADisplayWithoutOpenGlIsRefused()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefused("OpenGL", () => Programs.Game(display, "--data-dir", Data));
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenIsRefused()
    {
        using var display = new VirtualDisplay();
        // With a plain file at this path no folder can be made beneath it, not even by an
        // administrator, whom folder rights would not stop.
        File.WriteAllText(Data, "a file is in the way");

        AssertRefused("cannot be written", () => Programs.Game(display, "--data-dir", Path.Combine(Data, "inside")));
        AssertRefused("/proc is not used", () => Programs.Game(display, "--data-dir", "/proc"));
    }

    /// <summary>A player who starts the game from a menu reads no error output, so a launch error waits in a box too.</summary>
    [Fact]
    public void ALaunchErrorIsAlsoShownInABoxWhereThereIsADisplay()
    {
        using var display = new VirtualDisplay();
        // Neither of the first two runs may wait for a click: help is no error, and without a
        // display there is nowhere to show a box. A run that waited would fail in WaitForExit.
        using (var help = Programs.GameWithErrorBox(display, "--help"))
            Assert.Equal(0, help.WaitForExit());
        using (var blind = Programs.GameWithErrorBox(display: null, "--data-dir", Data))
            AssertEndsOnOneLine("no display", blind);

        File.WriteAllText(Data, "a file is in the way");
        using var game = Programs.GameWithErrorBox(display, "--data-dir", Path.Combine(Data, "inside"));
        var box = display.WaitForWindow("Tarnel");
        // Asked only once the box is on screen, since a game that is still starting has not exited
        // either.
        Assert.False(game.HasExited);
        // No window manager gives the box the focus, so xdotool does it before pressing Return,
        // which closes the box and lets the game end.
        display.Do($"windowfocus --sync {box} key Return");
        AssertEndsOnOneLine("cannot be written", game);
    }

    [Fact]
    public void MissingContentAndADamagedInterfaceAreRefusedByName()
    {
        using var copy = new TemporaryFolder();
        // GetFiles leaves out subfolders, so the copy starts without Content and gains it in
        // steps: nothing, then the list alone, then the listed files, but empty. No display is
        // given, so the refusals also show that content is checked before the display.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, copy[Path.GetFileName(file)]);
        AssertRefused("Shipped.list is missing", () => Programs.GameIn(copy.Path, display: null, "--data-dir", Data));

        var list = Path.Combine(AppContext.BaseDirectory, "Content/Shipped.list");
        Directory.CreateDirectory(copy["Content"]);
        File.Copy(list, copy["Content/Shipped.list"]);
        AssertRefused($"{File.ReadLines(list).First()} is missing",
            () => Programs.GameIn(copy.Path, display: null, "--data-dir", Data));

        foreach (var file in File.ReadLines(list))
            AtomicFile.WriteText(copy["Content/Shipped/" + file], "");
        AssertRefused("interface.zip cannot be read", () => Programs.GameIn(copy.Path, display: null, "--data-dir", Data));
    }

    [Fact]
    public void ADataFolderTakesOneCopyAtATimeAndIsFreeAfterACrash()
    {
        using var display = new VirtualDisplay();
        using (var first = Programs.Probe(display, Data))
        {
            first.WaitForLine("ready");
            // The added slash spells the same folder differently, which must not get the second
            // copy past the first.
            using var second = Programs.Game(display, "--data-dir", Data + "/");
            AssertEndsOnOneLine("Another copy", second);
            Assert.False(first.HasExited);
        }

        // Leaving the block above killed the first copy, which had no chance to release the folder
        // itself.
        using var next = Programs.Probe(display, Data);
        next.WaitForLine("ready");
    }

    /// <summary>
    /// A folder that another account made, may change or could move away, or one that holds a file that another name
    /// shares: the launch stops on one line that names it, and nothing in any folder changes.
    /// </summary>
    [Theory]
    [InlineData("config home open to all", "config/Tarnel", "other accounts may change")]
    [InlineData("config folder another's", "config/Tarnel", "belongs to another account")]
    [InlineData("data folder another's", "data", "belongs to another account")]
    [InlineData("data folder open to its group", "data", "other accounts may change")]
    [InlineData("data folder in a folder open to all", "open/data", "which holds it")]
    [InlineData("report hard-linked", "data", "has another name elsewhere")]
    [UnsupportedOSPlatform("windows")]
    public void AFolderThatIsNotThePlayersOwnStopsTheLaunchAndIsLeftAsItIs(string mishap, string named, string reason)
    {
        Assert.SkipWhen(OperatingSystem.IsMacOS(), "macOS tells no owners nor hard links to the game.");
        Assert.SkipWhen(mishap.Contains("another's") && !Environment.IsPrivilegedProcess, "Only the administrator gives a folder away.");
        string config = _folder["config"], data = _folder[named.StartsWith("open", StringComparison.Ordinal) ? named : "data"];
        Directory.CreateDirectory(Path.Join(config, "Tarnel"));
        File.WriteAllText(Path.Join(config, "Tarnel", "Device.json"), "{}");
        Directory.CreateDirectory(Path.Join(data, "Reports"));
        File.WriteAllText(Path.Join(data, "preferences.json"), "{}");
        File.WriteAllText(_folder["theirs.jsonl"], "");
        // Sets mode 0700 whatever the umask left, so that the mishap chosen below is the only
        // thing out of order.
        foreach (var folder in new[] { config, Path.Join(config, "Tarnel"), data, Path.Join(data, "Reports") })
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // C# has no octal literals: 0x1FF is 0777 and 0x1F8 is 0770.
        const UnixFileMode open = (UnixFileMode)0x1FF, openToGroup = (UnixFileMode)0x1F8;
        switch (mishap)
        {
            case "config home open to all":
                File.SetUnixFileMode(config, open);
                break;
            case "config folder another's":
                GiveAway(Path.Join(config, "Tarnel"));
                break;
            case "data folder another's":
                GiveAway(data);
                break;
            case "data folder open to its group":
                File.SetUnixFileMode(data, openToGroup);
                break;
            case "data folder in a folder open to all":
                File.SetUnixFileMode(_folder["open"], open);
                break;
            case "report hard-linked":
                // Both names now lead to one file, so a line added to the report would also change
                // theirs.jsonl.
                Assert.Equal(0, link(_folder["theirs.jsonl"], Path.Join(data, "Reports", "social.jsonl")));
                break;
        }

        using var display = new VirtualDisplay();
        var before = Tree();
        using var game = Programs.Game(display, [("XDG_CONFIG_HOME", config)], "--data-dir", data);

        AssertEndsOnOneLine(reason, game);
        // The optional group between commas leaves room for a clause after the path. Reading
        // Errors also pins the line to the error output, which AssertEndsOnOneLine leaves open.
        Assert.Matches($"^Tarnel: The (data )?folder {Regex.Escape(_folder[named])}(,.*,)? is not used: ", game.Errors[0]);
        Assert.Equal(before, Tree());
    }

    public void Dispose() => _folder.Dispose();

    private static void GiveAway(string path)
    {
        // A failed chown must end the test here, or the game would be started on a folder that is
        // still the player's own.
        using var chown = new ChildProcess(["chown", "4242", path]);
        Assert.Equal(0, chown.WaitForExit());
    }

    /// <summary>Every entry with its rights, size and time of change.</summary>
    [UnsupportedOSPlatform("windows")]
    private string[] Tree() => [.. new DirectoryInfo(_folder.Path).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
        .Select(entry => $"{entry.FullName} {entry.UnixFileMode} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}").Order()];

    [DllImport("libc")]
    private static extern int link(string existing, string added);

    private static void AssertEndsOnOneLine(string reason, ChildProcess game)
    {
        // Waiting comes first because WaitForExit also drains both streams, so the lists are
        // complete when Single demands exactly one line from the two together.
        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(reason, Assert.Single([.. game.Output, .. game.Errors]));
    }

    private void AssertRefused(string reason, Func<ChildProcess> start)
    {
        // The game comes as a delegate so that it is not yet running when this list is taken. Only
        // names are compared, not contents.
        var before = Directory.GetFileSystemEntries(_folder.Path);
        using var game = start();

        AssertEndsOnOneLine(reason, game);
        Assert.Equal(before, Directory.GetFileSystemEntries(_folder.Path));
    }
}
