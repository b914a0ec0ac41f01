using Tarnel.Engine.Storage;

namespace Tarnel.Platform;

/// <summary>
/// The map of the platform's own folders and files in the data folder, by the names they have on disk; the engine's are
/// in <see cref="DataPaths"/>. Stored files rely on these names, so they never change.
/// </summary>
/// <param name="Root">The data folder, without a trailing separator.</param>
public sealed record PlatformDataPaths(string Root)
{
    public PlatformDataPaths(DataPaths data)
        : this(data.Root)
    {
    }

    /// <summary>
    /// The keys with which earlier versions protected the device id and the tokens here. Only an old device id is still
    /// read with them: the tokens are protected with the computer's key now, beside the device id.
    /// </summary>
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
}
