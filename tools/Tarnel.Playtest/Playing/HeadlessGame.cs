using Tarnel.Desktop;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Run;
using Tarnel.Engine.Web;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Progress.Device;
using Tarnel.Platform;
using Tarnel.Platform.Consent;
using Tarnel.Platform.Device;
using Tarnel.Platform.Shell;
using Tarnel.Server;

namespace Tarnel.Playtest;

/// <summary>
/// The whole game without a window, on a data folder of its own that lasts from launch to launch until disposal.
/// While it runs, the game's singletons and statics can be used directly on the thread that launched it.
/// </summary>
/// <example><code>
/// using var game = new HeadlessGame { Language = "de" }.Launch();
/// game.Robot.Tap("Settings");
/// game.Relaunch();
/// </code></example>
public sealed class HeadlessGame : IDisposable
{
    private Robot? _robot;

    public TemporaryFolder Folder { get; } = new();

    /// <summary>The computer's own place, where the device id is kept: each game has its own, and none is the real one.</summary>
    public TemporaryFolder DeviceFolder { get; } = new();

    public string ContentFolder { get; set; } = RunSettings.UsualContentFolder;

    public ManualClock Clock { get; init; } = new();

    public HeadlessShell Shell { get; } = new();

    public SwitchedNetwork Network { get; } = new();

    /// <summary>Faults, remote values and recorded requests of the game's own server.</summary>
    public ServerControls Backend { get; } = new();

    /// <summary>
    /// Names the player at the server: games with the same id are the same user. Null lets the game make and keep its own,
    /// as it does on the desktop.
    /// </summary>
    public string? DeviceId { get; set; } = "headless-device";

    public int MemoryMegabytes { get; set; } = 8192;

    /// <summary>The answer that the player is taken to have given about usage data; null lets the dialog ask.</summary>
    public bool? Consent { get; set; } = true;

    public int Seed { get; set; } = 1;

    /// <summary>Whether textures are held at the resolution that the view needs, as in the game's window.</summary>
    public bool TexturesFollowView { get; init; }

    /// <summary>
    /// Plays as a window on a slow machine does: textures follow the view, every frame is drawn at half the screen, and
    /// each decoded resolution arrives <see cref="SlowDecodingFrames"/> frames late.
    /// </summary>
    public bool DecodesSlowly { get; init; }

    /// <summary>
    /// The frames by which <see cref="DecodesSlowly"/> holds back each decoded resolution, after the frame by which it is
    /// decoded: each comes 50 ms after it is asked for, as the slowest level of a map's tiles and atlas pages takes to
    /// decode on one busy core.
    /// </summary>
    public const int SlowDecodingFrames = 2;

    /// <summary>
    /// The frames that <see cref="DecodesSlowly"/> adds for each million pixels of a decoded resolution, which stand for
    /// a machine that is busy with much else: there the larger pictures, a map's tiles, take the longer.
    /// </summary>
    public float BusyDecodingFramesPerMegapixel { get; init; }

    /// <summary>The system's locale at the next launch.</summary>
    public string Language
    {
        get => Shell.Locale;
        set => Shell.Locale = value;
    }

    /// <summary>A server to play against in place of the game's own.</summary>
    public Uri? Server { get; set; }

    /// <summary>A server in this process to play against in place of the game's own, so that several games can share one.</summary>
    public EmbeddedServer? SharedServer { get; set; }

    /// <inheritdoc cref="GameSetup.ConfigureServer"/>
    public Func<ServerOptions, ServerOptions> ConfigureServer { get; set; } = options => options;

    /// <summary>Runs at each launch once the services are there and before the game starts, and may replace any.</summary>
    public Action<HeadlessHost>? BeforeStart { get; set; }

    /// <summary>The player of the present launch.</summary>
    public Robot Robot => _robot ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>The host of the present launch, with its log and its sounds.</summary>
    public HeadlessHost Host => (HeadlessHost)Robot.Host;

    /// <summary>Starts the game. No frame has run when this returns.</summary>
    public HeadlessGame Launch()
    {
        LaunchServicesOnly();
        GameWiring.StartGame();
        return this;
    }

    /// <summary>Starts the game as a player who is past the first launch, and waits for the home screen.</summary>
    public HeadlessGame LaunchToHome()
    {
        Launch().Robot.WaitFor<SplashView>();
        GameGlobalData.LocalData.IsFirstEnterTheGame = false;
        Robot.WaitUntilGone<SplashView>();
        return this;
    }

    /// <summary>Starts a run with every service but no scene, for trying one piece of the game alone.</summary>
    public HeadlessGame LaunchServicesOnly()
    {
        if (_robot is not null)
            throw new InvalidOperationException("The game is already running.");

        var settings = new RunSettings
        {
            DataFolder = Folder.Path,
            DeviceFolder = DeviceFolder.Path,
            ContentFolder = ContentFolder,
            Seed = Seed,
            TexturesFollowView = TexturesFollowView || DecodesSlowly,
        };
        // Where textures follow the view, the launch reads the shipped content ahead as the window's does.
        var shipped = settings.TexturesFollowView ? ShippedContent.ReadAhead(settings.ContentFolder, SplashView.Pictures) : null;
        _robot = new Robot(new HeadlessHost(settings, Clock));
        if (shipped is not null)
            ShippedContent.Adopt(shipped);
        if (DecodesSlowly)
        {
            Host.DrawingScale = 0.5f;
            (Host.Run.Textures.DecodeDelayFrames, Host.Run.Textures.DecodeDelayFramesPerMegapixel) =
                (SlowDecodingFrames, BusyDecodingFramesPerMegapixel);
        }

        GameWiring.AddServices(Host.Run, new GameSetup(Shell)
        {
            Server = SharedServer?.Address ?? Server,
            ServerSocket = SharedServer?.SocketFile,
            ConfigureServer = options => ConfigureServer(Backend.Attach(options)),
            Device = storedId =>
            {
                var device = new DesktopDevice(Shell, storedId) { MemoryMegabytes = MemoryMegabytes };
                if (DeviceId is { } id)
                    device.UniqueId = id;
                return device;
            },
            Network = Network,
        });
        if (Consent is { } agreed && Services.Get<IConsent>() is DesktopConsent consent)
            consent.Decide(agreed);

        BeforeStart?.Invoke(Host);
        return this;
    }

    /// <summary>Ends the game in order, as closing its window does.</summary>
    public void Quit()
    {
        var host = (HeadlessHost?)_robot?.Host;
        _robot = null;
        host?.Dispose();
    }

    /// <summary>Quits, lets the wall clock run on for a while, and launches again on the same folder.</summary>
    public HeadlessGame Relaunch(TimeSpan after = default)
    {
        Quit();
        Clock.Advance(after);
        return Launch();
    }

    public void Dispose()
    {
        using (DeviceFolder)
        using (Folder)
            Quit();
    }
}
