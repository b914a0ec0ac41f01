using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Run;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record RunSettings
{
    /// <summary>Where the build puts the content, beside the program.</summary>
    public static string UsualContentFolder => Path.Combine(AppContext.BaseDirectory, "Content", "Shipped");

    /// <summary>
    /// The user's own place for the settings of this computer: <c>$XDG_CONFIG_HOME/Tarnel</c>, or <c>~/.config/Tarnel</c>
    /// when that is unset, and on Windows and macOS a folder of the user's local application data beside the usual data
    /// folder, never inside it. The variable is honoured everywhere, so that tests and playtests keep off the real one.
    /// </summary>
    public static string UsualDeviceFolder
    {
        get
        {
            if (Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } config && Path.IsPathFullyQualified(config))
                return Path.Join(config, "Tarnel");
            if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
                return Path.Join(Place(Environment.SpecialFolder.LocalApplicationData), "Tarnel Device");
            return Path.Join(Place(Environment.SpecialFolder.UserProfile), ".config", "Tarnel");

            static string Place(Environment.SpecialFolder folder) =>
                Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
        }
    }

    /// <summary>The persistent data folder, without a trailing separator.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folders and files that the run keeps in the data folder.</summary>
    public DataPaths Data => new(DataFolder);

    /// <summary>
    /// What belongs to the player on this computer rather than to one data folder: the device id and the key that
    /// protects it. Whatever the data folder, the same computer is the same player.
    /// </summary>
    public string DeviceFolder { get; init; } = UsualDeviceFolder;

    /// <summary>The folder of the content that ships with the game.</summary>
    public string ContentFolder { get; init; } = UsualContentFolder;

    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Receives every log line, on the thread that wrote it.</summary>
    public Action<LogEntry> Log { get; init; } = entry => Console.Error.WriteLine(entry);

    /// <summary>Whether pictures are decoded ahead of their first drawing. A host that seldom draws says no.</summary>
    public bool PreloadsPictures { get; init; } = true;

    /// <summary>
    /// Whether a package's pictures are held at the resolution that the view needs of them, and not always whole.
    /// A host that draws every frame says yes; the finer resolutions then arrive a few frames after they are needed.
    /// </summary>
    public bool TexturesFollowView { get; init; }
}
