/*
 * Publishes the game, moves the folder and runs it there in an emptied environment, so that a path
 * fixed at build time or a need for some tool shows as a failure. The run counts as good once
 * files in its data folder show that the tutorial began and a download was kept. Then the window
 * is asked to close, and the game must end with code 0.
 */
using Tarnel.Engine.Hosting;

namespace Tarnel.Desktop.Tests;

public sealed class PublishTests
{
    [Fact]
    public void ThePublishedFolderRunsElsewhereWithNothingButTheRuntime()
    {
        using var display = new VirtualDisplay();
        using var folder = new TemporaryFolder();
        Publish(folder["published"]);
        Directory.Move(folder["published"], folder["moved away"]);
        string[] notices = ["THIRD-PARTY-NOTICES.md", "NATIVE-LIBRARY-NOTICES.txt", "Content/Shipped/Licenses/nunito.txt"];
        Assert.All(notices, notice => Assert.True(File.Exists(folder["moved away/" + notice]), notice));

        // With no search path, neither Node nor any other tool can be found.
        using var game = new ChildProcess(
            ["env", "-i", "-C", "/", "PATH=", $"DISPLAY={display.Name}", $"DOTNET_ROOT={Programs.Runtime}", "SDL_AUDIO_DRIVER=none",
                folder["moved away/Tarnel.Desktop"], "--data-dir", folder["data"]]);

        var report = folder["data/Reports/analytics.jsonl"];
        bool IsInTheGuide() => File.Exists(report) && File.ReadAllText(report).Contains("tutorial_begin");
        bool HasDownloaded() => File.Exists(folder["data/NativeData/release.json"]);
        // Also stops when the game exits, so a crash is reported at once with its output and not
        // after the full patience.
        SpinWait.SpinUntil(() => (IsInTheGuide() && HasDownloaded()) || game.HasExited, ChildProcess.Patience);
        Assert.True(IsInTheGuide() && HasDownloaded(), game.ToString());

        display.AskWindowToClose();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("[Unhandled]", game.ToString());
    }

    /// <summary>Publishes what has been built for these tests, so that nothing changes under the others.</summary>
    private static void Publish(string folder)
    {
        var project = Path.Join(AppContext.BaseDirectory, "../../../../src/Tarnel.Desktop");
        // The output folder's name tells the build: "release" gives Release, any other name Debug.
        // It has to match, since --no-build publishes only what is already there.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name == "release" ? "Release" : "Debug";
        using var publish = new ChildProcess(
            ["dotnet", "publish", project, "--no-build", "-p:BuildProjectReferences=false", "--disable-build-servers",
                "-c", configuration, "-o", folder]);
        Assert.True(publish.WaitForExit() == 0, publish.ToString());
    }
}
