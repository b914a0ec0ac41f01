/*
 * Publishes the game for three desktops and examines the folders that result. PublishedDesktops is
 * a class fixture, so the slow publishing happens once and the tests share its folders, which they
 * look up by runtime identifier. One test inspects the files for each desktop, and the other
 * starts the Linux program on a virtual display and closes it again.
 */
using Tarnel.Engine.Hosting;

namespace Tarnel.Desktop.Tests;

/// <summary>The game published for each desktop that it is made for, as the README tells.</summary>
public sealed class DesktopPublishTests(PublishedDesktops published) : IClassFixture<PublishedDesktops>
{
    [Theory]
    [InlineData("linux-x64", "Tarnel.Desktop", "libSDL3.so", "libSkiaSharp.so", "libHarfBuzzSharp.so", "libe_sqlite3.so")]
    [InlineData("win-x64", "Tarnel.Desktop.exe", "SDL3.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "e_sqlite3.dll")]
    [InlineData("osx-arm64", "Tarnel.Desktop", "libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libe_sqlite3.dylib")]
    public void EachFolderHoldsItsDesktopsWindowDrawingTextAndDatabaseLibrariesAndTheContent(
        string desktop, string program, string window, string drawing, string text, string database)
    {
        var folder = published[desktop];
        // Maps each file name to the desktops whose native code it holds; an empty list means that
        // it holds none.
        var native = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), NativeCode.DesktopsOf);
        Assert.All([program, window, drawing, text, database], file => Assert.Contains(desktop, native[file]));
        // No library for another desktop may slip in, so every native file must name this desktop
        // and no other.
        Assert.All(native.Where(file => file.Value.Count > 0), file => Assert.Equal([desktop], file.Value));

        // The list is exact: a new project of the game's own must be added here, and symbols that
        // come with a library must not be shipped.
        Assert.Equal(["Tarnel.Desktop.pdb", "Tarnel.Engine.pdb", "Tarnel.Formats.pdb", "Tarnel.Game.pdb", "Tarnel.Platform.pdb", "Tarnel.Server.pdb"],
            native.Keys.Where(file => file.EndsWith(".pdb", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        Assert.DoesNotContain(".pdb", File.ReadAllText(Path.Join(folder, "Tarnel.Desktop.deps.json")), StringComparison.Ordinal);

        var built = Path.Join(AppContext.BaseDirectory, "Content");
        var shipped = File.ReadAllLines(Path.Join(built, "Shipped.list"));
        // An empty list would make the comparisons below pass with nothing compared.
        Assert.Contains("Packages/interface.zip", shipped);
        Assert.Equal(shipped, File.ReadAllLines(Path.Join(folder, "Content/Shipped.list")));
        bool Same(string file) => File.ReadAllBytes(Path.Join(built, "Shipped", file)).AsSpan()
            .SequenceEqual(File.ReadAllBytes(Path.Join(folder, "Content/Shipped", file)));
        Assert.All(shipped, file => Assert.True(Same(file), file));
    }

    [Fact]
    public void TheLinuxProgramStartsFromItsFolder()
    {
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        var program = Path.Join(published["linux-x64"], "Tarnel.Desktop");

        using (var version = Start(display, program, "--version"))
        {
            Assert.Equal(0, version.WaitForExit());
            Assert.Contains("1.0.0", version.ToString());
        }

        using var game = Start(display, program, "--data-dir", data.Path);
        var report = data["Reports/analytics.jsonl"];
        bool IsInTheGuide() => File.Exists(report) && File.ReadAllText(report).Contains("tutorial_begin");
        // Waiting also ends when the game exits, so a crash at the start is reported at once and
        // not after the full patience. The assertion that follows looks at the report itself, and
        // shows the game's output on failure.
        SpinWait.SpinUntil(() => IsInTheGuide() || game.HasExited, ChildProcess.Patience);
        Assert.True(IsInTheGuide(), game.ToString());

        display.AskWindowToClose();
        // Closing the window must end the game in the ordinary way, with exit code 0.
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("[Unhandled]", game.ToString());
    }

    /// <summary>Runs a published program as a player would: through its own launcher, with only the runtime found.</summary>
    private static ChildProcess Start(VirtualDisplay display, string program, params string[] arguments) =>
        new([program, .. arguments], ("DOTNET_ROOT", Programs.Runtime), ("DISPLAY", display.Name),
            ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none"));
}

/// <summary>Publishes for every desktop once, side by side, from what the tests were built from.</summary>
public sealed class PublishedDesktops : IDisposable
{
    /// <summary>
    /// The processes are awaited one after another, so each has this long from the moment its own
    /// wait begins.
    /// </summary>
    private static readonly TimeSpan PublishPatience = TimeSpan.FromMinutes(10);

    private readonly TemporaryFolder _folder = new();

    public PublishedDesktops()
    {
        // Four folders up from the tests' output folder is the root of the checkout.
        var project = Path.Join(AppContext.BaseDirectory, "../../../../src/Tarnel.Desktop");
        // The output folder is named for the configuration, so the publish uses the one that the
        // tests were built with.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name == "release" ? "Release" : "Debug";
        // ToList starts all three at once. Select alone is lazy and would start them one by one in
        // the loop, and again in the clean-up.
        var publishes = new[] { "linux-x64", "win-x64", "osx-arm64" }.Select(desktop => new ChildProcess(
            ["dotnet", "publish", project, "-r", desktop, "-c", configuration, "-o", this[desktop],
                "--no-restore", "--disable-build-servers", "--verbosity", "quiet"])).ToList();
        try
        {
            foreach (var publish in publishes)
                Assert.True(publish.WaitForExit(PublishPatience) == 0, publish.ToString());
        }
        finally
        {
            // When one publish fails, the assertion leaves the loop early, and the others still
            // have to be disposed of.
            publishes.ForEach(publish => publish.Dispose());
        }
    }

    public string this[string desktop] => _folder[desktop];

    public void Dispose() => _folder.Dispose();
}
