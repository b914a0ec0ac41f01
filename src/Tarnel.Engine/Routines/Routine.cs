using System.Collections;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Routines;

/// <summary>
/// An iterator that is stepped on the main thread. It may yield null (until the next frame), a <see cref="Wait"/>,
/// a task, another routine, or another iterator, which runs in its place until it ends.
/// </summary>
public sealed class Routine
{
    private static readonly RunLocal<CallList<Routine>> running = new(() =>
    {
        var routines = new CallList<Routine>();
        GameRun.Current.Loop.Add(FramePhase.Routines, () => routines.ForEach(static routine => routine.Resume()));
        return routines;
    });

    private readonly FrameClock _clock = GameRun.Current.Clock;
    private readonly Stack<IEnumerator> _calls = new();
    private readonly Action<Routine>? _ended;
    private object? _awaited;
    private double _waitBegun;
    private long _pausedInFrame;

    internal Routine(IEnumerator steps, Action<Routine>? ended)
    {
        _calls.Push(steps);
        _ended = ended;
    }

    public bool IsRunning { get; private set; }

    /// <summary>Starts a routine that belongs to no object. It runs at once, up to its first yield.</summary>
    public static Routine Start(IEnumerator steps) => new Routine(steps, null).Begin();

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        running.Value.Remove(this);
        _ended?.Invoke(this);
    }

    internal Routine Begin()
    {
        IsRunning = true;
        running.Value.Add(this);
        Advance();
        return this;
    }

    private void Resume()
    {
        if (_pausedInFrame != _clock.Frame)
            Advance();
    }

    private void Advance()
    {
        try
        {
            if (IsWaitOver())
                RunToNextPause();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Unhandled(exception);
        }
    }

    private bool IsWaitOver() => _awaited switch
    {
        null => true,
        Wait wait => wait.IsOver(_waitBegun, _clock),
        Task task => task.IsCompleted,
        Routine other => !other.IsRunning,
        _ => throw new InvalidOperationException($"A routine cannot wait for a {_awaited.GetType().Name}."),
    };

    private void RunToNextPause()
    {
        while (IsRunning && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _calls.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                _calls.Push(inner);
            }
            else
            {
                _awaited = steps.Current;
                _waitBegun = (_awaited as Wait)?.TimeOn(_clock) ?? 0;
                _pausedInFrame = _clock.Frame;
                return;
            }
        }

        Stop();
    }
}
