namespace Tarnel.Engine.Hosting;

/// <summary>An empty folder that is deleted on disposal: the data folder of a run that should leave nothing behind.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tarnel-").FullName;

    /// <summary>The full path of something inside the folder.</summary>
    public string this[string relativePath] => System.IO.Path.Join(Path, relativePath);

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
