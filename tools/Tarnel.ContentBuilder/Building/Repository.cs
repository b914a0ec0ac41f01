namespace Tarnel.ContentBuilder.Building;

/// <summary>The checkout that this builder was compiled in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>A file of one of the packages pinned in content/package.json.</summary>
    public static string Imported(string relativePath) => PathOf($"content/node_modules/{relativePath}");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tarnel.slnx")))
                return folder.FullName;
        }

        throw new InvalidOperationException("The content builder runs only inside the repository.");
    }
}
