using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;
using Tarnel.Engine.Hosting;

namespace Tarnel.Desktop.Tests;

/// <summary>An X server of the test's own, without a window manager, and the tools that act on it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server;

    public VirtualDisplay(params string[] serverOptions)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        _server = new ChildProcess(
            ["Xvfb", "-displayfd", "1", "-noreset", "-nolisten", "tcp", "-screen", "0", "1280x800x24", .. serverOptions]);
        Name = ":" + _server.WaitForLine("");
    }

    public string Name { get; }

    /// <summary>The number of the game's window.</summary>
    public string Window => field ??= Do("search --sync --onlyvisible --name ^Tarnel$")[0];

    /// <summary>
    /// The number of the first window of that name, once it is on screen: a window that is made but not yet shown takes
    /// no focus. xdotool misses a name that is only in UTF-8, as SDL's message box sets it, so this asks xwininfo.
    /// </summary>
    public string WaitForWindow(string name)
    {
        var patience = Stopwatch.StartNew();
        while (patience.Elapsed < ChildProcess.Patience)
        {
            var windows = Run(["xwininfo", "-root", "-children"])
                .Where(line => line.Contains($" \"{name}\": ", StringComparison.Ordinal))
                .Select(line => line.Trim().Split(' ')[0]);
            if (windows.FirstOrDefault(IsShown) is { } window)
                return window;
            Thread.Sleep(100);
        }

        throw new TimeoutException($"No window is named {name}.");
    }

    /// <summary>A window may also be gone by the time it is asked about, as one that a program makes only to measure is.</summary>
    private bool IsShown(string window)
    {
        using var tool = new ChildProcess(["xwininfo", "-id", window], ("DISPLAY", Name));
        return tool.WaitForExit() == 0 && tool.Output.Any(line => line.Contains("Map State: IsViewable", StringComparison.Ordinal));
    }

    /// <summary>Runs xdotool.</summary>
    public IReadOnlyList<string> Do(string arguments) => Run(["xdotool", .. arguments.Split(' ')]);

    /// <summary>The colour that the window shows at a point, counted from its top left.</summary>
    public SKColor ColorAt(int x, int y)
    {
        using var folder = new TemporaryFolder();
        Run(["xwd", "-silent", "-id", Window, "-out", folder["window.xwd"]]);
        var dump = File.ReadAllBytes(folder["window.xwd"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var (headerBytes, bitsPerPixel, bytesPerLine, paletteBytes) = (Field(0), Field(11), Field(12), 12 * Field(19));
        var at = headerBytes + paletteBytes + y * bytesPerLine + x * bitsPerPixel / 8;
        return new SKColor(dump[at + 2], dump[at + 1], dump[at]);
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
    }

    private IReadOnlyList<string> Run(string[] command)
    {
        using var tool = new ChildProcess(command, ("DISPLAY", Name));
        Assert.True(tool.WaitForExit() == 0, $"{string.Join(' ', command)} failed.\n{tool}");
        return tool.Output;
    }
}
