using System.Diagnostics.CodeAnalysis;

namespace Tarnel.Platform.Shell;

public static class ShellAddress
{
    /// <summary>Only secure pages and mails go to the system, which would as readily run a file.</summary>
    public static bool IsAllowed([NotNullWhen(true)] string? address) => address is not null
        && (address.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
            || address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase));
}
