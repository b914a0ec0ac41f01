using Tarnel.Engine.Routines;
using Tarnel.Engine.Storage;
using Tarnel.Game.Foundation.Utilities;

namespace Tarnel.Game.Foundation.Files;

/// <summary>Reads, writes and lists files. A write replaces its file whole or not at all, and reports its own failure.</summary>
public static class FileTools
{
    private const string TextFailure = "Write Text fail: ";

    /// <summary>Throws only when the folder cannot be made.</summary>
    public static void WriteTextFile(string path, string data) => Write(path, data.Convert2Bytes(), TextFailure, false);

    /// <summary>Spares the frame the wait for the disk.</summary>
    public static void WriteTextFileInBackground(string path, string data) =>
        new OrderedWrite(path, data.Convert2Bytes()).RunInBackground(exception => Report(TextFailure + path, exception)).Forget();

    public static void WriteBytesFile(string path, byte[] data, bool needException = false) =>
        Write(path, data, "Write byte fail: ", needException);

    /// <summary>A file over <see cref="AtomicFile.MaxRecordBytes"/> is set aside unread, and throws <see cref="FileTooLargeException"/>.</summary>
    public static string ReadTextFile(string path)
    {
        try
        {
            return AtomicFile.ReadText(path);
        }
        catch (FileTooLargeException)
        {
            KeepDamagedCopy(path);
            throw;
        }
    }

    public static Task<string> ReadTextFileAsync(string path) => Background.Run(() => AtomicFile.ReadText(path));

    public static byte[] ReadBytesFile(string path) => AtomicFile.ReadBytes(path);

    public static void DeleteFile(string path)
    {
        if (!File.Exists(path))
        {
            FirebaseUtil.LogMessage("Delete file fail is not exists : " + path);
            return;
        }

        try
        {
            DataFolder.RefuseLinksOnTheWay(path);
            File.Delete(path);
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogMessage("Delete file fail : " + exception);
        }
    }

    /// <summary>Whether the path may be replaced or deleted, which one through a link in the data folder may not. A refusal is logged.</summary>
    public static bool MayChange(string path)
    {
        try
        {
            DataFolder.RefuseLinksOnTheWay(path);
            return true;
        }
        catch (UnauthorizedAccessException refusal)
        {
            GameLog.LogError(refusal.Message);
            return false;
        }
    }

    /// <summary>Keeps a saved file that could not be read beside it, before the next save replaces it.</summary>
    public static void KeepDamagedCopy(string path)
    {
        if (!File.Exists(path))
            return;

        try
        {
            GameLog.LogWarning("The unreadable file is kept as " + AtomicFile.KeepDamaged(path));
        }
        catch (Exception exception)
        {
            GameLog.LogError(exception);
        }
    }

    /// <summary>The folder's own files, then those of each folder below it, links left out; null when there is no such folder.</summary>
    public static List<string>? GetAllFile(string path)
    {
        if (Directory.Exists(path))
            return Listed(() => DataFolder.Entries(path, deep: true));

        GameLog.LogError("不存在的文件夹：" + path);
        return null;
    }

    /// <summary>The folders at any depth, each before those inside it, links left out.</summary>
    public static List<string> GetAllDirectory(string path) => Listed(() => DataFolder.Entries(path, deep: true, folders: true));

    public static List<string> GetChildDirectory(string path) => Listed(() => DataFolder.Entries(path, folders: true));

    /// <summary>The files directly in the folder whose names match the pattern, links left out.</summary>
    internal static List<string> GetFiles(string path, string pattern) => Listed(() => DataFolder.Entries(path, pattern));

    /// <summary>Copies a folder to one of the same name inside <paramref name="to"/>.</summary>
    public static void CopyFolder(string from, string to)
    {
        if (GetAllFile(from) is not { } files)
            return;

        var parent = new DirectoryInfo(from).Parent?.FullName ?? from;
        GameLog.Log(parent);
        foreach (var file in files)
        {
            var target = Path.Join(to, Path.GetRelativePath(parent, file));
            GameLog.Log(target);
            WriteBytesFile(target, ReadBytesFile(file));
        }
    }

    /// <summary>A folder that is a link, or lies in one, is refused and lists nothing.</summary>
    private static List<string> Listed(Func<List<string>> listing)
    {
        try
        {
            return listing();
        }
        catch (UnauthorizedAccessException refusal)
        {
            GameLog.LogError(refusal.Message);
            return [];
        }
    }

    private static void Report(string failure, Exception exception)
    {
        FirebaseUtil.LogMessage(failure);
        GameLog.LogError(exception);
    }

    private static void Write(string path, byte[] bytes, string failureText, bool rethrow)
    {
        try
        {
            DataFolder.RefuseLinksOnTheWay(path);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (UnauthorizedAccessException refusal)
        {
            Report(failureText + path, refusal);
            if (rethrow)
                throw;

            return;
        }

        try
        {
            new OrderedWrite(path, bytes).Run();
        }
        catch (Exception exception)
        {
            Report(failureText + path, exception);
            if (rethrow)
                throw;
        }
    }
}
