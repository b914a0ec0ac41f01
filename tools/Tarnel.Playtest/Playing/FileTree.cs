namespace Tarnel.Playtest;

internal static class FileTree
{
    /// <summary>The files at any depth, by their paths inside the folder, with forward slashes.</summary>
    public static IEnumerable<string> Of(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public static void Copy(string from, string to)
    {
        foreach (var file in Of(from))
        {
            var copy = new FileInfo(Path.Join(to, file));
            copy.Directory!.Create();
            File.Copy(Path.Join(from, file), copy.FullName);
        }
    }
}
