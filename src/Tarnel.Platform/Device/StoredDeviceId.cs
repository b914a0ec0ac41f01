using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Platform.Device;

/// <summary>
/// The device's id, made at random once and kept protected in the computer's own place, not in a data folder: whatever
/// the data folder, the same computer is the same player. It is the secret of the device sign-in, so nothing that another
/// account on the machine can read may give it away.
/// </summary>
/// <param name="secrets">Protects the id, with a key kept in the computer's place beside it.</param>
/// <param name="path">The file in the computer's place.</param>
/// <param name="dataFolder">Where earlier versions kept the id: the data folder's file, its key and the preferences.</param>
public sealed partial class StoredDeviceId(ISecretKeeper secrets, string path, DataFolderId dataFolder)
{
    private readonly StateFile<State> _file = new(path, ownerOnly: true);

    /// <summary>
    /// An id that replaces one from a data folder, once the server has moved the player to it: an earlier version made its
    /// id from what any account can read, and a data folder may have been copied. Null when there is none to make.
    /// </summary>
    public string? Replacement => _file.Read() is { ProtectedNext: { } next } ? secrets.Unprotect(next) : null;

    /// <summary>
    /// The data folder had signed in as another player than this computer's, as <see cref="Read"/> found: what the sign-in
    /// kept of that player there is no longer this one's.
    /// </summary>
    public bool HasChangedPlayer { get; private set; }

    public string Read()
    {
        if (_file.Read() is { ProtectedId: { } stored })
        {
            if (secrets.Unprotect(stored) is { Length: > 0 } kept)
            {
                HasChangedPlayer |= dataFolder.Forget(unlessItIs: kept);
                return kept;
            }

            Log.Warning($"The device id in {path} was changed, or its key is gone.");
        }

        return Adopt(dataFolder.Read());
    }

    /// <summary>The server has moved the player to <see cref="Replacement"/>, which from now on is the id; the old one is forgotten.</summary>
    public void UseReplacement()
    {
        if (Replacement is { } next)
            _file.Write(new State(secrets.Protect(next), null));
    }

    /// <summary>Takes the data folder's id into the computer's place, to be replaced, or makes a new one.</summary>
    private string Adopt(string? earlier)
    {
        if (earlier is null)
        {
            string id = RandomNumberGenerator.GetHexString(32, lowercase: true);
            _file.Write(new State(secrets.Protect(id), null));
            return id;
        }

        string next = RandomNumberGenerator.GetHexString(32, lowercase: true);
        _file.Write(new State(secrets.Protect(earlier), secrets.Protect(next)));
        Log.Info($"The device id moved from the data folder to {path}.");
        dataFolder.Forget(unlessItIs: null);
        return earlier;
    }

    private sealed record State(string? ProtectedId, string? ProtectedNext);
}

/// <summary>The id as earlier versions kept it in a data folder, protected with the data folder's own key or in the clear.</summary>
/// <param name="secrets">The data folder's key.</param>
/// <param name="path">The data folder's file of the id.</param>
public sealed partial class DataFolderId(ISecretKeeper secrets, string path)
{
    /// <summary>The preferences in which the sign-in left the id, protected; an earlier version left it in the clear.</summary>
    private static readonly string[] preferenceKeys = ["deviceId", "androidId"];

    private readonly StateFile<State> _file = new(path, ownerOnly: true);

    public string? Read() =>
        (_file.Read() is { ProtectedId: { } stored } ? secrets.Unprotect(stored) : null) is { Length: > 0 } id ? id : FromPreferences();

    /// <summary>
    /// Removes the id from the data folder. One that differs from the computer's belonged to another player: the data folder
    /// keeps its progress, signs in from now on as the computer's player, and says so once.
    /// </summary>
    /// <returns>Whether the id was another player's.</returns>
    public bool Forget(string? unlessItIs)
    {
        if (Read() is not { } id || id == unlessItIs)
            return false;

        var wasAnotherPlayers = unlessItIs is not null;
        if (wasAnotherPlayers)
        {
            Log.Warning("This data folder kept the device id of another player. It keeps its progress, and from now on "
                + "signs in as this computer's player.");
        }

        foreach (string key in preferenceKeys)
            Preferences.Delete(key);
        Preferences.Save();
        try
        {
            DataFolder.RefuseLinksOnTheWay(path);
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be deleted: {failure.Message}");
        }

        return wasAnotherPlayers;
    }

    /// <summary>The id that the sign-in also left in the preferences: protected, or from an earlier version in the clear.</summary>
    private string? FromPreferences()
    {
        foreach (string key in preferenceKeys)
        {
            string stored = Preferences.GetString(key);
            if (stored.Length == 0)
                continue;
            if (secrets.Unprotect(stored) is { Length: > 0 } id)
                return id;
            if (EarlierId().IsMatch(stored))
                return stored;
        }

        return null;
    }

    [GeneratedRegex("^[0-9a-f]{32}$")]
    private static partial Regex EarlierId();

    private sealed record State(string? ProtectedId);
}
