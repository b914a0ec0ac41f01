using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Platform.Reports;

/// <summary>
/// A file of one JSON object a line, each with its time. A full file is set aside as "name.old.jsonl", in place of
/// the one before, so that the two never hold more than twice the limit. It may be written from any thread.
/// </summary>
public sealed class JsonLinesLog(string path, TimeProvider clock, long maxBytes = JsonLinesLog.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 1 << 20;

    private readonly Lock _writing = new();
    private bool _isFailing;

    public string FilePath => path;

    public string OldFilePath => Path.ChangeExtension(path, ".old.jsonl");

    /// <summary>The log "Reports/name.jsonl" in the current run's data folder.</summary>
    public static JsonLinesLog Named(string name) => Named(name, new(GameRun.Current.Settings.Data), GameRun.Current.Settings.Clock);

    public static JsonLinesLog Named(string name, PlatformDataPaths data, TimeProvider clock) => new(data.Report(name), clock);

    /// <summary>Adds an object's members as one line. A disk that refuses costs the line and one warning, no more.</summary>
    public void Append(object entry)
    {
        var line = JObject.FromObject(entry);
        line.AddFirst(new JProperty("time", clock.GetUtcNow().UtcDateTime));
        var bytes = Encoding.UTF8.GetBytes(line.ToString(Formatting.None) + "\n");
        lock (_writing)
        {
            try
            {
                Write(bytes);
                _isFailing = false;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!_isFailing)
                    Log.Warning($"Cannot write to {path}: {failure.Message}");

                _isFailing = true;
            }
        }
    }

    /// <summary>Every line that is still kept, oldest first.</summary>
    public IReadOnlyList<JObject> Read()
    {
        lock (_writing)
            return [.. new[] { OldFilePath, path }.Where(File.Exists).SelectMany(Lines).Select(JObject.Parse)];

        // A full file is set aside before a line would take it over the limit.
        IEnumerable<string> Lines(string file) =>
            Encoding.UTF8.GetString(AtomicFile.ReadBytes(file, maxBytes)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private void Write(byte[] line)
    {
        if (line.Length > maxBytes)
            throw new IOException("One entry is larger than the whole file may be.");

        DataFolder.RefuseLinks(path);
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + line.Length > maxBytes)
            File.Move(path, OldFilePath, overwrite: true);
        else
            DataFolder.RefuseUnlessPlain(path);

        // Reports name the device id, which signs the player in.
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(path, options);
        stream.Write(line);
    }
}
