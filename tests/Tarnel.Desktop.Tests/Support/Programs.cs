namespace Tarnel.Desktop.Tests;

/// <summary>Starts the built programs, out of reach of the desktop and the sound card of whoever runs the tests.</summary>
internal static class Programs
{
    /// <summary>The .NET installation that runs these tests, for a published program's launcher to find.</summary>
    public static string Runtime { get; } =
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(typeof(object).Assembly.Location), "../../.."));

    /// <summary>Set, it keeps a launch error on the error output, out of a box that would wait for a click.</summary>
    private const string NoErrorBox = "TARNEL_NO_ERROR_BOX";

    public static ChildProcess Game(VirtualDisplay? display, params string[] arguments) =>
        GameIn(AppContext.BaseDirectory, display, arguments);

    /// <summary>The game as a player starts it, who is shown a launch error in a box.</summary>
    public static ChildProcess GameWithErrorBox(VirtualDisplay? display, params string[] arguments) =>
        Game(display, [(NoErrorBox, null)], arguments);

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public static ChildProcess Game(VirtualDisplay? display, (string, string?)[] environment, params string[] arguments) =>
        Start([Path.Combine(AppContext.BaseDirectory, "Tarnel.Desktop.dll"), .. arguments], display, environment);

    public static ChildProcess GameIn(string folder, VirtualDisplay? display, params string[] arguments) =>
        Start([Path.Combine(folder, "Tarnel.Desktop.dll"), .. arguments], display, []);

    public static ChildProcess Playtest(VirtualDisplay display, params string[] arguments) =>
        Start([Path.Combine(AppContext.BaseDirectory, "Tarnel.Playtest.dll"), .. arguments], display, []);

    /// <summary>The real window on the probe scene.</summary>
    public static ChildProcess Probe(VirtualDisplay display, string dataFolder, params (string, string?)[] environment) =>
        Start([Path.Combine(AppContext.BaseDirectory, "Tarnel.Playtest.dll"), "probe", "--data-dir", dataFolder], display, environment);

    // A shell starts its background jobs with SIGINT ignored, and a program inherits that.
    private static ChildProcess Start(string[] command, VirtualDisplay? display, (string, string?)[] environment)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The programs are tested under Xvfb.");
        return new ChildProcess(
            ["env", "--default-signal=INT", "dotnet", .. command],
            [("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null),
                ("SDL_AUDIO_DRIVER", "none"), (NoErrorBox, "1"), .. environment]);
    }
}
