using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Desktop.Launch;

/// <summary>Keeps other copies of the game out of a data folder. The system lets go of it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Creates the folder if need be, private to its owner, and makes sure that it takes new files. Nothing is written in
    /// it, nor in the computer's place, unless both are the player's own.
    /// </summary>
    public static DataFolderLock Take(RunSettings settings)
    {
        var (data, folder) = (settings.Data, settings.DataFolder);
        RequireOwnPlace(settings.DeviceFolder);
        RequireOwn(folder, mayBeLink: true, $"The data folder {folder}");
        FileStream? file = null;
        try
        {
            DataFolder.Prepare(folder);
            var (lockFile, probe) = (data.Lock, data.WritableProbe);

            // Opening a link, also one that leads nowhere, would make or lock a file wherever it points.
            foreach (var planted in new[] { lockFile, probe }.Where(path => new FileInfo(path).LinkTarget is not null))
                File.Delete(planted);

            file = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolderLock(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            throw new LaunchException(IsHeldElsewhere(failure)
                ? $"Another copy of the game is already running on the data folder {folder}."
                : $"The data folder {folder} cannot be written: {failure.Message}");
        }
    }

    public void Dispose() => _file.Dispose();

    /// <summary>Stops the launch unless the computer's place, which keeps the device id, is the player's own.</summary>
    /// <exception cref="LaunchException">It is not.</exception>
    internal static void RequireOwnPlace(string folder) =>
        RequireOwn(folder, mayBeLink: false, $"The folder {folder}, where this computer keeps its player,");

    /// <param name="name">Names the folder in the line that stops the launch.</param>
    private static void RequireOwn(string folder, bool mayBeLink, string name)
    {
        try
        {
            DataFolder.RequireOwn(folder, mayBeLink);
        }
        catch (NotOwnFolderException refused)
        {
            throw new LaunchException($"{name} is not used: {refused.Reason}.");
        }
    }

    private static bool IsHeldElsewhere(Exception failure)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020);
        const int linuxWouldBlock = 11;
        const int bsdWouldBlock = 35;
        return failure.HResult is windowsSharingViolation or linuxWouldBlock or bsdWouldBlock;
    }
}
