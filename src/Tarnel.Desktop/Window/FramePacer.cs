using System.Diagnostics;
using static SDL.SDL3;

namespace Tarnel.Desktop.Window;

/// <summary>Times the frames, and sleeps between them where the display does not hold them back.</summary>
internal sealed class FramePacer
{
    private const int SlowestRate = 10;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameBegun;
    private TimeSpan _due;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var before = _frameBegun;
        _frameBegun = _clock.Elapsed;
        return (float)(_frameBegun - before).TotalSeconds;
    }

    /// <summary>Keeps the time since the last frame from the game.</summary>
    public void SkipTime() => _frameBegun = _clock.Elapsed;

    public void WaitForNextFrame(int frameRate)
    {
        var now = _clock.Elapsed;
        _due += TimeSpan.FromSeconds(1.0 / Math.Max(frameRate, SlowestRate));
        if (_due > now)
            SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;
    }
}
