using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnel.Engine;

/// <summary>
/// Runs a game without a window, in fixed frames and as fast as it can. Background work finishes before time moves
/// on, so a seed repeats a run. An exception that the game leaves unhandled is thrown at whoever steps it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly TimeSpan longestBackgroundWork = TimeSpan.FromMinutes(2);

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<Exception> _unhandled = new();
    private readonly List<Func<Exception, bool>> _expected = [];
    private readonly List<PlayedSound> _sounds = [];

    public HeadlessHost(string dataFolder, int seed = 1, ManualClock? clock = null)
        : this(new RunSettings { DataFolder = dataFolder, Seed = seed }, clock)
    {
    }

    /// <summary>The clock, the log and the preloading of <paramref name="settings"/> are replaced by the host's own.</summary>
    public HeadlessHost(RunSettings settings, ManualClock? clock = null)
    {
        Clock = clock ?? new ManualClock();
        Run = new GameRun(settings with { Clock = Clock, Log = Record, PreloadsPictures = false });
        Run.Mixer.Started += _sounds.Add;
    }

    public GameRun Run { get; }

    public ManualClock Clock { get; }

    public IEnumerable<LogEntry> Log => _log;

    /// <summary>Every sound that was started, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Sounds => _sounds;

    /// <summary>Switched off, frames go on while work is pending, as they do in a window with a slow server.</summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>Makes background work seem to take this many frames longer, the same in every run.</summary>
    public int BackgroundFrames
    {
        get => Run.Dispatcher.HeldFrames;
        set => Run.Dispatcher.HeldFrames = value;
    }

    /// <summary>Lets the unhandled exceptions that match pass from now on.</summary>
    public void Expect(Func<Exception, bool> match) => _expected.Add(match);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForBackgroundWork)
                FinishBackgroundWork();

            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Run.Step(FrameSeconds);
            ThrowUnexpected();
        }
    }

    /// <summary>Waits for the work that is under way. The game hears of its results in a later frame.</summary>
    public void FinishBackgroundWork()
    {
        if (!Run.Dispatcher.WaitForBackground(longestBackgroundWork))
            throw new TimeoutException("Background work never finished.");
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Steps until the condition holds, and says whether it did within the seconds given.</summary>
    public bool StepUntil(Func<bool> condition, float seconds = 30)
    {
        for (var frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;

            Step();
        }

        return true;
    }

    /// <summary>Steps until a task of the game has ended, and gives its result or throws its exception.</summary>
    public T Await<T>(Task<T> task, float seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task, float seconds = 30)
    {
        if (!StepUntil(() => task.IsCompleted, seconds))
            throw new TimeoutException($"The task had not ended after {seconds} seconds of game time.");

        task.GetAwaiter().GetResult();
    }

    /// <summary>Draws the screen on the processor, at a share of its full size.</summary>
    public SKBitmap Picture(float scale = 0.5f)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Run.Draw(canvas, bitmap.Info.Rect);
        return bitmap;
    }

    public void SavePicture(string pngPath, float scale = 0.5f)
    {
        using var bitmap = Picture(scale);
        AtomicFile.Write(pngPath, stream => bitmap.Encode(stream, SKEncodedImageFormat.Png, 100));
    }

    /// <summary>Quits the game in order, once its background work is done.</summary>
    public void Dispose()
    {
        if (WaitsForBackgroundWork && !Run.HasEnded)
            Run.Dispatcher.WaitForBackground(longestBackgroundWork);

        Run.Dispose();
        ThrowUnexpected();
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry is { Severity: LogSeverity.Unhandled, Exception: { } exception })
            _unhandled.Enqueue(exception);
    }

    private void ThrowUnexpected()
    {
        if (_unhandled.IsEmpty)
            return;

        var unexpected = _unhandled.Where(exception => !_expected.Any(match => match(exception))).ToList();
        _unhandled.Clear();
        if (unexpected.Count > 0)
            throw new AggregateException("The game left an exception unhandled.", unexpected);
    }
}
