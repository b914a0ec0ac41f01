using System.Globalization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarnel.Desktop;

/// <summary>Runs a game in a window, in real time. While the window is minimised, the game and its sound stand still.</summary>
public sealed unsafe class WindowHost
{
    private const string Title = "Tarnel";
    private const string IconFile = "window-icon.png";
    private const int PausedPollMilliseconds = 100;

    private static readonly SKColor bars = new(0x1c, 0x22, 0x20);

    private readonly GlWindow _window;
    private readonly GameRun _run;
    private readonly SoundDevice _sound;
    private readonly WindowInput _input;
    private readonly FramePacer _pacer = new();
    private bool _isPaused;

    private WindowHost(GlWindow window, GameRun run, SoundDevice sound)
    {
        (_window, _run, _sound) = (window, run, sound);
        _input = new WindowInput(window, run.Input);
    }

    /// <summary>Plays until the window is closed, a signal comes or the game quits, and gives the exit code.</summary>
    /// <param name="options">The command line.</param>
    /// <param name="start">Starts what is to be played, in a run that has the game's services.</param>
    public static int Play(LaunchOptions options, Action start)
    {
        try
        {
            Launch(options, start);
            return 0;
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine($"{Title}: {failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    // The data folder comes last of the checks: a launch that fails must leave nothing on disk.
    private static void Launch(LaunchOptions options, Action start)
    {
        var settings = new RunSettings { DataFolder = options.DataFolder };
        ContentCheck.Require(settings.ContentFolder);
        using var signals = new QuitSignals();
        using var window = GlWindow.Open(Title);
        using var folderLock = DataFolderLock.Take(options.DataFolder);

        var shell = new WindowShell();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var run = new GameRun(settings);
        var network = options.Server is { IsLoopback: false } ? new SystemNetwork() : null;
        GameWiring.AddServices(run, new GameSetup(shell) { Server = options.Server, Network = network });
        window.Show(Path.Combine(settings.ContentFolder, IconFile));
        using var sound = new SoundDevice(run.Mixer);
        start();

        var host = new WindowHost(window, run, sound);
        while (!run.QuitRequested && !signals.Received)
            host.RunFrame(shell.FrameRate);
    }

    private void RunFrame(int frameRate)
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
            return;

        _run.Step(_pacer.BeginFrame());
        _input.FollowTextFocus();
        Draw();
        _pacer.WaitForNextFrame(frameRate);
    }

    private void Draw()
    {
        var canvas = _window.BeginFrame();
        canvas.Clear(bars);
        try
        {
            _run.Draw(canvas, new Letterbox(_window.PixelSize).Viewport);
        }
        catch (Exception failure)
        {
            Log.Unhandled(failure);
            canvas.RestoreToCount(1);
        }

        _window.Present();
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _run.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _run.NotifyFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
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
        _run.NotifyPause(isPaused);
        Preferences.Save();
    }
}
