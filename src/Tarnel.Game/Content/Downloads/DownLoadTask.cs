using Tarnel.Engine.Run;
using Tarnel.Engine.Web;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Content.Downloads;

public enum DownLoadTaskStatus
{
    None,
    LineUping,
    DownLoading,
    Complete,
    Fail,
}

/// <summary>The download of one address into one file. Its last attempt asks the fallback base.</summary>
public class DownLoadTask(string filePath, string url, int priority, string taskID, int timeout, int restartCount, bool failAddFirst)
{
    /// <summary>
    /// The largest file that is taken. The largest level file that the content builder makes is a scene of about
    /// 5.4 MB: twelve times that leaves room for far richer maps, and keeps a wrong or hostile address from filling the disk.
    /// </summary>
    public const long MaxFileBytes = 64L << 20;

    private readonly string url = GameConfig.GetConfig<CDNConfig>().GetUrl(url, useFallback: false);
    private int timeCount;
    private long downloadedBytesCount;

    public event Action<DownLoadTask>? OnSucceedCallBack;

    /// <summary>The last attempt failed, with this error text.</summary>
    public event Action<DownLoadTask, string?>? OnFailCallBack;

    public string FilePath => filePath;

    public string TaskID => taskID;

    public int Priority => priority;

    /// <summary>The number of attempts.</summary>
    public int RestartCount => restartCount;

    /// <summary>Seconds that a request may take, or 0 for no limit. It grows with every further attempt.</summary>
    public int Timeout { get; private set; } = timeout;

    public DownLoadTaskStatus Status { get; private set; }

    /// <summary>The request of the attempt that is running.</summary>
    public WebRequest? Request { get; private set; }

    /// <summary>The largest file that the task takes, <see cref="MaxFileBytes"/> unless its owner says less.</summary>
    public long MaxBytes { get; init; } = MaxFileBytes;

    /// <summary>The unscaled game time before which the queue does not start the task again after a failure.</summary>
    public float RestsUntil { get; internal set; }

    /// <summary>How many times in a row the task has failed, which sets how long it rests.</summary>
    public int FailuresInARow { get; internal set; }

    /// <summary>The server offered more than <see cref="MaxBytes"/>, so the queue does not run the task again.</summary>
    public bool IsRefusedForSize { get; internal set; }

    /// <summary>Whether the answer is kept as it is, rather than streamed into the task's file.</summary>
    protected virtual bool KeepsAnswerInMemory => false;

    public virtual WebRequest CreateRequest(int retryCount)
    {
        var address = GetUrl(isLastRequest: retryCount + 1 == restartCount);
        FirebaseUtil.LogMessage("Start request url : " + address);
        GrowTimeout(retryCount);
        Request = KeepsAnswerInMemory ? WebRequest.Get(address) : WebRequest.Download(address, filePath, MaxBytes);
        Request.TimeoutSeconds = Timeout;
        return Request;
    }

    /// <summary>Passes over the attempt numbered <paramref name="retryCount"/> without a request; the attempts after it keep their time-outs.</summary>
    public void SkipAttempt(int retryCount) => GrowTimeout(retryCount);

    public string GetUrl(bool isLastRequest) => isLastRequest ? GameConfig.GetConfig<CDNConfig>().GetUrl(url, useFallback: true) : url;

    /// <summary>Takes what the task keeps in memory from its finished request.</summary>
    public virtual void SetData(WebRequest request)
    {
    }

    public void Redeploy()
    {
        Status = DownLoadTaskStatus.None;
        NetworkTools.AddTask(this, failAddFirst);
    }

    public void MoveFirst(bool isFirst) => NetworkTools.MoveFirst(this, isFirst);

    public void SetStatus(DownLoadTaskStatus status) => Status = status;

    public void SetRequestNull()
    {
        Request?.Dispose();
        Request = null;
    }

    public string GetID() => string.IsNullOrEmpty(taskID) ? Path.GetFileName(filePath) : taskID;

    public override string ToString() => GetID();

    /// <summary>Logs an error about this task; only type 0 is written.</summary>
    public void LogInfo(string info, int logType)
    {
        if (logType == 0)
            GameLog.LogError(NetworkTools.TAG, $"[ID:{GetID()}, URL:{Request?.Url ?? url}] {info}");
    }

    /// <summary>Starts a watchdog that aborts the running request once it has stalled for <see cref="Timeout"/> seconds.</summary>
    public void AddTimer()
    {
        if (Timeout != 0)
            CoroutineTools.Instance.AddPerSecondUpdateFunction(PerSecondUpdate);
    }

    public void TryRemoveTimer()
    {
        if (Timeout != 0)
            CoroutineTools.Instance.RemovePerSecondUpdateFunction(PerSecondUpdate);
    }

    internal void ReportSuccess() => Log.GuardEach(OnSucceedCallBack, this);

    internal void ReportFailure(string? error) => Log.Guard(() => OnFailCallBack?.Invoke(this, error));

    private void GrowTimeout(int retryCount) => Timeout = (int)Math.Min((long)Timeout * (retryCount + 1), int.MaxValue);

    private void PerSecondUpdate()
    {
        if (Request is not { IsDone: false })
        {
            TryRemoveTimer();
        }
        else if (Request.DownloadedBytes != downloadedBytesCount)
        {
            (timeCount, downloadedBytesCount) = (0, Request.DownloadedBytes);
            GameLog.Log(NetworkTools.TAG, $"{GetID()}: {downloadedBytesCount} bytes");
        }
        else if (++timeCount >= Timeout)
        {
            LogInfo("超时", 0);
            Request.Abort();
            TryRemoveTimer();
        }
    }
}
