namespace Utilities;

/// <summary>A listener for events of one class.</summary>
public delegate void EventDelegate<T>(T e)
    where T : BaseEvent;

/// <summary>
/// The event bus. Listeners of an event's exact class hear it in the order they subscribed; one added or removed
/// during a raise counts from the next. Listeners outlive scenes, so each subscriber removes its own.
/// </summary>
public static class EventDispatcher
{
    private static readonly Dictionary<Type, Action<BaseEvent>?> delegates = [];
    private static readonly Dictionary<Delegate, Action<BaseEvent>> delegateLookup = [];

    static EventDispatcher() =>
        Statics.OnRunEnd(() =>
        {
            delegates.Clear();
            delegateLookup.Clear();
        });

    public static int DelegateLookupCount => delegateLookup.Count;

    /// <summary>Subscribes a listener, unless it is subscribed already.</summary>
    public static void AddListener<T>(EventDelegate<T> listener)
        where T : BaseEvent
    {
        Action<BaseEvent> wrapper = e => listener((T)e);
        if (delegateLookup.TryAdd(listener, wrapper))
            delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public static void RemoveListener<T>(EventDelegate<T> listener)
        where T : BaseEvent
    {
        if (delegateLookup.Remove(listener, out var wrapper))
            delegates[typeof(T)] -= wrapper;
    }

    public static void Raise(BaseEvent e) => delegates.GetValueOrDefault(e.GetType())?.Invoke(e);
}
