using SkiaSharp;
using Tarnel.Engine.Audio;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Hosting;

/// <summary>
/// Runs a game without a window, in fixed frames and as fast as it can. Background work finishes before time moves
/// on, so a seed repeats a run.
/// </summary>
public sealed class HeadlessHost : SteppedHost, IDisposable
{
    private static readonly TimeSpan longestBackgroundWork = TimeSpan.FromMinutes(2);

    private readonly List<PlayedSound> _sounds = [];
    private SKBitmap? _drawn;
    private SKBitmap? _shown;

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

    public override GameRun Run { get; }

    public ManualClock Clock { get; }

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

    /// <summary>
    /// Above zero, each frame is drawn at that share of the screen as a window draws it, and a picture at that share is
    /// the last frame that was to be shown, not a new one.
    /// </summary>
    public float DrawingScale { get; set; }

    /// <summary>
    /// Each frame that is drawn, whether it was to be shown, and whether the frames before it were held back for a
    /// view's pictures. The bitmap is the host's, and good until the next frame.
    /// </summary>
    public event Action<SKBitmap, bool, bool>? FrameDrawn;

    /// <inheritdoc />
    public override SKBitmap Picture(float scale = 0.5f) =>
        scale == DrawingScale && _shown is not null ? _shown.Copy() : base.Picture(scale);

    /// <summary>Waits for the work that is under way. The game hears of its results in a later frame.</summary>
    public void FinishBackgroundWork()
    {
        if (!Run.Dispatcher.WaitForBackground(longestBackgroundWork) || !Run.Textures.WaitForDecodes(longestBackgroundWork))
            throw new TimeoutException("Background work never finished.");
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

    /// <summary>Quits the game in order, once its background work is done.</summary>
    public void Dispose()
    {
        if (WaitsForBackgroundWork && !Run.HasEnded)
            Run.Dispatcher.WaitForBackground(longestBackgroundWork);

        Run.Dispose();
        _drawn?.Dispose();
        _shown?.Dispose();
        ThrowUnexpected();
    }

    protected override void RunFrame()
    {
        if (WaitsForBackgroundWork)
            FinishBackgroundWork();

        // A machine that decodes slowly is played the same at any speed: what was asked for is decoded by the next
        // frame, and then kept back for the frames that the residency is told.
        if (DrawingScale > 0 && !Run.Textures.WaitForDecodes(longestBackgroundWork))
            throw new TimeoutException("A picture was never decoded.");

        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Run.Step(FrameSeconds);
        if (DrawingScale > 0)
            DrawFrame();
    }

    private void DrawFrame()
    {
        var size = new SKSizeI((int)(Screen.Width * DrawingScale), (int)(Screen.Height * DrawingScale));
        if (_drawn?.Info.Size != size)
        {
            _drawn?.Dispose();
            _drawn = new SKBitmap(size.Width, size.Height);
        }

        var wasHolding = Run.Textures.IsHolding;
        using (var canvas = new SKCanvas(_drawn))
        {
            canvas.Clear(SKColors.Black);
            var shown = Run.Draw(canvas, _drawn.Info.Rect);
            if (shown)
                (_shown, _drawn) = (_drawn, _shown);

            FrameDrawn?.Invoke(shown ? _shown! : _drawn, shown, wasHolding && shown);
        }
    }
}
