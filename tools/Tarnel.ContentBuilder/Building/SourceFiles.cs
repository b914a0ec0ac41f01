/*
 * Expands source folders and files into a sorted list of relative paths, and hashes each path with
 * its file's contents and the caller's extra lines.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarnel.ContentBuilder.Building;

/// <summary>Lists and fingerprints files by their relative paths, so that every checkout gets the same answer.</summary>
public static class SourceFiles
{
    /// <summary>
    /// A file reached through two overlapping sources counts once.
    /// </summary>
    public static IEnumerable<string> Under(string root, IEnumerable<string> sources) => sources
        .SelectMany(source => Expand(Path.Combine(root, source)))
        .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
        .Distinct()
        .Order(StringComparer.Ordinal);

    public static string Fingerprint(string root, IEnumerable<string> sources, IEnumerable<string> extras)
    {
        var lines = Under(root, sources).Select(file => $"{file} {Hash(File.ReadAllBytes(Path.Combine(root, file)))}");
        // Extras are hashed in the order given, so callers must keep that order stable; 20 hex
        // digits keep 80 bits of the hash.
        return Hash(Encoding.UTF8.GetBytes(string.Join('\n', lines.Concat(extras))))[..20];
    }

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>
    /// A missing source throws, whereas an empty folder just adds no files.
    /// </summary>
    private static string[] Expand(string path) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories)
        : File.Exists(path) ? [path]
        : throw new ContentException($"The source {path} does not exist.");
}
