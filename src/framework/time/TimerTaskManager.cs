namespace Utilities;

/// <summary>Ticks the running <see cref="TimerTask"/>s once per real second, and keeps the two clocks they count by.</summary>
public sealed class TimerTaskManager : IUpdate
{
    private static readonly DateTime mDayZero = new(2017, 1, 1);
    private static TimerTaskManager? mInstance;

    private readonly PassList<TimerTask> mTimerTasks = new();
    private bool mTimeServerFetched;
    private bool mFetchingTimeServer;
    private TimeSpan mServerTimeOffset;
    private float mSecondsElapsed;

    static TimerTaskManager() => Statics.OnRunEnd(() => mInstance = null);

    private TimerTaskManager()
    {
        SyncTimers();
        WaitUtil.AddUpdate(this);
    }

    public static TimerTaskManager instance => mInstance ??= new();

    /// <summary>Lists a timer, once however often it is started.</summary>
    public void AddTimerTask(TimerTask timer) => mTimerTasks.Add(timer);

    /// <summary>The network time in UTC, or the device's steady time while that is unknown.</summary>
    public DateTime GetNow() => Clock.SteadyUtcNow + mServerTimeOffset;

    /// <summary>The network clock; 0 while it is unknown, in which case it is asked for.</summary>
    public long GetCurrentServerSeconds()
    {
        SyncTimers();
        return mTimeServerFetched ? (long)(GetNow() - mDayZero).TotalSeconds : 0;
    }

    public long GetMillisSinceBoot() => (long)Clock.SinceBoot.TotalMilliseconds;

    public long GetSecondsSinceBoot() => (long)Clock.SinceBoot.TotalSeconds;

    /// <summary>Asks for the network time, unless it is known or on its way.</summary>
    public void SyncTimers()
    {
        if (mTimeServerFetched || mFetchingTimeServer)
            return;
        mFetchingTimeServer = true;
        TimeService.Ask(OnServerTime);
    }

    public void HandleFocus(bool focused)
    {
        if (focused)
            SyncTimers();
        else
            mTimeServerFetched = false;
    }

    public void Update(float unscaledDelta)
    {
        if (mTimerTasks.IsEmpty || (mSecondsElapsed += unscaledDelta) < 1)
            return;
        mSecondsElapsed -= 1;

        long serverNow = GetCurrentServerSeconds();
        long localNow = GetSecondsSinceBoot();
        mTimerTasks.BeginPass();
        while (mTimerTasks.TryNext(out var timer))
        {
            if (timer.IsRunning)
                timer.Update(serverNow, localNow, 1);
            else
                mTimerTasks.Remove(timer);
        }
    }

    private void OnServerTime(DateTime? time)
    {
        mFetchingTimeServer = false;
        mTimeServerFetched = time != null;
        mServerTimeOffset = time - Clock.SteadyUtcNow ?? TimeSpan.Zero;
    }
}
