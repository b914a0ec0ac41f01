using System.Text;

namespace Tarnel.Engine.Storage;

/// <summary>The one way to write a file: whatever happens, it holds either all of its old bytes or all of the new.</summary>
public static class AtomicFile
{
    /// <summary>The ending of a file that is still being written, or whose writer died.</summary>
    public const string UnfinishedSuffix = ".writing";

    /// <summary>
    /// The largest saved record or configuration that is read. The largest that the game writes, the cache of the five
    /// level lists, is under 100 KB; a file of more was not written by the game, and reading it could cost gigabytes.
    /// </summary>
    public const long MaxRecordBytes = 4 << 20;

    /// <summary>The most that one array of bytes holds, the cap of a read that has none of its own.</summary>
    public const long MostBytes = 0x7FFFFFC7;

    /// <summary>The whole of a saved record or configuration as UTF-8 text.</summary>
    /// <exception cref="FileTooLargeException">It holds more than <see cref="MaxRecordBytes"/>.</exception>
    /// <exception cref="NotPlainFileException">It is a link or anything else but a plain file.</exception>
    public static string ReadText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, MaxRecordBytes)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The whole of a plain file of at most <paramref name="cap"/> bytes. No more than one byte over the cap is ever read,
    /// whatever the file says of its length, and no link is followed.
    /// </summary>
    /// <exception cref="FileTooLargeException">It holds more than <paramref name="cap"/> bytes.</exception>
    /// <exception cref="NotPlainFileException">It is a link or anything else but a plain file.</exception>
    public static byte[] ReadBytes(string path, long cap = MostBytes)
    {
        using var file = OpenRead(path, bufferSize: 1);
        if (file.Length > cap)
            throw new FileTooLargeException($"{path} holds {file.Length} bytes, more than {cap} that it may.");

        using var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (long left = cap + 1, count; left > 0 && (count = file.Read(buffer, 0, (int)Math.Min(buffer.Length, left))) > 0; left -= count)
            bytes.Write(buffer, 0, (int)count);

        if (bytes.Length > cap)
            throw new FileTooLargeException($"{path} holds more than {cap} bytes that it may.");
        return bytes.ToArray();
    }

    /// <summary>Opens a plain file to read; no link is followed to it (see <see cref="DataFolder"/>).</summary>
    /// <exception cref="NotPlainFileException">It is a link or anything else but a plain file.</exception>
    /// <exception cref="UnauthorizedAccessException">A folder on the way is a link.</exception>
    public static FileStream OpenRead(string path, int bufferSize = 4096)
    {
        DataFolder.RefuseUnlessPlain(path);
        DataFolder.RefuseLinksOnTheWay(path);
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize);
    }

    /// <summary>
    /// Sets a damaged file aside: a large one is moved, since a copy would cost as much again, as is anything but a plain
    /// file, whose copy could be endless, and a file with another name elsewhere, which is not read; others are copied.
    /// </summary>
    public static string KeepDamaged(string path)
    {
        var (entry, status) = (new FileInfo(path), FileKind.Ask(path, follow: false));
        return !FileKind.IsRegular(entry, status) || status is { Names: > 1 } || entry.Length > MaxRecordBytes
            ? SetAside(path)
            : KeepDamagedCopy(path);
    }

    public static void WriteText(string path, string text, bool ownerOnly = false) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    public static void WriteBytes(string path, byte[] bytes, bool ownerOnly = false) =>
        Write(path, stream => stream.Write(bytes), ownerOnly);

    /// <summary>Writes beside the file, flushes to disk and renames. Missing folders are created; failures are thrown.</summary>
    public static void Write(string path, Action<Stream> write, bool ownerOnly = false)
    {
        var stream = OpenUnfinished(path, ownerOnly);
        try
        {
            using (stream)
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            Commit(path);
        }
        catch
        {
            DeleteUnfinished(path);
            throw;
        }
    }

    /// <summary>
    /// Opens the file beside <paramref name="path"/> that <see cref="Commit"/> puts in its place, for a write that takes
    /// longer than one call. Nothing is written through a link: one that stands in the way is removed and the write refused.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">A folder on the way is a link (see <see cref="DataFolder"/>).</exception>
    public static FileStream OpenUnfinished(string path, bool ownerOnly = false)
    {
        DataFolder.RefuseLinksOnTheWay(path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var unfinished = path + UnfinishedSuffix;
        if (new FileInfo(unfinished).LinkTarget is { } target)
        {
            File.Delete(unfinished);
            throw new UnauthorizedAccessException($"{unfinished} was a link to {target}, which is not written through. It is removed.");
        }

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        return new FileStream(unfinished, options);
    }

    /// <summary>Puts the finished file that <see cref="OpenUnfinished"/> began in place of the old one.</summary>
    public static void Commit(string path)
    {
        DataFolder.RefuseLinksOnTheWay(path);
        File.Move(path + UnfinishedSuffix, path, overwrite: true);
    }

    /// <summary>Removes what a write that will not finish left, if anything.</summary>
    public static void DeleteUnfinished(string path)
    {
        DataFolder.RefuseLinksOnTheWay(path);
        try
        {
            File.Delete(path + UnfinishedSuffix);
        }
        catch (DirectoryNotFoundException)
        {
            // A folder that is not there holds nothing to delete: a download that failed before its first byte made none.
        }
    }

    /// <summary>
    /// Keeps a copy of a plain file that could not be read beside it, never in place of a different copy. The copy comes
    /// into place by rename, so that one cut short leaves nothing.
    /// </summary>
    public static string KeepDamagedCopy(string path)
    {
        var copy = FreeDamagedName(path);
        DataFolder.RefuseUnlessPlain(path);
        Write(copy, target =>
        {
            using var source = OpenRead(path);
            source.CopyTo(target);
        });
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
        DataFolder.RefuseLinksOnTheWay(path);
        var name = path + ".damaged";
        for (var number = 2; File.Exists(name) && !HaveSameBytes(name, path); number++)
            name = $"{path}.damaged{number}";

        return name;
    }

    /// <summary>Compares piece by piece, since a damaged file may be of any size; a link or a device is the same as nothing.</summary>
    private static bool HaveSameBytes(string one, string other)
    {
        if (!FileKind.IsRegular(one) || !FileKind.IsRegular(other))
            return false;

        using FileStream first = OpenRead(one), second = OpenRead(other);
        if (first.Length != second.Length)
            return false;

        Span<byte> a = stackalloc byte[4096], b = stackalloc byte[4096];
        for (int count; (count = first.ReadAtLeast(a, a.Length, throwOnEndOfStream: false)) > 0;)
        {
            if (second.ReadAtLeast(b[..count], count, throwOnEndOfStream: false) != count || !a[..count].SequenceEqual(b[..count]))
                return false;
        }

        return true;
    }
}

/// <summary>A saved file is larger than any that the game writes, and is not read.</summary>
public sealed class FileTooLargeException(string message) : IOException(message);

/// <summary>In the place of a saved file is a link, a device or something else that the game does not read.</summary>
public sealed class NotPlainFileException(string message) : IOException(message);
