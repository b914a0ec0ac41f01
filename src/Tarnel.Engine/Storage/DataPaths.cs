namespace Tarnel.Engine.Storage;

/// <summary>
/// The map of the engine's own files in a data folder, and of the lock and the writable probe that only the desktop's
/// window uses, by the names they have on disk; the platform and the game keep maps of their own, and the embedded server
/// names its folder. Stored files rely on these names, so they never change.
/// </summary>
/// <param name="Root">The data folder, without a trailing separator.</param>
public sealed record DataPaths(string Root)
{
    public const string PreferencesName = "preferences.json";

    /// <summary>The switches and small values of <see cref="Engine.Preferences"/>.</summary>
    public string Preferences => Path.Join(Root, PreferencesName);

    /// <summary>Held while a copy of the game runs on the folder.</summary>
    public string Lock => Path.Join(Root, ".lock");

    /// <summary>Made and removed at launch, to learn that the folder takes new files.</summary>
    public string WritableProbe => Path.Join(Root, ".writable");
}
