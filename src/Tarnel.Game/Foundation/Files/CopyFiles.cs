using Tarnel.Engine.Routines;
using Tarnel.Engine.Storage;

namespace Tarnel.Game.Foundation.Files;

public static class CopyFiles
{
    /// <summary>
    /// Copies a plain file in the background and reports whether that worked. The copy is written beside the target
    /// and comes into place by rename, so that a failure, or an end of the game half way, leaves no file at the target.
    /// </summary>
    public static async Task Copy(string inPath, string savePath, Action<bool>? callback = null)
    {
        var succeeded = true;
        try
        {
            await Background.Run(() => AtomicFile.Write(savePath, target =>
            {
                using var source = AtomicFile.OpenRead(inPath);
                source.CopyTo(target);
            }));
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
