public static class CopyFiles
{
    /// <summary>Copies a file in the background and reports whether that worked. A failure leaves no file at the target.</summary>
    public static async Task Copy(string inPath, string savePath, Action<bool>? callback = null)
    {
        var succeeded = true;
        try
        {
            await Background.Run(() => AtomicFile.WriteBytes(savePath, File.ReadAllBytes(inPath)));
        }
        catch (Exception exception)
        {
            GameLog.LogError(exception.Message);
            FileUtil.DeleteFile(savePath);
            succeeded = false;
        }

        callback?.Invoke(succeeded);
    }
}
