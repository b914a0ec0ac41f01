using System.Text;

namespace Tarnel.Engine;

/// <summary>The one way to write a file: whatever happens, it holds either all of its old bytes or all of the new.</summary>
public static class AtomicFile
{
    /// <summary>The ending of a file that is still being written, or whose writer died.</summary>
    public const string UnfinishedSuffix = ".writing";

    public static void WriteText(string path, string text, bool ownerOnly = false) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    public static void WriteBytes(string path, byte[] bytes, bool ownerOnly = false) =>
        Write(path, stream => stream.Write(bytes), ownerOnly);

    /// <summary>Writes beside the file, flushes to disk and renames. Missing folders are created; failures are thrown.</summary>
    public static void Write(string path, Action<Stream> write, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var unfinished = path + UnfinishedSuffix;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var stream = new FileStream(unfinished, options);
        try
        {
            using (stream)
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(unfinished, path, overwrite: true);
        }
        catch
        {
            File.Delete(unfinished);
            throw;
        }
    }

    /// <summary>Keeps a copy of a file that could not be read beside it, never in place of a different copy.</summary>
    public static string KeepDamagedCopy(string path)
    {
        var copy = FreeDamagedName(path);
        File.Copy(path, copy, overwrite: true);
        return copy;
    }

    /// <summary>Like <see cref="KeepDamagedCopy"/>, but the file itself makes way.</summary>
    public static string SetAside(string path)
    {
        var copy = FreeDamagedName(path);
        File.Move(path, copy, overwrite: true);
        return copy;
    }

    /// <summary>A name that is free or holds the same bytes, so that copies do not pile up from launch to launch.</summary>
    private static string FreeDamagedName(string path)
    {
        var name = path + ".damaged";
        for (var number = 2; File.Exists(name) && !File.ReadAllBytes(name).SequenceEqual(File.ReadAllBytes(path)); number++)
            name = $"{path}.damaged{number}";

        return name;
    }
}
