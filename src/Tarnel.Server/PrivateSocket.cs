using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Security.Cryptography;

namespace Tarnel.Server;

/// <summary>
/// A socket file in a new folder that only this account may enter, where the system has them: no other account can
/// connect to it, however the file's own rights read, and none can put a file of its own in its place. Windows keeps
/// such rights otherwise, so there the server stays on a loopback port.
/// </summary>
internal static class PrivateSocket
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Gives a listening socket and its file, or null where there can be none; the path of a socket file has room for
    /// about a hundred bytes, which a long temporary folder may leave too few of.
    /// </summary>
    public static (Socket Listener, string File)? TryListen()
    {
        if (OperatingSystem.IsWindows() || !Socket.OSSupportsUnixDomainSockets)
            return null;

        foreach (var createFolder in new Func<string?>[] { CreateInSessionFolder, CreateInTemporaryFolder })
        {
            string? folder = null;
            try
            {
                if ((folder = createFolder()) is null)
                    continue;

                File.SetUnixFileMode(folder, OwnerOnly);
                string file = Path.Join(folder, "server");
                var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                try
                {
                    listener.Bind(new UnixDomainSocketEndPoint(file));
                    listener.Listen();
                    return (listener, file);
                }
                catch
                {
                    listener.Dispose();
                    throw;
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SocketException
                or ArgumentOutOfRangeException)
            {
                if (folder is not null)
                    Directory.Delete(folder, recursive: true);
            }
        }

        return null;
    }

    /// <summary>Removes the socket file and its folder.</summary>
    public static void Remove(string file)
    {
        try
        {
            Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        }
        catch (IOException)
        {
            // Gone already, or left to the system's cleaning of its temporary folders: no other account can enter it.
        }
    }

    /// <summary>A folder in the session's own, which the system keeps private to this account; null where there is none.</summary>
    [UnsupportedOSPlatform("windows")]
    private static string? CreateInSessionFolder()
    {
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is not { Length: > 0 } session
            || !Path.IsPathFullyQualified(session)
            || new DirectoryInfo(session) is not { Exists: true, LinkTarget: null, UnixFileMode: OwnerOnly })
            return null;

        // No other account may write there, so none can have made the folder before this one.
        string folder = Path.Join(session, "tarnel-socket-" + RandomNumberGenerator.GetHexString(12, lowercase: true));
        if (Directory.Exists(folder))
            throw new IOException($"{folder} is there already.");

        return Directory.CreateDirectory(folder, OwnerOnly).FullName;
    }

    /// <summary>A folder made with a name of its own in the temporary folder, private to this account from the start.</summary>
    private static string CreateInTemporaryFolder() => Directory.CreateTempSubdirectory("tarnel-socket-").FullName;
}
