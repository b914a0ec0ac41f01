/*
 * Derives a device id by hashing the system's machine id with the user name, so the same machine
 * and user get the same id without anything being stored.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32;

namespace Tarnel.Platform;

internal static class MachineIdentity
{
    /// <summary>The salt keeps the id from being matched with what other programs derive from the same machine.</summary>
    private static ReadOnlySpan<byte> Salt => "Tarnel device id 1"u8;

    public static string DeviceId()
    {
        // A missing or blank system id falls back to the machine name.
        var machine = SystemId()?.Trim() is { Length: > 0 } id ? id : Environment.MachineName;
        var hash = HMACSHA256.HashData(Salt, Encoding.UTF8.GetBytes($"{machine}\n{Environment.UserName}"));
        // The first 16 of the hash's 32 bytes give 32 lowercase hex digits.
        return Convert.ToHexStringLower(hash, 0, 16);
    }

    private static string? SystemId()
    {
        if (OperatingSystem.IsWindows())
            return Registry.GetValue(@"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography", "MachineGuid", null) as string;
        // Waits at most one second; a result other than zero means there is no id.
        if (OperatingSystem.IsMacOS())
            return gethostuuid(out var uuid, [1, 0]) == 0 ? uuid.ToString() : null;

        string[] files = ["/etc/machine-id", "/var/lib/dbus/machine-id"];
        // The query is lazy: the second file is read only when the first is missing or empty.
        return files.Where(File.Exists).Select(File.ReadAllText).FirstOrDefault(text => text.Length > 0);
    }

    [DllImport("libc")]
    private static extern int gethostuuid(out Guid id, long[] secondsAndNanosecondsToWait);
}
