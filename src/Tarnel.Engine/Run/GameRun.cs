using SkiaSharp;
using Tarnel.Engine.Audio;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Routines;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Storage;
using Tarnel.Engine.UI;
using Tarnel.Engine.UserInput;

namespace Tarnel.Engine.Run;

/// <summary>
/// One launch of the game. It owns all state: what looks static elsewhere is a view of <see cref="Current"/>.
/// A host creates it, feeds <see cref="Input"/>, calls <see cref="Step"/> and <see cref="Draw"/>, and disposes it.
/// </summary>
public sealed class GameRun : IDisposable
{
    private static readonly AsyncLocal<GameRun?> current = new();

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Painter _painter;
    private readonly ShaderWarmUp _warmUp = new();
    private SKRect _viewport;

    /// <summary>Starts a run, which is the current one on this thread from now on.</summary>
    public GameRun(RunSettings settings)
    {
        Settings = settings;
        Random = new Random(settings.Seed);
        Uploads = new TextureUploads(settings.TexturesFollowView);
        Textures = new TextureResidency(settings.TexturesFollowView, Uploads);
        _painter = new Painter(Textures);
        Enter();
        DataFolder.Prepare(settings.DataFolder);

        Loop.Add(FramePhase.Input, () => Input.BeginFrame(Clock.UnscaledDelta));
        Loop.Add(FramePhase.Dispatch, Dispatcher.Pump);
        Loop.Add(FramePhase.Update, Components.Update);
        Loop.Add(FramePhase.LateUpdate, Components.LateUpdate);
        Loop.Add(FramePhase.Destruction, Scenes.DestroyDoomed);
    }

    /// <summary>The app gained or lost the keyboard focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The app went to the background (true) or came back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The run is about to end; everything is still alive.</summary>
    public event Action? Quitting;

    /// <summary>An exception escaped from a callback. Raised on the thread on which it did.</summary>
    public event Action<Exception>? ExceptionEscaped;

    /// <summary>The run that the calling code, or the work that started it, belongs to.</summary>
    public static GameRun Current => current.Value ?? throw new InvalidOperationException("No game is running here.");

    public RunSettings Settings { get; }

    public Services Services { get; } = new();

    public FrameLoop Loop { get; } = new();

    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>What resolution the drawn textures are held at.</summary>
    public TextureResidency Textures { get; }

    /// <summary>The game asked to end; the host disposes the run after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasEnded { get; private set; }

    internal static GameRun? CurrentOrNull => current.Value;

    internal RunLocalStore Locals { get; } = new();

    internal Random Random { get; }

    internal FrameClock Clock { get; } = new();

    internal Dispatcher Dispatcher { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal SceneSet Scenes { get; } = new();

    internal TextureUploads Uploads { get; }

    /// <summary>Makes this the current run of the calling thread. Only needed where one thread drives several.</summary>
    public void Enter()
    {
        current.Value = this;
        SynchronizationContext.SetSynchronizationContext(Dispatcher);
    }

    /// <summary>Runs one frame that covers the given seconds of real time.</summary>
    public void Step(float seconds)
    {
        ObjectDisposedException.ThrowIf(HasEnded, this);
        Enter();
        Clock.Advance(seconds);
        Loop.Run();
    }

    /// <summary>
    /// Draws the whole screen into a rectangle of the canvas, given in the canvas's pixels, and says whether the frame is
    /// to be shown: a host leaves the frame before on the screen while a view that has just opened awaits its pictures.
    /// </summary>
    public bool Draw(SKCanvas canvas, SKRect viewport)
    {
        Enter();
        canvas.Save();
        canvas.ClipRect(viewport);
        _painter.Begin(canvas, viewport);
        _viewport = viewport;
        _warmUp.DrawNext(_painter);
        Textures.CollectDecoded();
        Uploads.MoveSome(_painter.Device, TimeSpan.FromSeconds(Clock.UnscaledDelta), Textures.IsHolding, Textures.IsCovered);
        Camera.DrawAll(_painter);
        canvas.Restore();
        return Textures.FinishDrawing(Clock.UnscaledNow);
    }

    /// <summary>
    /// A view opens, whose interface stands now as it will once it has come in: the frames that follow stay off the
    /// screen for a moment, until its pictures have come as fine as it will draw them at rest.
    /// </summary>
    public void HoldFramesForPictures(SceneObject view)
    {
        Textures.Hold(Clock.UnscaledNow);
        if (!Textures.IsHolding || _viewport.IsEmpty || Ui.Camera is not InterfaceCamera camera)
            return;

        using var canvas = new SKNoDrawCanvas((int)MathF.Ceiling(_viewport.Right), (int)MathF.Ceiling(_viewport.Bottom));
        _painter.Begin(canvas, _viewport);
        _painter.IsForeseeing = true;
        try
        {
            camera.DrawPart(_painter, view);
        }
        finally
        {
            _painter.IsForeseeing = false;
        }
    }

    public void NotifyFocus(bool hasFocus) => Log.GuardEach(FocusChanged, hasFocus);

    public void NotifyPause(bool isPaused) => Log.GuardEach(PauseChanged, isPaused);

    public void RequestQuit() => QuitRequested = true;

    internal void NotifyEscaped(Exception exception) => ExceptionEscaped?.Invoke(exception);

    /// <summary>Ends the run in order: listeners are told, scenes are destroyed, then resources are released.</summary>
    public void Dispose()
    {
        if (HasEnded)
            return;

        Enter();
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);

        Scenes.DestroyAll();
        HasEnded = true;
        SynchronizationContext.SetSynchronizationContext(_outerContext is Dispatcher ? null : _outerContext);
        Locals.Dispose();
        Services.Dispose();
        Textures.Dispose();
        Uploads.Dispose();
        _painter.Dispose();
        current.Value = null;
    }
}
