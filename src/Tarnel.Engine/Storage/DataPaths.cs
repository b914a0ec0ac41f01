namespace Tarnel.Engine.Storage;

/// <summary>
/// The map of a data folder: every folder and file that the run itself keeps there, by the names they have on disk.
/// Stored files rely on these names, so they never change.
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

    /// <summary>The keys that protect what the game keeps secret here.</summary>
    public string Keys => Path.Join(Root, "Keys");

    /// <summary>Where earlier versions kept the device id, before it moved to the computer's place.</summary>
    public string OldDeviceId => Path.Join(Keys, "Device.json");

    /// <summary>The player's answer about consent.</summary>
    public string Consent => Path.Join(Root, "Consent.json");

    /// <summary>The ends of the plans bought from the store that charges nothing.</summary>
    public string StorePlans => Path.Join(Root, "StorePlans.json");

    public string Reports => Path.Join(Root, "Reports");

    /// <summary>The report of the given name, a JSON object a line.</summary>
    public string Report(string name) => Path.Join(Reports, name + ".jsonl");

    public string Cloud => Path.Join(Root, "Cloud");

    /// <summary>The last remote values that the server gave.</summary>
    public string RemoteValues => Path.Join(Cloud, "RemoteValues.json");

    /// <summary>This installation's id for the cloud.</summary>
    public string Installation => Path.Join(Cloud, "Installation.json");

    /// <summary>The data of the server that the program brings along.</summary>
    public string Server => Path.Join(Root, "Server");
}
