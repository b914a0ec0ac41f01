namespace Tarnel.ContentBuilder.Building;

/// <summary>Makes one folder the union of several trees, touching only the files that differ.</summary>
internal static class TreeMerger
{
    public static void Merge(IEnumerable<OutputTree> trees, string folder)
    {
        var wanted = new Dictionary<string, string>();
        foreach (var tree in trees)
        {
            foreach (var path in tree.Files)
            {
                if (!wanted.TryAdd(path, tree.PathOf(path)))
                    throw new ContentException($"Two steps write {path}.");
            }
        }

        Directory.CreateDirectory(folder);
        var merged = new OutputTree(folder);
        foreach (var stale in merged.Files.Except(wanted.Keys).ToList())
            File.Delete(merged.PathOf(stale));
        Parallel.ForEach(wanted, file => Refresh(merged, file.Key, File.ReadAllBytes(file.Value)));
    }

    // Written rather than copied: a copy keeps the cached file's old date, and MSBuild passes on only newer files.
    private static void Refresh(OutputTree tree, string path, byte[] bytes)
    {
        if (!File.Exists(tree.PathOf(path)) || !File.ReadAllBytes(tree.PathOf(path)).AsSpan().SequenceEqual(bytes))
            tree.Write(path, bytes);
    }
}
