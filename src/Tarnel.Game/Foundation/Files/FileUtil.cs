/*
 * Makes, copies, deletes, reads and writes whole files and folders. Changes go through Attempt,
 * which turns an exception into a log entry, so a caller cannot tell from the return whether one
 * took effect. Writes take a turn in OrderedWrite, shared with other writers of the same path, and
 * so take effect in the order they were asked for.
 */
using Tarnel.Engine.Routines;
using Tarnel.Engine.Storage;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.Utilities;

namespace VexoFramework;

/// <summary>The framework's folder and file operations. Failures are logged; only the reads throw.</summary>
public static class FileUtil
{
    public static void CreateDir(string path, bool clean = false)
    {
        // A failed delete is logged and creation still goes ahead, so old content may remain.
        if (clean)
            DeleteDir(path);
        Attempt(() =>
        {
            DataFolder.RefuseLinks(path);
            Directory.CreateDirectory(path);
        });
    }

    public static void DeleteDir(string path)
    {
        if (Directory.Exists(path))
        {
            Attempt(() =>
            {
                // Comes first so that a refusal throws before anything is deleted.
                DataFolder.RefuseLinks(path);
                Directory.Delete(path, recursive: true);
            });
        }
    }

    /// <summary>
    /// Copies a folder's content over that of another, leaving out files whose names begin with "." or "~". Each file
    /// comes into place by rename, whole or not at all; links are neither copied nor entered.
    /// </summary>
    public static void CopyDir(string from, string to)
    {
        if (!Directory.Exists(from))
            return;

        CreateDir(to);
        Attempt(() =>
        {
            // WriteFile logs its own failure and the loop goes on; a failed read ends the copy of
            // this folder, its subfolders included.
            foreach (var file in DataFolder.Entries(from).Where(file => Path.GetFileName(file)[0] is not ('.' or '~')))
                WriteFile(Path.Join(to, Path.GetFileName(file)), AtomicFile.ReadBytes(file));
            foreach (var folder in DataFolder.Entries(from, folders: true))
                CopyDir(folder, Path.Join(to, Path.GetFileName(folder)));
        });
    }

    public static void DeleteFile(string path)
    {
        if (Exists(path))
        {
            Attempt(() =>
            {
                DataFolder.RefuseLinksOnTheWay(path);
                File.Delete(path);
            });
        }
    }

    public static bool Exists(string path) => File.Exists(path);

    public static byte[]? ReadFile(string path) => Exists(path) ? AtomicFile.ReadBytes(path) : null;

    public static Task<byte[]?> ReadFileAsync(string path) => Background.Run(() => ReadFile(path));

    public static void WriteFile(string path, string text) => WriteFile(path, text.Convert2Bytes());

    public static void WriteFile(string path, byte[] bytes) => Attempt(new OrderedWrite(path, bytes).Run);

    public static Task WriteFileAsync(string path, string text) => WriteFileAsync(path, text.Convert2Bytes());

    public static Task WriteFileAsync(string path, byte[] bytes)
    {
        // The turn is taken here, on the calling thread. If writes 1 and 2 are asked for and 2
        // runs first, Written becomes 2, and 1 then finds 1 <= 2 and is dropped.
        var write = new OrderedWrite(path, bytes);
        return Background.Run(() => Attempt(write.Run));
    }

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception)
        {
            GameLog.LogError(exception);
        }
    }
}
