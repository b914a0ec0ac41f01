using System.Collections;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Web;
using Tarnel.Game.Foundation.Scheduling;

namespace Tarnel.Game.Content.Downloads;

/// <summary>The download queue: one download at a time, the lowest priority number first. Main thread only.</summary>
public static class NetworkTools
{
    public const string TAG = "NetworkTools";
    public const int SuperPriority = -1;
    public const int HighPriority = 0;
    public const int NormalPriority = 1;
    public const int LowPriority = 2;

    /// <summary>
    /// A task that failed waits this long before it runs again, so that one that always fails does not spin; each further
    /// failure in a row doubles the wait, up to <see cref="LongestRetrySeconds"/>.
    /// </summary>
    public const float RetrySeconds = 1;

    public const float LongestRetrySeconds = 10 * 60;

    private static readonly RunLocal<SortedList<int, LinkedList<DownLoadTask>>> dictionaryTasks = new(() => []);
    private static readonly RunLocal<HashSet<string>> IDs = new(() => []);
    private static readonly RunLocal<List<DownLoadTask>> dowingTasks = new(() => []);
    private static readonly RunLocal<List<Routine>> downloaders = new(() => []);

    public static int DownloaderCount => downloaders.Value.Count;

    /// <summary>Queues a task, unless it or another with its id is waiting or running already.</summary>
    public static bool AddTask(DownLoadTask task, bool addFirst)
    {
        if (DownloaderCount == 0)
            AddDownloader(1);

        if (!dictionaryTasks.Value.TryGetValue(task.Priority, out var waiting))
        {
            dictionaryTasks.Value[task.Priority] = waiting = [];
        }
        else if (ReasonToRefuse(task, waiting) is { } reason)
        {
            task.LogInfo(reason, 0);
            return false;
        }

        if (!string.IsNullOrEmpty(task.TaskID))
            IDs.Value.Add(task.TaskID);

        Line(waiting, task, addFirst);
        task.SetStatus(DownLoadTaskStatus.LineUping);
        return true;
    }

    public static void AddTasks(DownLoadTasks group)
    {
        foreach (var task in group.Tasks)
            AddTask(task, addFirst: false);
    }

    /// <summary>Moves a waiting task to the front or the back of its priority.</summary>
    public static void MoveFirst(DownLoadTask task, bool isFirst)
    {
        if (task.Status == DownLoadTaskStatus.LineUping && TryRemoveTask(task))
            Line(dictionaryTasks.Value[task.Priority], task, isFirst);
    }

    public static bool TryRemoveTask(DownLoadTask task) =>
        dictionaryTasks.Value.TryGetValue(task.Priority, out var waiting) && waiting.Remove(task);

    /// <summary>Takes the next task out of the queue. One that failed less than <see cref="RetrySeconds"/> ago lets the others pass.</summary>
    public static DownLoadTask? GetTask()
    {
        var byPriority = dictionaryTasks.Value;
        for (var i = 0; i < byPriority.Count; i++)
        {
            if (byPriority.GetValueAtIndex(i).FirstOrDefault(task => task.RestsUntil <= GameTime.UnscaledNow && !task.IsRefusedForSize) is { } task
                && TryRemoveTask(task))
            {
                return task;
            }
        }

        return null;
    }

    public static void AddDownloader(int count)
    {
        for (var i = 0; i < count; i++)
            downloaders.Value.Add(CoroutineTools.Instance.StartRoutine(DownLoad()));
    }

    /// <summary>A summary of the waiting tasks, for diagnosis.</summary>
    public static string LogAllDownloadTaskQueue() => "[NetworkTools]::下载队列详细信息==>" + string.Concat(
        dictionaryTasks.Value.Select(line =>
            $"key:{line.Key},{(line.Value.Count == 0 ? "没有待下载任务" : "value:" + string.Join('-', line.Value))}<=====>"));

    private static string? ReasonToRefuse(DownLoadTask task, LinkedList<DownLoadTask> waiting)
    {
        if (dowingTasks.Value.Contains(task))
            return "任务已经在下载了,添加失败";
        if (waiting.Contains(task))
            return "任务已经在排队了,添加失败";

        return IDs.Value.Contains(task.TaskID) ? "有id一样的任务,添加失败" : null;
    }

    private static void Line(LinkedList<DownLoadTask> waiting, DownLoadTask task, bool atFront)
    {
        if (atFront)
            waiting.AddFirst(task);
        else
            waiting.AddLast(task);
    }

