/*
 * Follows a group of downloads through their success and failure events and turns the results into
 * one outcome. Success needs every task complete; failure waits until each has succeeded, failed
 * or left the queue.
 */
namespace Tarnel.Game.Content.Downloads;

/// <summary>Downloads that succeed or fail together. The first failure takes those still waiting out of the queue.</summary>
public sealed class DownLoadTasks
{
    private readonly List<string?> msgs = [];
    private int resultCount;
    private bool failFlag;

    public DownLoadTasks(params DownLoadTask[] tasks)
    {
        Tasks = tasks;
        foreach (var task in tasks)
        {
            task.OnSucceedCallBack += OnTaskSucceed;
            task.OnFailCallBack += OnTaskFail;
        }
    }

    public event Action<DownLoadTasks>? OnSucceedCallBack;

    public event Action<DownLoadTasks, List<string?>>? OnFailCallBack;

    public DownLoadTask[] Tasks { get; }

    public int CompleteCount { get; private set; }

    public float DownLoadSchedule => (float)CompleteCount / Tasks.Length;

    private void OnTaskSucceed(DownLoadTask task)
    {
        resultCount++;
        if (++CompleteCount == Tasks.Length)
            OnSucceedCallBack?.Invoke(this);

        ReportFailureOnceAllEnded();
    }

    private void OnTaskFail(DownLoadTask task, string? error)
    {
        resultCount++;
        msgs.Add(error);
        // A task taken out of the queue reports nothing, so it counts as ended here. With one of
        // three done, one failing and one waiting, 1 + 1 + 1 = 3 and the group reports at once; a
        // running task is waited for.
        if (!failFlag)
            resultCount += Tasks.Count(NetworkTools.TryRemoveTask);

        failFlag = true;
        ReportFailureOnceAllEnded();
    }

    private void ReportFailureOnceAllEnded()
    {
        if (failFlag && resultCount == Tasks.Length)
            OnFailCallBack?.Invoke(this, msgs);
    }
}
