using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.SceneGraph;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class Mortal
{
    /// <summary>Whether there is an object and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };
}

/// <summary>
/// Behaviour on a scene object. It is told, in this order, of its creation (when its object is first active), of
/// being enabled, of its start (before its first frame), of each frame and late frame, of being disabled, and of
/// its destruction. Its routines end when its object is switched off or it is destroyed.
/// </summary>
public abstract class Component : IMortal
{
    private SceneObject? _owner;
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Starts a routine, which runs at once up to its first yield; on a switched-off object it never runs.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routines = _routines ??= [];
        var routine = new Routine(steps, ended => routines.Remove(ended));
        if (!IsAlive || !Owner.ActiveInHierarchy)
        {
            Log.Warning($"No routine can start on '{Owner.Name}', which is switched off.");
            return routine;
        }

        routines.Add(routine);
        return routine.Begin();
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Destroys the component, but not its object, at the end of the frame.</summary>
    public void Remove() => GameRun.Current.Scenes.Doom(RemoveNow);

    public void RemoveNow()
    {
        if (!IsAlive)
            return;

        Enabled = false;
        StopAllRoutines();
        if (_created)
            Log.Guard(static component => component.OnDestroy(), this);

        IsAlive = false;
        _owner?.Detach(this);
    }

    internal void Attach(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{_owner.Name}'.");

        _owner = owner;
        Refresh();
    }

    /// <summary>Catches up with the switches of the component and its object, any of which a hook may turn.</summary>
    internal void Refresh()
    {
        if (_owner is null || !IsAlive)
            return;

        if (!_created && _owner.ActiveInHierarchy)
        {
            _created = true;
            Log.Guard(static component => component.OnCreate(), this);
        }

        if (!_owner.ActiveInHierarchy)
            StopAllRoutines();

        var shouldRun = IsAlive && _enabled && _owner.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        GameRun.Current.Components.SetRunning(this, shouldRun);
        Log.Guard<Component>(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable(), this);
    }

    internal void Start()
    {
        if (_started)
            return;

        _started = true;
        OnStart();
    }

    internal void Update()
    {
        if (_started)
            OnUpdate();
    }

    internal void LateUpdate()
    {
        if (_started)
            OnLateUpdate();
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
