/*
 * Calls the frame hooks of running components. Component.Refresh reports a switch through
 * SetRunning, which queues a newcomer for its start and lists it for the hooks that its class
 * overrides. Update and LateUpdate both empty that queue before they walk their own list.
 */
using System.Reflection;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.SceneGraph;

/// <summary>Gives running components their frames. A class that overrides no frame hook costs nothing per frame.</summary>
internal sealed class ComponentLoop
{
    private readonly Dictionary<Type, (bool Update, bool LateUpdate)> _hooksByType = [];
    private readonly Queue<Component> _starting = new();
    private readonly CallList<Component> _updating = new();
    private readonly CallList<Component> _lateUpdating = new();

    public void SetRunning(Component component, bool running)
    {
        if (!running)
        {
            _updating.Remove(component);
            _lateUpdating.Remove(component);
            return;
        }

        // Switching off and on again before a frame queues it twice; Component.Start ignores the
        // second call.
        _starting.Enqueue(component);
        var hooks = HooksOf(component.GetType());
        if (hooks.Update)
            _updating.Add(component);
        if (hooks.LateUpdate)
            _lateUpdating.Add(component);
    }

    public void Update()
    {
        StartNewcomers();
        _updating.ForEach(static component => component.Update());
    }

    public void LateUpdate()
    {
        StartNewcomers();
        _lateUpdating.ForEach(static component => component.LateUpdate());
    }

    /// <summary>
    /// The lookup yields the most derived override, so Component as the declaring type means that
    /// no subclass overrides the hook.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private void StartNewcomers()
    {
        while (_starting.TryDequeue(out var component))
        {
            // One switched off since it was queued is skipped, and is queued again when it next
            // runs.
            if (component.IsRunning)
                Log.Guard(static newcomer => newcomer.Start(), component);
        }
    }

    private (bool Update, bool LateUpdate) HooksOf(Type type)
    {
        if (!_hooksByType.TryGetValue(type, out var hooks))
            _hooksByType[type] = hooks = (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));

        return hooks;
    }
}
