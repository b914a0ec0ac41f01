using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tarnel.Engine;

/// <summary>
/// The data folder of a run: only its owner may read it, and no write, rename or delete of the game leaves it through a
/// symbolic link. On Windows and macOS the usual per-user place is private already.
/// </summary>
public static class DataFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OthersBits = ~OwnerOnly & (UnixFileMode)0x1FF;

    /// <summary>More links than this in one path make a loop.</summary>
    private const int MostLinks = 40;

    /// <summary>
    /// Has every file and folder that the process makes from now on private to its owner, whoever makes it (the game,
    /// its server's database, the key store), then creates the folder and takes from what is already in it any right of
    /// other accounts. Links are neither followed nor changed. A folder that is neither empty nor holds the preferences
    /// is not the game's, whatever the command line says, and is left as it is.
    /// </summary>
    public static void Prepare(string folder)
    {
        if (!OperatingSystem.IsWindows())
            _ = umask((uint)OthersBits);

        var root = Directory.CreateDirectory(folder);
        if (OperatingSystem.IsWindows())
            return;

        // What the game itself has made since it first ran here was private from the start.
        if (!root.EnumerateFileSystemInfos().Any() || File.Exists(Path.Join(root.FullName, Preferences.FileName)))
            Tighten(root);
    }

    /// <summary>
    /// Throws <see cref="UnauthorizedAccessException"/> when a folder on the way from the current run's data folder to
    /// <paramref name="path"/> is a link that leads out of it. The last part of the path is not looked at: a rename
    /// replaces a link there, and a delete removes only the link, unless <paramref name="itselfToo"/> is set, as for a folder
    /// that is to be filled. Paths outside the data folder pass.
    /// </summary>
    public static void RefuseLinksOut(string path, bool itselfToo = false)
    {
        if (GameRun.CurrentOrNull?.Settings.DataFolder is not { } folder)
            return;

        var (root, full) = (Path.GetFullPath(folder), Path.GetFullPath(path));
        if (!IsInside(full, root) || full.Length == root.Length)
            return;

        var realRoot = RealPath(root);
        var parts = full[(root.Length + 1)..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        var walked = root;
        foreach (var part in itselfToo ? parts : parts[..^1])
        {
            walked = Path.Join(walked, part);
            if (new FileInfo(walked).LinkTarget is not null && !IsInside(RealPath(walked), realRoot))
                throw new UnauthorizedAccessException($"{path} is not written or deleted: {walked} is a link out of the data folder.");
        }
    }

    /// <summary>Whether the path is the folder or lies in it, by their text.</summary>
    private static bool IsInside(string path, string folder) =>
        path.Length == folder.Length
            ? path.Equals(folder, StringComparison.Ordinal)
            : path.StartsWith(folder, StringComparison.Ordinal) && path[folder.Length] == Path.DirectorySeparatorChar;

    /// <summary>The path with every link in it followed, also one that leads nowhere.</summary>
    private static string RealPath(string path)
    {
        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full)!;
        var ahead = new List<string>(Parts(full[real.Length..]));
        for (var links = 0; ahead.Count > 0;)
        {
            var part = ahead[0];
            ahead.RemoveAt(0);
            if (part == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }

            var next = Path.Join(real, part);
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                real = next;
                continue;
            }

            if (++links > MostLinks)
                throw new UnauthorizedAccessException($"{path} holds a loop of links.");

            if (Path.IsPathRooted(target))
                real = Path.GetPathRoot(Path.GetFullPath(target))!;

            ahead.InsertRange(0, Parts(Path.IsPathRooted(target) ? Path.GetFullPath(target)[real.Length..] : target));
        }

        return real.Length > 1 ? real.TrimEnd(Path.DirectorySeparatorChar) : real;

        static IEnumerable<string> Parts(string text) =>
            text.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries).Where(part => part != ".");
    }

    /// <summary>Folders become 0700 and files lose the rights of the group and of others, all the way down.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void Tighten(DirectoryInfo root)
    {
        var folders = new Stack<DirectoryInfo>([root]);
        while (folders.TryPop(out var folder))
        {
            Restrict(folder, OwnerOnly);
            IEnumerable<FileSystemInfo> entries;
            try
            {
                entries = [.. folder.EnumerateFileSystemInfos()];
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{folder.FullName} cannot be listed to keep it private: {failure.Message}");
                continue;
            }

            foreach (var entry in entries.Where(entry => entry.LinkTarget is null))
            {
                if (entry is DirectoryInfo inner)
                    folders.Push(inner);
                else
                    Restrict(entry, entry.UnixFileMode & ~OthersBits);
            }
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static void Restrict(FileSystemInfo entry, UnixFileMode mode)
    {
        try
        {
            if (entry.UnixFileMode != mode)
                entry.UnixFileMode = mode;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{entry.FullName} cannot be made private: {failure.Message}");
        }
    }

    [DllImport("libc")]
    private static extern uint umask(uint mask);
}
