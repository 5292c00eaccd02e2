using System.Collections.Concurrent;

namespace Vellmarch.Services;

/// <summary>Runs actions from any thread on the main thread, in order, in a later frame and at any time scale.</summary>
public sealed class RuntimeHelper : Component
{
    private static readonly Signal<bool> pauseCallbacks = new();
    private static readonly Signal<bool> focusCallbacks = new();
    private static volatile RuntimeHelper? instance;

    private readonly ConcurrentQueue<Action> queue = [];

    static RuntimeHelper() =>
        Statics.OnRunEnd(() =>
        {
            instance = null;
            pauseCallbacks.Clear();
            focusCallbacks.Clear();
        });

    public static bool IsInitialized() => instance != null;

    /// <summary>Makes the queue unless there is one. Main thread only.</summary>
    public static void Init()
    {
        if (instance == null)
            Scenes.Keep(instance = new RuntimeHelper().OnNode());
    }

    public static void RunOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (instance is { } helper)
            helper.queue.Enqueue(action);
        else
            Log.Error("Using RunOnMainThread without initializing Helper.");
    }

    public static void AddPauseCallback(Action<bool> cb) => AddOnce(pauseCallbacks, cb);

    public static void AddFocusCallback(Action<bool> cb) => AddOnce(focusCallbacks, cb);

    public static void RemovePauseCallback(Action<bool> cb) => pauseCallbacks.Remove(cb);

    public static void RemoveFocusCallback(Action<bool> cb) => focusCallbacks.Remove(cb);

    protected override void OnUpdate()
    {
        // Counted first, so that an action queued by another waits for the next frame.
        for (int due = queue.Count; due > 0 && queue.TryDequeue(out Action? action); due--)
            Log.Guard(action);
    }

    protected override void OnPause(bool paused) => pauseCallbacks.Raise(paused);

    protected override void OnFocus(bool focused) => focusCallbacks.Raise(focused);

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    private static void AddOnce(Signal<bool> callbacks, Action<bool> callback)
    {
        callbacks.Remove(callback);
        callbacks.Add(callback);
    }
}
