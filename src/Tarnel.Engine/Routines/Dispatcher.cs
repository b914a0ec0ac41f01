using System.Collections.Concurrent;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Routines;

/// <summary>Brings awaited and posted work back to the main thread, once a frame.</summary>
internal sealed class Dispatcher : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<(Task Work, Action Deliver, long DuePump)> _background = [];
    private long _pumps;

    /// <summary>The frames for which the results of work that starts from now on are held back.</summary>
    public int HeldFrames { get; set; }

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("Nothing may block on the main thread; post to it.");

    public override SynchronizationContext CreateCopy() => this;

    public void Enqueue(Action action) => _posted.Enqueue(action);

    /// <summary>Runs <paramref name="deliver"/> in the first frame that finds the work finished.</summary>
    public void Watch(Task work, Action deliver) => _background.Add((work, deliver, _pumps + 1 + HeldFrames));

    /// <summary>Blocks until the watched work has finished or the time is up, and says which.</summary>
    public bool WaitForBackground(TimeSpan limit) =>
        _background.Count == 0 || Task.WaitAny([Task.WhenAll(_background.Select(entry => entry.Work))], limit) == 0;

    public void Pump()
    {
        _pumps++;
        DeliverFinishedWork();
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    // Results arrive in the order of starting, and never in the frame that started them: a seed repeats a run.
    private void DeliverFinishedWork()
    {
        for (int i = 0, count = _background.Count; i < count; i++)
        {
            var (work, deliver, duePump) = _background[i];
            if (!work.IsCompleted || _pumps < duePump)
                continue;

            _background.RemoveAt(i--);
            count--;
            Log.Guard(deliver);
        }
    }
}
