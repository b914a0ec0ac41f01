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
    /// Makes the computer's own place for the player's settings, and keeps it private to its owner whatever is in it:
    /// unlike a data folder, which the command line may point anywhere, only the game names this one. A link in its
    /// place is refused.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder, or one on the way to it, is a link.</exception>
    public static void PrepareOwn(string folder)
    {
        if (new FileInfo(Path.TrimEndingDirectorySeparator(folder)).LinkTarget is { } target)
            throw new UnauthorizedAccessException($"{folder} is a link to {target}, which the game does not follow.");

        var root = Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            Tighten(root);
    }

    /// <summary>
    /// Throws <see cref="UnauthorizedAccessException"/> when a folder on the way from the current run's data folder, or
    /// from the computer's place, to <paramref name="path"/> is a link that leads out of it. The last part of the path is
    /// not looked at: a rename replaces a link there, and a delete removes only the link, unless <paramref name="itselfToo"/>
    /// is set, as for a folder that is to be filled. Paths outside both pass.
    /// </summary>
    public static void RefuseLinksOut(string path, bool itselfToo = false)
    {
        if (GameRun.CurrentOrNull?.Settings is not { } settings)
            return;

        RefuseLinksOut(settings.DataFolder, "the data folder", path, itselfToo);
        RefuseLinksOut(settings.DeviceFolder, "the computer's place", path, itselfToo);

        // The command line may name a link as the data folder, but only the game names the computer's place.
        var place = Path.TrimEndingDirectorySeparator(Path.GetFullPath(settings.DeviceFolder));
        if (IsInside(Path.GetFullPath(path), place) && new FileInfo(place).LinkTarget is { } target)
            throw new UnauthorizedAccessException($"{path} is not written or deleted: {place} is a link to {target}.");
    }

    /// <summary>Throws when <paramref name="path"/> is anything but a plain file: a link, also one that leads nowhere, is one.</summary>
    /// <exception cref="NotPlainFileException">It is a link, a folder, a device, a pipe or a socket.</exception>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    public static void RefuseUnlessPlain(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is { } target)
            throw new NotPlainFileException($"{path} is a link to {target}, which the game does not follow.");
        if (!entry.Exists)
            throw new FileNotFoundException($"{path} is not there.", path);
        if (!FileKind.IsRegular(path))
            throw new NotPlainFileException($"{path} is not a plain file, and is not read.");
    }

    private static void RefuseLinksOut(string folder, string name, string path, bool itselfToo)
    {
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
                throw new UnauthorizedAccessException($"{path} is not written or deleted: {walked} is a link out of {name}.");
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
