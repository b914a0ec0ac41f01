using Tarnel.Engine.Run;

namespace Tarnel.Game.Foundation.Scheduling;

/// <summary>Per-frame and per-second callbacks for code that is no component, and a host for routines that last the run.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class CoroutineTools : MonoSingleton<CoroutineTools>
{
    private readonly List<MyAction> _myActions = [];
    private readonly Queue<Action> _actions = new();
    private readonly List<Action> updateFunction = [];
    private readonly List<Action> perSecondUpdateFunction = [];
    private float time;

    /// <summary>An action that is repeated every frame until it answers true.</summary>
    public delegate bool MyAction();

    public void AddUpdateFunction(Action action) => AddOnce(updateFunction, action);

    public void RemoveUpdateFunction(Action action) => updateFunction.Remove(action);

    public void AddPerSecondUpdateFunction(Action action)
    {
        AddUpdateFunction(TickSeconds);
        AddOnce(perSecondUpdateFunction, action);
    }

    public void RemovePerSecondUpdateFunction(Action action)
    {
        perSecondUpdateFunction.Remove(action);
        if (perSecondUpdateFunction.Count == 0)
            RemoveUpdateFunction(TickSeconds);
    }

    /// <summary>Queues an action from any thread. One queued action runs each frame.</summary>
    public void StartActionOnMainThread(Action action)
    {
        lock (_actions)
            _actions.Enqueue(action);
    }

    public void AddAction(MyAction action) => _myActions.Add(action);

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(EveryFrame(RunQueuedAction));
        StartRoutine(EveryFrame(RunRepeatedActions));
    }

    protected override void OnUpdate() => RunPass(updateFunction);

    private static void AddOnce(List<Action> callbacks, Action action)
    {
        if (!callbacks.Contains(action))
            callbacks.Add(action);
    }

    // The live list is walked: a callback added meanwhile runs in this pass, and the one after a leaver waits for the next.
    private static void RunPass(List<Action> callbacks)
    {
        for (var i = 0; i < callbacks.Count; i++)
            callbacks[i]();
    }

    private static IEnumerator EveryFrame(Action step)
    {
        while (true)
        {
            step();
            yield return null;
        }
    }

    /// <summary>An action that throws is logged and counts as done.</summary>
    private static bool IsDone(MyAction action)
    {
        try
        {
            return action();
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
            return true;
        }
    }

    private void TickSeconds()
    {
        time += GameTime.Delta;
        if (time < 1)
            return;

        RunPass(perSecondUpdateFunction);
        time = 0;
    }

    private void RunQueuedAction()
    {
        lock (_actions)
        {
            if (_actions.TryDequeue(out var action))
                Log.Guard(action);
        }
    }

    private void RunRepeatedActions()
    {
        for (int i = 0, left = _myActions.Count; left > 0; left--)
        {
            if (IsDone(_myActions[i]))
                _myActions.RemoveAt(i);
            else
                i++;
        }
    }
}
