using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Storage;

/// <summary>
/// The data folder of a run: only its owner may read it, and the game follows no symbolic link in it, nor in the
/// computer's place. On Windows and macOS the usual per-user place is private already.
/// </summary>
public static partial class DataFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OthersBits = ~OwnerOnly & (UnixFileMode)0x1FF;

    /// <summary>
    /// Has every file and folder that the process makes from now on private to its owner, whoever makes it (the game,
    /// its server's database, the key store), then creates the folder and takes from what is already in it any right of
    /// other accounts. Links are neither followed nor changed. A folder that is neither empty nor holds the preferences
    /// is not the game's, whatever the command line says, and is left as it is. Nothing is made or changed in a folder that
    /// is not its owner's alone (see <see cref="RequireOwn"/>).
    /// </summary>
    /// <exception cref="NotOwnFolderException">Another account owns or may change the folder, what it holds or what holds it.</exception>
    public static void Prepare(string folder)
    {
        RequireOwn(folder, mayBeLink: true);
        if (!OperatingSystem.IsWindows())
            _ = umask((uint)OthersBits);

        var root = Directory.CreateDirectory(folder);
        if (OperatingSystem.IsWindows())
            return;

        // What the game itself has made since it first ran here was private from the start.
        if (!root.EnumerateFileSystemInfos().Any() || File.Exists(new DataPaths(root.FullName).Preferences))
            Tighten(root);
    }

    /// <summary>
    /// Makes the computer's own place for the player's settings, and keeps it private to its owner whatever is in it:
    /// unlike a data folder, which the command line may point anywhere, only the game names this one. A link in its
    /// place is refused, as is a folder that is not its owner's alone (see <see cref="RequireOwn"/>).
    /// </summary>
    /// <exception cref="NotOwnFolderException">The folder is a link, or another account owns or may change it, what it holds or what holds it.</exception>
    public static void PrepareOwn(string folder)
    {
        RequireOwn(folder, mayBeLink: false);
        var root = Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            Tighten(root);
    }

    /// <summary>
    /// The one judge of links: throws <see cref="UnauthorizedAccessException"/> when <paramref name="path"/> lies in the
    /// current run's data folder or in the computer's place and any part of it below that folder is a link, wherever it
    /// leads, also one that leads nowhere. This is asked before every read, write, listing, delete and move there. Paths
    /// outside both pass; so does the data folder itself, which the command line may name through a link.
    /// </summary>
    public static void RefuseLinks(string path) => Refuse(path, itselfToo: true);

    /// <summary>
    /// Like <see cref="RefuseLinks"/>, but the last part of the path may be a link: a rename in its place replaces the link,
    /// and a delete or a move removes the link alone, so neither follows it, and a link planted there is healed away.
    /// </summary>
    public static void RefuseLinksOnTheWay(string path) => Refuse(path, itselfToo: false);

    /// <summary>
    /// The files in <paramref name="folder"/> whose names match <paramref name="pattern"/> (or, with <paramref name="folders"/>,
    /// its folders), in the listing's order; with <paramref name="deep"/> also those below, depth first, a folder's own files
    /// before those of its folders and a folder before its own. Links are left out and never entered. An absent folder has none.
    /// </summary>
    public static List<string> Entries(string folder, string pattern = "*", bool deep = false, bool folders = false)
    {
        RefuseLinks(folder);
        var found = new List<string>();
        if (Directory.Exists(folder))
            Collect(new DirectoryInfo(folder));
        return found;

        void Collect(DirectoryInfo at)
        {
            if (!folders)
                found.AddRange(at.EnumerateFiles(pattern).Where(entry => entry.LinkTarget is null).Select(entry => entry.FullName));

            foreach (var inner in at.EnumerateDirectories().Where(entry => entry.LinkTarget is null).ToList())
            {
                if (folders)
                    found.Add(inner.FullName);
                if (deep)
                    Collect(inner);
            }
        }
    }

    /// <summary>
    /// Throws when <paramref name="path"/> is anything but a plain file: a link, also one that leads nowhere, is one, and so
    /// is a file in the data folder or in the computer's place that has another name elsewhere (a hard link, which Linux
    /// tells), since whoever made that name reads what the game writes there.
    /// </summary>
    /// <exception cref="NotPlainFileException">It is a link, a hard link, a folder, a device, a pipe or a socket.</exception>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    public static void RefuseUnlessPlain(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is { } target)
            throw new NotPlainFileException($"{path} is a link to {target}, which the game does not follow.");
        if (!entry.Exists)
            throw new FileNotFoundException($"{path} is not there.", path);
        // One question of the system serves both checks: this runs at every read.
        var status = FileKind.Ask(path, follow: false);
        if (!FileKind.IsRegular(entry, status))
            throw new NotPlainFileException($"{path} is not a plain file, and is not read.");
        if (status is { Names: > 1 } && IsKept(path))
            throw new NotPlainFileException($"{path} has another name elsewhere, a hard link, and is not used.");
    }

    private static void Refuse(string path, bool itselfToo)
    {
        if (GameRun.CurrentOrNull?.Settings is not { } settings)
            return;

        Refuse(settings.DataFolder, "the data folder", path, itselfToo);
        Refuse(settings.DeviceFolder, "the computer's place", path, itselfToo);

        // The command line may name a link as the data folder, but only the game names the computer's place.
        var place = Path.TrimEndingDirectorySeparator(Path.GetFullPath(settings.DeviceFolder));
        if (IsInside(Path.GetFullPath(path), place) && new FileInfo(place).LinkTarget is { } target)
            throw new UnauthorizedAccessException($"{path} is not used: {place} is a link to {target}, which the game does not follow.");
    }

    private static void Refuse(string folder, string name, string path, bool itselfToo)
    {
        var (root, full) = (Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)), Path.GetFullPath(path));
        if (!IsInside(full, root) || full.Length == root.Length)
            return;

        var parts = full[(root.Length + 1)..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        var walked = root;
        foreach (var part in itselfToo ? parts : parts[..^1])
        {
            walked = Path.Join(walked, part);
            if (new FileInfo(walked).LinkTarget is { } target)
                throw new UnauthorizedAccessException($"{path} is not used: {walked} in {name} is a link to {target}, which the game does not follow.");
        }
    }

    /// <summary>Whether the path lies in the current run's data folder or in the computer's place.</summary>
    private static bool IsKept(string path)
    {
        if (GameRun.CurrentOrNull?.Settings is not { } settings)
            return false;

        var full = Path.GetFullPath(path);
        return new[] { settings.DataFolder, settings.DeviceFolder }
            .Any(folder => IsInside(full, Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))));
    }

    /// <summary>Whether the path is the folder or lies in it, by their text.</summary>
    private static bool IsInside(string path, string folder) =>
        path.Length == folder.Length
            ? path.Equals(folder, StringComparison.Ordinal)
            : path.StartsWith(folder, StringComparison.Ordinal) && path[folder.Length] == Path.DirectorySeparatorChar;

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
