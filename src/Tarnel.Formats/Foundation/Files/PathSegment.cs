using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Tarnel.Formats.Foundation.Files;

/// <summary>Tests values from outside before they become part of a path.</summary>
public static class PathSegment
{
    private static readonly SearchValues<char> reserved = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>Whether the text names one file or folder directly inside another, on every system.</summary>
    public static bool IsSafe([NotNullWhen(true)] string? name) =>
        name is not null && name.AsSpan().Trim(". ").Length > 0 && !name.AsSpan().ContainsAny(reserved) && !name.Any(char.IsControl);
}
