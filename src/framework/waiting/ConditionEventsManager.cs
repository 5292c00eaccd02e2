using static Utilities.WaitUtil;

namespace Utilities;

/// <summary>A list of condition waits, polled by whoever owns it.</summary>
public sealed class ConditionEventsManager
{
    private readonly PassList<ConditionEvent> mConditionEvents = new();

    public bool IsEmpty => mConditionEvents.IsEmpty;

    /// <summary>Adds a wait. One with an id takes the place of another with that id.</summary>
    public void Register(ConditionEvent wait) =>
        mConditionEvents.Replace(other => other == wait || (other.id != 0 && other.id == wait.id), wait);

    public void UnRegister(int id) => mConditionEvents.Remove(wait => wait.id == id);

    public void UnRegister(ConditionEvent wait) => mConditionEvents.Remove(wait);

    public void Clear() => mConditionEvents.Clear();

    public void LateUpdate()
    {
        mConditionEvents.BeginPass();
        while (mConditionEvents.TryNext(out var wait))
        {
            try
            {
                if (wait.triggerCondition())
                {
                    UnRegister(wait);
                    wait.onTrigger?.Invoke();
                }
                else
                    wait.onUpdate?.Invoke();
            }
            catch (Exception exception)
            {
                // Left listed, it would fail again every frame.
                UnRegister(wait);
                Log.Exception(exception);
            }
        }
    }
}
