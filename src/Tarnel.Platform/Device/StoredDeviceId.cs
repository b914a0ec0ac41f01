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

    public string Read()
    {
        if (ReadFile() is { } id)
            return id;

        id = FromPreferences() ?? RandomNumberGenerator.GetHexString(32, lowercase: true);
        foreach (string key in preferenceKeys.Where(key => Preferences.GetString(key).Length > 0))
            Preferences.SetString(key, secrets.Protect(id));
        try
        {
            AtomicFile.WriteText(path, secrets.Protect(id), ownerOnly: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The device id cannot be kept in {path}, so the next launch is a new player: {exception.Message}");
        }

        return id;
    }

    private string? ReadFile()
    {
        try
        {
            if (!File.Exists(path))
                return null;
            if (secrets.Unprotect(File.ReadAllText(path).Trim()) is { Length: > 0 } id)
                return id;

            Log.Warning($"The device id in {path} was changed, or its key is gone.");
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }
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
}
