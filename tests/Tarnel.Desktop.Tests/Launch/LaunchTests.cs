using Tarnel.Engine.Hosting;
using Tarnel.Engine.Storage;

namespace Tarnel.Desktop.Tests;

/// <summary>The game's own program, started in ways that must not work.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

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
        File.WriteAllText(Data, "a file is in the way");

        AssertRefused("cannot be written", () => Programs.Game(display, "--data-dir", Path.Combine(Data, "inside")));
        AssertRefused("cannot be written", () => Programs.Game(display, "--data-dir", "/proc"));
    }

    /// <summary>A player who starts the game from a menu reads no error output, so a launch error waits in a box too.</summary>
    [Fact]
    public void ALaunchErrorIsAlsoShownInABoxWhereThereIsADisplay()
    {
        using var display = new VirtualDisplay();
        using (var help = Programs.GameWithErrorBox(display, "--help"))
            Assert.Equal(0, help.WaitForExit());
        using (var blind = Programs.GameWithErrorBox(display: null, "--data-dir", Data))
            AssertEndsOnOneLine("no display", blind);

        File.WriteAllText(Data, "a file is in the way");
        using var game = Programs.GameWithErrorBox(display, "--data-dir", Path.Combine(Data, "inside"));
        var box = display.WaitForWindow("Tarnel");
        Assert.False(game.HasExited);
        display.Do($"windowfocus --sync {box} key Return");
        AssertEndsOnOneLine("cannot be written", game);
    }

    [Fact]
    public void MissingContentAndADamagedInterfaceAreRefusedByName()
    {
        using var copy = new TemporaryFolder();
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
            using var second = Programs.Game(display, "--data-dir", Data + "/");
            AssertEndsOnOneLine("Another copy", second);
            Assert.False(first.HasExited);
        }

        using var next = Programs.Probe(display, Data);
        next.WaitForLine("ready");
    }

    public void Dispose() => _folder.Dispose();

    private static void AssertEndsOnOneLine(string reason, ChildProcess game)
    {
        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(reason, Assert.Single([.. game.Output, .. game.Errors]));
    }

    private void AssertRefused(string reason, Func<ChildProcess> start)
    {
        var before = Directory.GetFileSystemEntries(_folder.Path);
        using var game = start();

        AssertEndsOnOneLine(reason, game);
        Assert.Equal(before, Directory.GetFileSystemEntries(_folder.Path));
    }
}
