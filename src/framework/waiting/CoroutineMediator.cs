/*
 * Holds four kinds of work: countdowns, condition waits, per-frame updaters and queued actions.
 * Each method that adds work also sets Enabled, because the driver may have switched itself off.
 * OnLateUpdate then serves the four in that order and decides from what is left whether to stay
 * on. Removing work leaves Enabled alone, and the next late frame settles it.
 */
namespace Utilities;

/// <summary>
/// The driver that waits for everyone: it outlives scenes, works once per late frame, and switches itself off when it
/// has nothing to do. Use it through <see cref="WaitUtil"/> and <see cref="CoroutineUtil"/>.
/// </summary>
public sealed class CoroutineMediator : Component
{
    private static CoroutineMediator? mInstance;

    private readonly CountdownEventsManager mCountdownEventsManager = new();
    private readonly ConditionEventsManager mConditionEventsManager = new();
    private readonly PassList<IUpdate> mUpdateList = new();
    private readonly Queue<Action?> mListQueueActions = new();

    static CoroutineMediator() => Statics.OnRunEnd(() => mInstance = null);

    public static CoroutineMediator Instance =>
        mInstance.OrNull() ?? (mInstance = Scenes.Kept.Add(new CoroutineMediator().OnNode("CoroutineMedator")));

    public WaitUtil.CountdownEvent WaitForSecond(WaitUtil.CountdownEvent countdown)
    {
        mCountdownEventsManager.Register(countdown);
        Enabled = true;
        return countdown;
    }

    public WaitUtil.ConditionEvent WaitForCondition(WaitUtil.ConditionEvent wait)
    {
        mConditionEventsManager.Register(wait);
        Enabled = true;
        return wait;
    }

    public IUpdate AddUpdate(IUpdate updater)
    {
        mUpdateList.Add(updater);
        Enabled = true;
        return updater;
    }

    public void Enqueue(Action? action)
    {
        mListQueueActions.Enqueue(action);
        Enabled = true;
    }

    public void RemoveTimeAction(int id) => mCountdownEventsManager.UnRegister(id);

    public void RemoveTimeAction(WaitUtil.CountdownEvent countdown) => mCountdownEventsManager.UnRegister(countdown);

    public void RemoveTriggerAction(int id) => mConditionEventsManager.UnRegister(id);

    public void RemoveTriggerAction(WaitUtil.ConditionEvent wait) => mConditionEventsManager.UnRegister(wait);

    public void RemoveUpdate(IUpdate updater) => mUpdateList.Remove(updater);

    /// <summary>
    /// May be called from a callback during a pass: clearing a list also ends its walk, so no
    /// further entry of it is visited.
    /// </summary>
    public void Clear()
    {
        mCountdownEventsManager.Clear();
        mConditionEventsManager.Clear();
        mUpdateList.Clear();
        mListQueueActions.Clear();
        Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        mCountdownEventsManager.LateUpdate();
        mConditionEventsManager.LateUpdate();

        // The walk allows updaters to add or remove others; one added here gets its first call in
        // the next late frame. The guard is per updater, around each single call.
        mUpdateList.BeginPass();
        while (mUpdateList.TryNext(out var updater))
            Log.Guard(static updater => updater.Update(Time.UnscaledDelta), updater);

        // Takes one action at most, so three queued together need three late frames.
        if (mListQueueActions.TryDequeue(out var action))
            Log.Guard(action);

        // Worked out last, from the lists themselves, so that work added by a callback in this
        // same frame keeps the driver on.
        Enabled =
            !(mCountdownEventsManager.IsEmpty && mConditionEventsManager.IsEmpty && mUpdateList.IsEmpty)
            || mListQueueActions.Count > 0;
    }

    protected override void OnPause(bool paused)
    {
        // With nothing counting, the record would wait for, and cut short, some much later countdown.
        if (!mCountdownEventsManager.IsEmpty)
            mCountdownEventsManager.HandlePause(paused);
    }
}
