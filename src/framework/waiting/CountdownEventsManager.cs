using CountdownEvent = Utilities.WaitUtil.CountdownEvent;

namespace Utilities;

/// <summary>A list of countdowns, advanced by whoever owns it.</summary>
public sealed class CountdownEventsManager
{
    private readonly PassList<CountdownEvent> mCountdownEvents = new();
    private float mTimeBeforePause;

    public bool IsEmpty => mCountdownEvents.IsEmpty;

    /// <summary>Adds a countdown. One with an id takes the place of another with that id.</summary>
    public void Register(CountdownEvent countdown) =>
        mCountdownEvents.Replace(other => other == countdown || (other.id != 0 && other.id == countdown.id), countdown);

    public void UnRegister(int id) => mCountdownEvents.Remove(countdown => countdown.id == id);

    public void UnRegister(CountdownEvent countdown) => mCountdownEvents.Remove(countdown);

    public void Clear() => mCountdownEvents.Clear();

    public void HandlePause(bool paused)
    {
        if (!paused)
            mTimeBeforePause = Time.RealNow;
    }

    public void LateUpdate()
    {
        float gap = mTimeBeforePause > 0 ? Time.RealNow - mTimeBeforePause : 0;
        mTimeBeforePause = 0;

        mCountdownEvents.BeginPass();
        while (mCountdownEvents.TryNext(out var countdown))
        {
            try
            {
                Advance(countdown, countdown.unscaledTime ? gap + Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                // Left listed, it would fail again every frame.
                UnRegister(countdown);
                Log.Exception(exception);
            }
        }
    }

    private void Advance(CountdownEvent countdown, float seconds)
    {
        countdown.AddElapsedTime(seconds);
        bool broken = countdown.breakCondition?.Invoke() == true;
        if (!broken && !countdown.IsTimeOut)
            return;

        // Taken off first, so that the action may register it, or its id, again.
        if (!countdown.autoRestart)
            UnRegister(countdown);
        if (!broken)
            countdown.doSomething?.Invoke(countdown.Elapsed - countdown.waitTime);
        if (countdown.autoRestart)
            countdown.Restart();
    }
}
