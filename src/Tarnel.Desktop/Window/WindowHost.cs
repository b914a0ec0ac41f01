using System.Diagnostics;
using System.Globalization;
using SDL;
using SkiaSharp;
using Tarnel.Desktop.Launch;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Game.Foundation.StartUp;
using static SDL.SDL3;

namespace Tarnel.Desktop.Window;

/// <summary>Runs a game in a window, in real time. While the window is minimised, the game and its sound stand still.</summary>
public sealed unsafe class WindowHost : IDisposable
{
    private const string Title = "Tarnel";
    private const string IconFile = "window-icon.png";
    private const int PausedPollMilliseconds = 100;

    private static readonly SKColor bars = new(0x1c, 0x22, 0x20);

    private readonly Stack<IDisposable> _owned = [];
    private readonly QuitSignals _signals;
    private readonly WindowShell _shell;
    private readonly SoundDevice _sound;
    private readonly WindowInput _input;
    private readonly FramePacer _pacer = new();
    private bool _isPaused;
    private bool _isFrameShown;

    /// <summary>Opens the window on a run that has the game's services.</summary>
    /// <param name="settings">Those of the run.</param>
    /// <param name="server">The server to play against, or null for the one inside the program.</param>
    /// <param name="height">The window's height, or null for most of the display's.</param>
    /// <exception cref="LaunchException">The content, the display or the data folder will not do.</exception>
    public WindowHost(RunSettings settings, Uri? server = null, int? height = null)
    {
        NativeHeap.HoldLittle();
        try
        {
            // The data folder comes last of the checks: a launch that fails must leave nothing on disk.
            ContentCheck.Require(settings.ContentFolder);

            // Readied in memory while the window opens, the splash's pictures decoded.
            var shipped = ShippedContent.ReadAhead(settings.ContentFolder, SplashView.Pictures);
            _ = LaunchJson.WarmUpAsync();
            _signals = Own(new QuitSignals());
            Window = Own(GlWindow.Open(Title, height));
            Own(DataFolderLock.Take(settings));
            StartUpProfile.Start(settings.DeviceFolder);

            _shell = new WindowShell();
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Run = Own(new GameRun(settings with { TexturesFollowView = true }));
            ShippedContent.Adopt(shipped);
            var network = server is { IsLoopback: false } ? new SystemNetwork() : null;
            GameWiring.AddServices(Run, new GameSetup(_shell) { Server = server, Network = network });
            Window.Show(Path.Combine(settings.ContentFolder, IconFile));
            _sound = Own(new SoundDevice(Run.Mixer));
            _input = new WindowInput(Window, Run.Input);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GlWindow Window { get; }

    public GameRun Run { get; }

    /// <summary>What the last frame took before its drawing began.</summary>
    public TimeSpan StepTime { get; private set; }

    /// <summary>The window was closed, a signal came or the game quit.</summary>
    public bool IsOver => Run.QuitRequested || _signals.Received;

    /// <summary>Plays until it is over, and gives the exit code.</summary>
    /// <param name="options">The command line.</param>
    /// <param name="start">Starts what is to be played, in a run that has the game's services.</param>
    public static int Play(LaunchOptions options, Action start)
    {
        try
        {
            using var host = new WindowHost(new RunSettings { DataFolder = options.DataFolder }, options.Server);
            start();
            while (!host.IsOver)
            {
                if (host.DrawFrame())
                    host.PresentFrame();
            }

            return 0;
        }
        catch (LaunchException failure)
        {
            var line = failure.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine($"{Title}: {line}");
            ErrorBox.Show(Title, line);
            return 1;
        }
    }

    /// <summary>Takes the input, steps the game and draws it out of sight. False while the game is paused.</summary>
    public bool DrawFrame()
    {
        if (_isPaused)
        {
            SDL_WaitEventTimeout(null, PausedPollMilliseconds);
            _pacer.SkipTime();
        }

        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);

        if (_isPaused)
            return false;

        var begun = Stopwatch.GetTimestamp();
        Run.Step(_pacer.BeginFrame());
        StepTime = Stopwatch.GetElapsedTime(begun);
        _input.FollowTextFocus();
        Draw();
        return true;
    }

    /// <summary>
    /// Shows what was drawn, unless the game held the frame back to let a view's pictures come, and waits until the next
    /// frame is due.
    /// </summary>
    public void PresentFrame()
    {
        if (_isFrameShown)
            Window.Present();
        else
            Window.Flush();
        _pacer.WaitForNextFrame(_shell.FrameRate);
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var resource))
            resource.Dispose();
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }

    private void Draw()
    {
        var canvas = Window.BeginFrame();
        canvas.Clear(bars);
        try
        {
            _isFrameShown = Run.Draw(canvas, new Letterbox(Window.PixelSize).Viewport);
        }
        catch (Exception failure)
        {
            _isFrameShown = true;
            Log.Unhandled(failure);
            canvas.RestoreToCount(1);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Run.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Run.NotifyFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            default:
                _input.Handle(e);
                break;
        }
    }

    private void SetPaused(bool isPaused)
    {
        if (isPaused == _isPaused)
            return;

        _isPaused = isPaused;
        _sound.SetPaused(isPaused);
        Run.NotifyPause(isPaused);
        Preferences.Save();
    }
}
