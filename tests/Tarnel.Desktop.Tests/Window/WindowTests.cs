/*
 * Runs the probe scene or the game as a child process, acts on its window through the virtual
 * display, and judges it by the lines it prints, the pixels it shows, the files it leaves and its
 * exit code. The child keeps its own time, so the tests wait for an effect with WaitForLine or
 * Eventually before they rely on it. StartProbe sees the ready line before a test sends input.
 * xUnit makes a new instance for each test, so no two share a display or a folder.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tarnel.Engine.Audio;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Storage;

namespace Tarnel.Desktop.Tests;

/// <summary>The real window on a display 800 pixels high, showing the probe scene and without a sound card.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _folder = new();

    [Fact]
    public void ClicksDragsTheWheelAndKeysReachTheGame()
    {
        using var probe = StartProbe(("LANG", "de_AT.UTF-8"), ("LANGUAGE", null), ("LC_ALL", null));
        Assert.Contains("ready de-AT", probe.Output);
        Assert.Contains("  Geometry: 405x720", _display.Do($"getwindowgeometry {_display.Window}"));

        // The window shows a screen of 1080 by 1920 at a scale of 0.375, and the game counts y
        // from the bottom: 90 / 0.375 = 240 and (720 - 180) / 0.375 = 1440.
        _display.Do($"{MoveTo(90, 180)} click 3 click 1");
        Assert.Equal("240 1440", probe.WaitForLine("tap"));
        WaitForColor(90, 180, SKColors.Red);

        // The button goes down where the pointer still rests, at (90, 180), so the whole drag is
        // 180 by 360 window pixels: 480 to the right and 960 down, which is negative in the game.
        _display.Do($"mousedown 1 {MoveTo(150, 300)} {MoveTo(270, 540)} mouseup 1");
        Assert.Equal("480 -960", probe.WaitForLine("drag"));
        WaitForColor(270, 540, SKColors.Red);
        WaitForColor(90, 180, SKColors.Blue);
        WaitForColor(270, 497, SKColors.Blue);

        _display.Do("click 4");
        Assert.StartsWith("720 480 ", probe.WaitForLine("pinch"));
        WaitForColor(270, 497, SKColors.Red);

        _display.Do($"windowfocus --sync {_display.Window} key minus");
        probe.WaitForLine("pinch 720 480 -");

        _display.Do("key Escape");
        probe.WaitForLine("back");
        _display.Do("key a minus BackSpace ctrl+v Return");
        Assert.Equal("a-<pasted", probe.WaitForLine("typed"));
        // Neither the right click nor the drag may have counted as a tap.
        Assert.Single(probe.Output, line => line.StartsWith("tap", StringComparison.Ordinal));
    }

    [Fact]
    public void AWideWindowShowsTheGameBetweenBarsThatTakeNoClicks()
    {
        using var probe = StartProbe();

        // At a height of 640 the game is 640 * 1080 / 1920 = 360 wide, which leaves a bar of (1000
        // - 360) / 2 = 320 on either side. The colours are checked two pixels to each side of
        // those edges.
        _display.Do($"windowmove {_display.Window} 0 0 windowsize --sync {_display.Window} 1000 640");
        WaitForColor(500, 320, SKColors.Red);
        WaitForColor(322, 5, SKColors.Blue);
        WaitForColor(678, 635, SKColors.Blue);
        Assert.All([_display.ColorAt(318, 320), _display.ColorAt(682, 320)], bar => Assert.True(bar.Blue < 64));

        // The first click falls on the left bar. The second is 30 pixels into the game and 40
        // above its bottom, at a third of full size: 90 and 120.
        _display.Do($"{MoveTo(100, 100)} click 1 {MoveTo(350, 600)} click 1");
        Assert.Equal("90 120", probe.WaitForLine("tap"));
    }

    [Fact]
    public void TheGameIsToldOfFocusAndOfBeingPutAway()
    {
        using var probe = StartProbe();

        _display.Do($"windowfocus --sync {_display.Window} windowunmap --sync {_display.Window}");
        probe.WaitForLine("pause True");
        Eventually(() => probe.Output.Contains("focus False"), "the focus to go");

        _display.Do($"windowmap --sync {_display.Window}");
        probe.WaitForLine("pause False");
        _display.Do($"windowfocus --sync {_display.Window}");
        // Lines before the first pause are skipped, because a focus gained before the window was
        // put away must not pass for its return.
        Eventually(() => probe.Output.SkipWhile(line => line != "pause True").Contains("focus True"), "the focus to come back");

        _display.Do($"{MoveTo(90, 180)} click 1");
        probe.WaitForLine("tap");
    }

    [Fact]
    public void ATapIsHeardInTheRecordedMix()
    {
        var recording = _folder["mix.raw"];
        using var probe = StartProbe(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        _display.Do($"{MoveTo(90, 180)} click 1");
        probe.WaitForLine("tap");
        float[] left = [];
        // The file grows while it is read, so the beep counts as complete only once the last 2000
        // samples are quiet.
        Eventually(() => (left = LeftChannel(recording)).Any(IsLoud) && !left.TakeLast(2000).Any(IsLoud), "the beep to be recorded");

        // The probe beeps at 880 Hz for half a second, at half volume.
        var beep = left[Array.FindIndex(left, IsLoud)..Array.FindLastIndex(left, IsLoud)];
        Assert.InRange(beep.Length, 0.49 * Mixer.SampleRate, 0.51 * Mixer.SampleRate);
        Assert.InRange(beep.Max(), 0.48, 0.51);
        // Counts the rises through zero, one to a cycle: 880 Hz * 0.5 s = 440, with a little room
        // for the cut ends.
        Assert.InRange(beep.Zip(beep.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 437, 441);

        static bool IsLoud(float sample) => Math.Abs(sample) > 0.01f;
    }

    [Theory]
    [InlineData("close")]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void TheRunEndsInOrder(string by)
    {
        using var probe = StartProbe();
        // A drawn frame shows that the loop is running before it is asked to end.
        WaitForColor(5, 5, SKColors.Blue);

        if (by == "close")
            _display.AskWindowToClose();
        else
            probe.Signal(by);

        Assert.Equal(0, probe.WaitForExit());
        Assert.Contains("\"orderly ends\": 1", File.ReadAllText(_folder[Preferences.FileName]));
        Assert.DoesNotContain(probe.Errors, line => !line.StartsWith("[Info]", StringComparison.Ordinal));

        var life = probe.WaitForLine("quit").Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        // The quit line gives frames and then seconds. A run of 2 s may have drawn 60 * 2 + 3 =
        // 123 frames at most.
        Assert.True(life[0] <= 60 * life[1] + 3, $"{life[0]} frames in {life[1]} s: the loop is not paced.");
    }

    [Fact]
    public void TheGameItselfDrawsAndEndsCleanly()
    {
        using var game = Programs.Game(_display, "--data-dir", _folder.Path);
        Eventually(() => _display.ColorAt(200, 360) != SKColors.Black, "the first frame");

        _display.AskWindowToClose();

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("[Unhandled]", game.ToString());

        // What the launch compiled is noted for the next one in the computer's place, not in the player's data.
        Assert.True(File.Exists(Path.Join(game.ConfigFolder, "Tarnel", "StartUp.jitprofile")));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.jitprofile", SearchOption.AllDirectories));
    }

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Runs the condition at least once and again after each pause of 50 ms, so it must bear being
    /// repeated. The deadline is looked at only after the condition has failed.
    /// </summary>
    private static void Eventually(Func<bool> condition, string what)
    {
        for (var end = DateTime.UtcNow + ChildProcess.Patience; !condition(); Thread.Sleep(50))
            Assert.True(DateTime.UtcNow < end, $"Waited in vain for {what}.");
    }

    private static float[] LeftChannel(string recording)
    {
        // The probe may still be writing, so the share mode has to allow a writer. The length is
        // taken once, and what is added later waits for the next call.
        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return [.. MemoryMarshal.Cast<byte, float>(bytes).ToArray().Where((_, index) => index % Mixer.Channels == 0)];
    }

    private ChildProcess StartProbe(params (string, string?)[] environment)
    {
        var probe = Programs.Probe(_display, _folder.Path, environment);
        probe.WaitForLine("ready");
        return probe;
    }

    private string MoveTo(int x, int y) => $"mousemove --window {_display.Window} {x} {y}";

    private void WaitForColor(int x, int y, SKColor color) => Eventually(() => _display.ColorAt(x, y) == color, $"{color} at {x}, {y}");
}
