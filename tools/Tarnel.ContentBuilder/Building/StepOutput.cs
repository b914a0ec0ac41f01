namespace Tarnel.ContentBuilder.Building;

/// <summary>The files that one step makes.</summary>
public sealed class StepOutput(string folder, IReadOnlyList<StepOutput>? earlier = null)
{
    /// <summary>What ships with the game.</summary>
    public OutputTree Shipped { get; } = new(Path.Combine(folder, nameof(Shipped)));

    /// <summary>What the server delivers.</summary>
    public OutputTree Server { get; } = new(Path.Combine(folder, nameof(Server)));

    /// <summary>What goes nowhere, but is kept for the steps that follow this one.</summary>
    public OutputTree Notes { get; } = new(Path.Combine(folder, nameof(Notes)));

    /// <summary>The outputs of the steps that this one follows, in name order.</summary>
    public IReadOnlyList<StepOutput> Earlier { get; } = earlier ?? [];
}

/// <summary>A folder of output, addressed by relative paths with forward slashes.</summary>
public sealed class OutputTree(string folder)
{
    public IEnumerable<string> Files => Directory.Exists(folder) ? SourceFiles.Under(folder, ["."]) : [];

    public string PathOf(string path) => Path.Combine(folder, path);

    public Stream Create(string path) => File.Create(Prepare(path));

    public void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(Prepare(path), bytes);

    public void Write(string path, string text) => File.WriteAllText(Prepare(path), text);

    public void Copy(string path, string sourceFile) => File.Copy(sourceFile, Prepare(path));

    /// <summary>Makes the folder for a file that the caller will write, and returns the file's full path.</summary>
    public string Prepare(string path)
    {
        var file = PathOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
