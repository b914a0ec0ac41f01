using System.Diagnostics;
using Tarnel.Desktop;
using Tarnel.Desktop.Window;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;

namespace Tarnel.Playtest;

/// <param name="Milliseconds">From its input to its last pixel, without the wait for the next frame.</param>
/// <param name="UpdateMilliseconds">The share before the drawing.</param>
/// <param name="AllocatedBytes">What it allocated on the main thread.</param>
/// <param name="Spent">What the process spent in it besides the game's own work.</param>
internal readonly record struct FrameSample(double Milliseconds, double UpdateMilliseconds, long AllocatedBytes, FrameSpending Spent);

/// <summary>The game as a player starts it, in its window and in real time, with a robot at the controls.</summary>
internal sealed class WindowedGame : SteppedHost, IDisposable
{
    private readonly WindowHost _host;
    private readonly FrameSpending.ThreadClock _clock;

    /// <param name="deviceFolder">The computer's place, which holds the device id; the player's usual one where not given.</param>
    public WindowedGame(string dataFolder, int height, string? deviceFolder = null)
    {
        var settings = new RunSettings { DataFolder = dataFolder, Log = Record };
        _host = new WindowHost(deviceFolder is null ? settings : settings with { DeviceFolder = deviceFolder }, server: null, height);

        // Once the window is open, so that the device's threads have started.
        _clock = new FrameSpending.ThreadClock();
        Robot = new Robot(this);
        GameWiring.StartGame();
    }

    /// <summary>Raised once a frame has been shown.</summary>
    public event Action<FrameSample>? FrameShown;

    public override GameRun Run => _host.Run;

    public GlWindow Window => _host.Window;

    public Robot Robot { get; }

    public void Dispose()
    {
        _host.Dispose();
        _clock.Dispose();
    }

    protected override void RunFrame()
    {
        var before = FrameSpending.Reading.Take(Run.Textures, _clock);
        var (begun, bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (_host.IsOver || !_host.DrawFrame())
            throw new RobotException("The game was closed or minimised.");

        var drawn = Stopwatch.GetTimestamp();
        Window.Finish();
        var (finished, time) = (Stopwatch.GetTimestamp(), Stopwatch.GetElapsedTime(begun));
        _host.PresentFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        // Read after the count of bytes, so that what the reading itself allocates is not counted as the game's.
        var spent = before.Until(FrameSpending.Reading.Take(Run.Textures, _clock)) with
        {
            DeviceMilliseconds = Stopwatch.GetElapsedTime(drawn, finished).TotalMilliseconds,
        };
        FrameShown?.Invoke(new FrameSample(time.TotalMilliseconds, _host.StepTime.TotalMilliseconds, allocated, spent));
    }
}
