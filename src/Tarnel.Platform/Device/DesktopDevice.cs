using System.Runtime.InteropServices;
using Tarnel.Engine.Run;
using Tarnel.Platform.Shell;

namespace Tarnel.Platform.Device;

/// <summary>The operating system's answers, and the id that the game keeps for itself. A test may set the id and the memory.</summary>
public sealed class DesktopDevice(IShell shell, StoredDeviceId storedId) : IDevice
{
    public string UniqueId
    {
        get => field ??= storedId.Read();
        set;
    }

    public string? ReplacementId => storedId.Replacement;

    public bool HasChangedPlayer => UniqueId.Length > 0 && storedId.HasChangedPlayer;

    public void UseReplacement()
    {
        if (storedId.Replacement is not { } next)
            return;

        storedId.UseReplacement();
        UniqueId = next;
    }

    public int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string ReadFacts()
    {
        var system = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
        var model = $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";
        var zone = WallClock.Zone is { HasIanaId: false } windows && TimeZoneInfo.TryConvertWindowsIdToIanaId(windows.Id, out var iana)
            ? iana
            : WallClock.Zone.Id;
        var tags = shell.Locale.Split('-', '_');
        var country = tags.Skip(1).FirstOrDefault(tag => tag.Length == 2) ?? "";
        string[] facts = [system, tags[0], model, Environment.OSVersion.Version.ToString(), zone, string.Join('_', tags), country];
        return string.Join('$', facts.Select(FitForHeader));
    }

    /// <summary>The facts travel unescaped in an HTTP header, so they keep only plain ASCII that separates nothing.</summary>
    private static string FitForHeader(string fact) =>
        string.Concat(fact.Where(c => c is >= ' ' and <= '~' and not ('$' or ';' or '=')));
}
