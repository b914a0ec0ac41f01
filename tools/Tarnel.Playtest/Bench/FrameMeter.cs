using System.Diagnostics;
using SkiaSharp;
using Tarnel.Desktop;
using Tarnel.Desktop.Window;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;

namespace Tarnel.Playtest;

/// <param name="ReferenceMilliseconds">The median frame of the reference scene.</param>
/// <param name="Milliseconds">The median frame of what was measured.</param>
/// <param name="AllocatedBytes">What its average frame allocated on the main thread.</param>
internal sealed record FrameCost(double ReferenceMilliseconds, double Milliseconds, double AllocatedBytes)
{
    public double Ratio => Milliseconds / ReferenceMilliseconds;
}

/// <summary>
/// Times frames on OpenGL at 540 by 960, up to the last pixel being drawn. They take turns with frames of the
/// reference scene, so that whatever else the machine is doing slows both alike.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private const int WarmUpFrames = 200;

    private readonly GlWindow _window = GlWindow.Open("Tarnel bench", Screen.Height / 2);

    public FrameMeter() => Reference = new ReferenceScene(_window.BeginFrame().Context as GRContext);

    private ReferenceScene Reference { get; }

    /// <summary>Measures whole frames of a run: its step and its drawing.</summary>
    /// <param name="run">What to measure.</param>
    /// <param name="frames">How many frames to time after warming up.</param>
    /// <param name="beforeFrame">Plays the game for the frame of that number, off the clock.</param>
    public FrameCost Measure(GameRun run, int frames = 600, Action<int>? beforeFrame = null)
    {
        var canvas = _window.BeginFrame();
        var viewport = new Letterbox(_window.PixelSize).Viewport;
        var (reference, measured) = (new double[frames], new double[frames]);
        var allocated = 0L;
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            var begun = Stopwatch.GetTimestamp();
            Reference.Draw(canvas, viewport, frame + WarmUpFrames);
            var referenceTime = Finish(begun);

            beforeFrame?.Invoke(frame + WarmUpFrames);
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            begun = Stopwatch.GetTimestamp();
            run.Step(HeadlessHost.FrameSeconds);
            run.Draw(canvas, viewport);
            var time = Finish(begun);
            if (frame < 0)
                continue;

            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            (reference[frame], measured[frame]) = (referenceTime, time);
        }

        return new FrameCost(reference.Median(), measured.Median(), (double)allocated / frames);
    }

    public void Dispose()
    {
        Reference.Dispose();
        _window.Dispose();
    }

    private double Finish(long begun)
    {
        _window.Finish();
        return Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
    }
}

internal static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;
}
