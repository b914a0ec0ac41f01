namespace Tarnel.Engine;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record RunSettings
{
    /// <summary>Where the build puts the content, beside the program.</summary>
    public static string UsualContentFolder => Path.Combine(AppContext.BaseDirectory, "Content", "Shipped");

    /// <summary>The persistent data folder, without a trailing separator.</summary>
    public required string DataFolder { get; init; }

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
