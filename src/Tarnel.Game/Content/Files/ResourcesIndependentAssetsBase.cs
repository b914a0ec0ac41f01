using Tarnel.Engine.Storage;
using Tarnel.Game.Content.Downloads;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Content.Files;

/// <summary>A file of the content network with its copy on the device, whose name carries its storage generation.</summary>
public abstract class ResourcesIndependentAssetsBase
{
    private DownLoadTask? downLoadTask;

    /// <summary>A download of this file has been written to disk.</summary>
    public event Action? OnAssetSaveComplete;

    public abstract string? Generation { get; }

    public abstract string Url { get; }

    public abstract int Priority { get; }

    /// <summary>The largest file that is taken.</summary>
    public virtual long MaxBytes => DownLoadTask.MaxFileBytes;

    public string LocalPath_generation => $"{LocalPath_on_generation}_{Generation}";

    /// <summary>The local path without the generation.</summary>
    public abstract string LocalPath_on_generation { get; }

    public abstract string TaskID { get; }

    public abstract bool IsAvailable { get; }

    /// <summary>Where the loader reads the file.</summary>
    public abstract string UsablePath { get; }

    public string LocalPath => string.IsNullOrEmpty(Generation) ? LocalPath_on_generation : LocalPath_generation;

    /// <summary>From 0 to 1, and 1 only once the file is on the device.</summary>
    public float DownLoadProgress() => IsAvailable ? 1 : downLoadTask?.Request?.Progress switch
    {
        null => 0,
        >= 1 => 0.99f,
        { } progress => progress,
    };

    /// <summary>Queues the file unless it is here or on its way. A failed download queues itself again, without limit.</summary>
    public void TryDownLoad()
    {
        if (IsAvailable || downLoadTask?.Status is DownLoadTaskStatus.LineUping or DownLoadTaskStatus.DownLoading)
            return;

        // A file refused for its size is asked for again only once the server announces another version of it.
        if (downLoadTask is { IsRefusedForSize: true } refused)
        {
            if (refused.FilePath == LocalPath)
                return;
            downLoadTask = null;
        }

        (downLoadTask ??= CreateTask()).Redeploy();
    }

    public void TryMoveFirst()
    {
        if (!IsAvailable)
            downLoadTask?.MoveFirst(isFirst: true);
    }

    /// <summary>Deletes the copies of this file that carry another generation, or none.</summary>
    protected void DeleteOtherGenerations()
    {
        var folder = Path.GetDirectoryName(LocalPath_on_generation)!;
        if (string.IsNullOrEmpty(Generation) || !Directory.Exists(folder))
            return;

        var plainName = Path.GetFileName(LocalPath_on_generation);
        foreach (var path in FileTools.GetAllFile(folder) ?? [])
        {
            var name = Path.GetFileName(path);
            var cut = name.LastIndexOf('_');
            // A copy of this generation that is still coming is no other generation: its download goes on.
            var generation = cut < 0 ? "" : name[(cut + 1)..];
            if (generation.EndsWith(AtomicFile.UnfinishedSuffix, StringComparison.Ordinal))
                generation = generation[..^AtomicFile.UnfinishedSuffix.Length];

            var isOtherGeneration = cut >= 0 && name[..cut] == plainName && generation.Length > 0 && generation != Generation;
            if (name == plainName || isOtherGeneration)
                FileTools.DeleteFile(path);
        }
    }

    private DownLoadTask CreateTask()
    {
        var task = new DownLoadTask(LocalPath, Url, Priority, TaskID, timeout: 0, restartCount: 2, failAddFirst: false)
        {
            MaxBytes = MaxBytes,
        };
        task.OnSucceedCallBack += _ => OnAssetSaveComplete?.Invoke();
        task.OnFailCallBack += (_, _) =>
        {
            GameLog.LogError(Url + " 资源下载失败");
            if (!task.IsRefusedForSize)
                task.Redeploy();
        };
        return task;
    }
}
