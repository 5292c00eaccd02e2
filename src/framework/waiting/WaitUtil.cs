namespace Utilities;

/// <summary>A condition that is polled once per frame.</summary>
public delegate bool ConditionalDelegate();

/// <summary>Waits for code that has no place in a scene. They are served in the late frame and survive scene changes.</summary>
public static class WaitUtil
{
    private static CoroutineMediator Driver => CoroutineMediator.Instance;

    public static CountdownEvent Start(CountdownEvent countdown) => Driver.WaitForSecond(countdown);

    /// <summary>Runs an action after some game time. It is told by how much the wait overshot.</summary>
    public static CountdownEvent Start(float seconds, Action<float> action) => Start(seconds, false, action);

    public static CountdownEvent Start(float seconds, bool unscaled, Action<float> action) =>
        Start(
            new CountdownEvent
            {
                waitTime = seconds,
                unscaledTime = unscaled,
                doSomething = action,
            }
        );

    public static void RemoveCountdownEvent(int id) => Driver.RemoveTimeAction(id);

    public static void RemoveCountdownEvent(CountdownEvent? countdown)
    {
        if (countdown != null)
            Driver.RemoveTimeAction(countdown);
    }

    public static ConditionEvent Start(ConditionEvent wait) => Driver.WaitForCondition(wait);

    public static ConditionEvent Start(ConditionalDelegate condition, Action action) =>
        Start(new ConditionEvent { triggerCondition = condition, onTrigger = action });

    public static void RemoveConditionEvent(int id) => Driver.RemoveTriggerAction(id);

    public static void RemoveConditionEvent(ConditionEvent? wait)
    {
        if (wait != null)
            Driver.RemoveTriggerAction(wait);
    }

    public static IUpdate AddUpdate(IUpdate updater) => Driver.AddUpdate(updater);

    public static void RemoveUpdate(IUpdate updater) => Driver.RemoveUpdate(updater);

    /// <summary>Queues an action; one runs per frame.</summary>
    public static void Enqueue(Action? action) => Driver.Enqueue(action);

    /// <summary>Runs an action on the main thread once a task has ended, however it ended.</summary>
    public static TTask WaitTask<TTask>(TTask task, Action action)
        where TTask : Task
    {
        Start(() => task.IsCompleted, action);
        return task;
    }

    /// <summary>One countdown. A non-zero id lets a later one replace it.</summary>
    public sealed class CountdownEvent
    {
        public int id;
        public Action<float>? doSomething;

        /// <summary>Ends the countdown without its action.</summary>
        public ConditionalDelegate? breakCondition;
        public float waitTime;
        public bool unscaledTime;
        public bool autoRestart;

        public float Elapsed { get; private set; }

        public bool IsTimeOut => Elapsed >= waitTime;

        public float Remain => MathF.Max(waitTime - Elapsed, 0);

        public void AddElapsedTime(float seconds) => Elapsed += seconds;

        public void Restart() => Elapsed = 0;
    }

    /// <summary>One wait for a condition. A non-zero id lets a later one replace it.</summary>
    public sealed class ConditionEvent
    {
        public int id;
        public required ConditionalDelegate triggerCondition;
        public Action? onTrigger;

        /// <summary>Runs in every frame in which the condition is still false.</summary>
        public Action? onUpdate;
    }
}
