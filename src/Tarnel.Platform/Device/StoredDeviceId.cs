using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Tarnel.Platform;

/// <summary>
/// The device's id, made at random once and kept protected in a file that only its owner can read. It is the secret of
/// the device sign-in, so nothing that another account on the machine can read may give it away.
/// </summary>
public sealed partial class StoredDeviceId(ISecretKeeper secrets, string path)
{
    /// <summary>The preferences in which the sign-in leaves the id, protected; an earlier version left it in the clear.</summary>
    private static readonly string[] preferenceKeys = ["deviceId", "androidId"];

    private readonly StateFile<State> _file = new(path, ownerOnly: true);

    public string Read()
    {
        if (_file.Read() is { ProtectedId: { } stored })
        {
            if (secrets.Unprotect(stored) is { Length: > 0 } kept)
                return kept;
            Log.Warning($"The device id in {path} was changed, or its key is gone.");
        }

        string id = FromPreferences() ?? RandomNumberGenerator.GetHexString(32, lowercase: true);
        foreach (string key in preferenceKeys.Where(key => Preferences.GetString(key).Length > 0))
            Preferences.SetString(key, secrets.Protect(id));
        _file.Write(new State(secrets.Protect(id)));
        return id;
    }

    /// <summary>
    /// The id that the sign-in also leaves in the preferences: protected, or from an earlier version in the clear. A player
    /// who has one keeps it, so that the server still knows them.
    /// </summary>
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