    private static IEnumerator DownLoad()
    {
        // The servers that did not answer a download in time. The downloads that follow would each wait as long again, one
        // after another, so they skip their attempts at such a server, and it is asked again once nothing is left to run.
        HashSet<string> silentServers = [];
        while (true)
        {
            yield return null;
            if (GetTask() is { } task)
                yield return Run(task, silentServers);
            else
                silentServers.Clear();
        }
    }

    private static Task Run(DownLoadTask task, HashSet<string> silentServers)
    {
        var run = RunAttempts(task, silentServers);
        run.Forget();
        return run;
    }

    private static async Task RunAttempts(DownLoadTask task, HashSet<string> silentServers)
    {
        dowingTasks.Value.Add(task);
        task.SetStatus(DownLoadTaskStatus.DownLoading);
        string? error = null;
        var succeeded = false;
        for (var attempt = 0; attempt < task.RestartCount && !succeeded && !task.IsRefusedForSize; attempt++)
        {
            var isLast = attempt + 1 == task.RestartCount;
            if (silentServers.Count > 0 && ServerOf(task.GetUrl(isLast)) is { } server && silentServers.Contains(server))
            {
                task.SkipAttempt(attempt);
                error ??= $"{server} did not answer another download in time.";
                continue;
            }

            var request = task.CreateRequest(attempt);
            error = await Attempt(task, request, isLast);
            succeeded = error is null;
            if (request.WasTooLarge)
                RefuseForSize(task);
            if (request.TimedOut && ServerOf(request.Url) is { } silent)
                silentServers.Add(silent);
            task.SetRequestNull();
        }

        dowingTasks.Value.Remove(task);
        if (succeeded)
        {
            task.SetStatus(DownLoadTaskStatus.Complete);
            task.FailuresInARow = 0;
            IDs.Value.Remove(task.TaskID);
            task.ReportSuccess();
            return;
        }

        Fail(task, error);
    }

    /// <summary>Ends a task as failed: it rests twice as long as after its failure before, and its owner is told.</summary>
    private static void Fail(DownLoadTask task, string? error)
    {
        task.SetStatus(DownLoadTaskStatus.Fail);
        task.FailuresInARow++;
        task.RestsUntil = GameTime.UnscaledNow + Math.Min(RetrySeconds * MathF.Pow(2, task.FailuresInARow - 1), LongestRetrySeconds);
        IDs.Value.Remove(task.TaskID);
        task.ReportFailure(error);
    }

    /// <summary>The scheme, host and port of an address, or null for one that names no server.</summary>
    private static string? ServerOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Authority) : null;

    /// <summary>A file larger than its cap would be as large again the next time: its task is not run again.</summary>
    private static void RefuseForSize(DownLoadTask task)
    {
        task.IsRefusedForSize = true;
        task.LogInfo($"The server offers more than the {task.MaxBytes} bytes that this file may have. It is not asked for again "
            + "until the server announces another version of it, or the game starts again.", 0);
    }

    /// <summary>Makes one request and keeps its answer. Gives the error text, or null when all went well.</summary>
    private static async Task<string?> Attempt(DownLoadTask task, WebRequest request, bool isLast)
    {
        await request.Send();
        var writeError = request.SaveError is { } saveError
            ? ReportWriteFailure(task.FilePath, saveError)
            : request.Succeeded && task is not DownloadBufferTask ? TryCommit(task.FilePath) : null;
        if (writeError is not null)
        {
            if (isLast)
                GameLog.LogError(task.FilePath);

            return writeError;
        }

        if (!request.Succeeded)
        {
            FirebaseUtil.LogMessage($"ID:{task.GetID()} Task Download Fail, error:{request.Error}");
            return request.Error ?? "";
        }

        FirebaseUtil.LogMessage($"download complete file path : {task.FilePath}\n size : {request.DownloadedBytes}");
        task.SetData(request);
        return null;
    }

    // The download came whole beside the file, which appears whole or not at all.
    private static string? TryCommit(string path)
    {
        try
        {
            AtomicFile.Commit(path);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Discard(path);
            return ReportWriteFailure(path, exception.ToString());
        }
    }

    private static string ReportWriteFailure(string path, string exception)
    {
        FirebaseUtil.LogMessage("File path : " + path);
        FirebaseUtil.LogMessage("Log : " + exception);
        FirebaseUtil.LogException(new IOException("File write data fail", new IOException(exception)));
        return exception;
    }

    private static void Discard(string path)
    {
        try
        {
            AtomicFile.DeleteUnfinished(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            GameLog.LogWarning(exception.Message);
        }
    }
}
