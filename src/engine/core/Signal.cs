namespace Vellmarch.Engine;

/// <summary>
/// An event that others can also clear and raise. It calls a snapshot of its listeners in order, and one that throws
/// does not stop the rest.
/// </summary>
public sealed class Signal
{
    private Action? listeners;

    public bool HasListeners => listeners != null;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners = (Action?)Delegate.RemoveAll(listeners, listener);

    public void Clear() => listeners = null;

    public void Raise()
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? listeners;

    public bool HasListeners => listeners != null;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners = (Action<T>?)Delegate.RemoveAll(listeners, listener);

    public void Clear() => listeners = null;

    public void Raise(T value)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, value);
    }
}
