using System.Runtime.Versioning;

namespace Tarnel.Engine.Storage;

public static partial class DataFolder
{
    private const UnixFileMode OthersMayChange = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
    private const uint Administrator = 0;

    /// <summary>
    /// Throws unless the folder and everything in it belong to the running account, no other account may change any of
    /// it, no file in it has a second name (a hard link) elsewhere, and the folder that holds it can be changed by none
    /// but this account and the administrator, or is one, like the system's temporary folder, in which each account may
    /// move only its own. Another account could otherwise have made the folder or planted a file in it, or could move
    /// it away, and read or choose what the game keeps there. Links in the folder are passed over, since the game follows
    /// none; the folder itself may be one only where <paramref name="mayBeLink"/> says so. A folder that is not there yet
    /// is judged by the folder that will hold it. Linux tells owners and hard links; macOS tells only the rights, and so
    /// only they are looked at there. On Windows the usual per-user places are private already, and only a link is refused.
    /// </summary>
    /// <param name="mayBeLink">Whether the folder itself may be a link, as the data folder that the command line names may.</param>
    /// <exception cref="NotOwnFolderException">It is not so.</exception>
    public static void RequireOwn(string folder, bool mayBeLink)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var link = new FileInfo(path).LinkTarget;
        if (link is not null && !mayBeLink)
            throw new NotOwnFolderException(path, $"it is a link to {link}, which the game does not follow");
        if (OperatingSystem.IsWindows())
            return;

        if (Look(path, follow: true) is not { IsFolder: true } itself)
        {
            // Not there yet, or a file is in the way, which the first write reports.
            RequireSafeHolder(path, Path.GetDirectoryName(path));
            return;
        }

        var real = link is null ? path : new DirectoryInfo(path).ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        RequireSafeHolder(path, Path.GetDirectoryName(real));
        Require(path, real, itself);
        var folders = new Stack<string>([real]);
        while (folders.TryPop(out var at))
        {
            foreach (var entry in Listing(path, at))
            {
                // What is gone meanwhile is no longer there to be used.
                if (Look(entry, follow: false) is not { } seen)
                    continue;

                Require(path, entry, seen);
                if (seen.IsFolder)
                    folders.Push(entry);
            }
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static void Require(string folder, string entry, Seen seen)
    {
        if (seen.Owner is { } owner && owner != FileKind.CurrentOwner)
            throw new NotOwnFolderException(folder, $"{entry} belongs to another account");
        if (seen.IsLink)
            return;
        if ((seen.Mode & OthersMayChange) != 0)
            throw new NotOwnFolderException(folder, $"other accounts may change {entry}");
        if (!seen.IsFolder && seen.Names > 1)
            throw new NotOwnFolderException(folder, $"{entry} has another name elsewhere, a hard link, through which another account could read it");
    }

    /// <summary>The folder that holds <paramref name="folder"/>, or the nearest that is there, must not let others move it.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void RequireSafeHolder(string folder, string? holder)
    {
        while (holder is not null && Look(holder, follow: true) is not { IsFolder: true })
            holder = Path.GetDirectoryName(holder);
        if (holder is null || Look(holder, follow: true) is not { } seen)
            return;

        if (seen.Owner is { } owner && owner != FileKind.CurrentOwner && owner != Administrator)
            throw new NotOwnFolderException(folder, $"{holder}, which holds it, belongs to another account");
        if ((seen.Mode & OthersMayChange) != 0 && (seen.Mode & UnixFileMode.StickyBit) == 0)
            throw new NotOwnFolderException(folder, $"other accounts may change {holder}, which holds it");
    }

    private static string[] Listing(string folder, string at)
    {
        try
        {
            return Directory.GetFileSystemEntries(at);
        }
        catch (DirectoryNotFoundException)
        {
            return [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new NotOwnFolderException(folder, $"{at} cannot be looked through: {failure.Message}");
        }
    }

    /// <summary>What the system tells of a path: on Linux all, elsewhere the rights alone.</summary>
    [UnsupportedOSPlatform("windows")]
    private static Seen? Look(string path, bool follow)
    {
        if (OperatingSystem.IsLinux())
        {
            return FileKind.Ask(path, follow) is { } status
                ? new Seen(status.Owner, status.Names, (UnixFileMode)(status.Mode & 0xFFF), status.IsFolder, status.IsLink)
                : null;
        }

        if (new FileInfo(path).LinkTarget is not null)
        {
            if (!follow)
                return new Seen(null, 1, default, IsFolder: false, IsLink: true);
            if (new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is not { } target)
                return null;
            path = target.FullName;
        }

        FileSystemInfo entry = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        return entry.Exists ? new Seen(null, 1, entry.UnixFileMode, entry is DirectoryInfo, IsLink: false) : null;
    }

    /// <param name="Owner">Null where the system does not tell it.</param>
    /// <param name="Names">The hard links to a file: 1 for a file that is only here.</param>
    private readonly record struct Seen(uint? Owner, uint Names, UnixFileMode Mode, bool IsFolder, bool IsLink);
}

/// <summary>A folder that is not the running account's alone, and which the game therefore neither reads nor writes.</summary>
public sealed class NotOwnFolderException(string folder, string reason) : UnauthorizedAccessException($"{folder} is not used: {reason}.")
{
    public string Folder => folder;

    public string Reason => reason;
}
