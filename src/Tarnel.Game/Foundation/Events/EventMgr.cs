namespace Tarnel.Game.Foundation.Events;

/// <summary>The event bus. Handlers are called at once, in the order of their registration; one that throws ends the raise.</summary>
public sealed class EventMgr : Singleton<EventMgr>
{
    private readonly Dictionary<Type, EventDelegate> delegates = [];
    private readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];

    public delegate void EventDelegate<T>(T gameEvent) where T : GameEvent;

    private delegate void EventDelegate(GameEvent gameEvent);

    /// <summary>Registers a handler, once. With <paramref name="igoreExist"/> it displaces the other handlers of its class.</summary>
    public void AddListener<T>(EventDelegate<T> handler, bool igoreExist = false) where T : GameEvent
    {
        EventDelegate wrapper = gameEvent => handler((T)gameEvent);
        if (delegateLookup.TryAdd(handler, wrapper))
            delegates[typeof(T)] = igoreExist ? wrapper : delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public void RemoveListener<T>(EventDelegate<T> handler) where T : GameEvent
    {
        if (!delegateLookup.Remove(handler, out var wrapper))
            return;

        if (delegates.GetValueOrDefault(typeof(T)) - wrapper is { } others)
            delegates[typeof(T)] = others;
        else
            delegates.Remove(typeof(T));
    }

    /// <summary>Calls the handlers that <typeparamref name="T"/> has when the raise begins.</summary>
    public void Raise<T>(T gameEvent) where T : GameEvent => delegates.GetValueOrDefault(typeof(T))?.Invoke(gameEvent);

    /// <summary>Calls the handlers of the event's own class.</summary>
    public void Raise(GameEvent gameEvent) => delegates.GetValueOrDefault(gameEvent.GetType())?.Invoke(gameEvent);

    public void Clear()
    {
        delegates.Clear();
        delegateLookup.Clear();
    }
}
