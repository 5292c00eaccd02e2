namespace Utilities;

/// <summary>
/// A saved countdown that goes on while the game is closed. It follows the network clock when that is known, and the
/// time since boot when it is not.
/// </summary>
public class TimerTask : DataGroup
{
    private readonly LongData mRemainSeconds;
    private readonly LongData mLocalSeconds;
    private readonly LongData mServerRemainSeconds;
    private readonly LongData mServerSeconds;
    private readonly LongData mTaskDurationSeconds;
    private readonly bool mOnlineOnly;
    private Action<TimerTask, long>? mOnCompleted;

    /// <param name="onlineOnly">Counts only while the game runs.</param>
    /// <param name="longestSeconds">The longest duration that the timer is started with, which bounds what is read.</param>
    public TimerTask(int id, bool onlineOnly = false, long longestSeconds = long.MaxValue)
        : base(id)
    {
        mOnlineOnly = onlineOnly;
        // A step leaves no countdown below 0 and no clock before its origin, and reading keeps it so, or the sums
        // over them would overflow.
        mRemainSeconds = AddData(new LongData(0)).Within(0L, longestSeconds);
        mLocalSeconds = AddData(new LongData(1)).Within(0L, long.MaxValue);
        mServerRemainSeconds = AddData(new LongData(2)).Within(0L, longestSeconds);
        mServerSeconds = AddData(new LongData(3)).Within(0L, long.MaxValue);
        mTaskDurationSeconds = AddData(new LongData(4)).Within(0L, longestSeconds);
    }

    public long RemainSeconds => mRemainSeconds.Value;

    public long TaskDurationSeconds => mTaskDurationSeconds.Value;

    /// <summary>The local clock at the last step.</summary>
    public long Seconds => mLocalSeconds.Value;

    public bool IsRunning => RemainSeconds > 0;

    /// <summary>The callback is told the remaining seconds at the finish: 0, or minus the time by which it is late.</summary>
    public void SetOnComplete(Action<TimerTask, long>? onCompleted) => mOnCompleted = onCompleted;

    public void Start(long seconds)
    {
        var manager = TimerTaskManager.instance;
        long serverNow = manager.GetCurrentServerSeconds();
        mTaskDurationSeconds.Value = seconds;
        if (mOnlineOnly)
            SetTracks(seconds, 0, 0, 0);
        else
            SetTracks(seconds, manager.GetSecondsSinceBoot(), seconds, serverNow);
        manager.AddTimerTask(this);
    }

    public void Stop() => SetTracks(0, 0, 0, 0);

    public void AddSeconds(long seconds)
    {
        if (!IsRunning)
            return;
        mRemainSeconds.Value += seconds;
        mServerRemainSeconds.Value += seconds;
    }

    public void PassSeconds(long seconds)
    {
        if (!IsRunning)
            return;
        AddSeconds(-seconds);
        FinishIfDue();
    }

    public override void Load(string baseKey, string saverId)
    {
        base.Load(baseKey, saverId);
        // A countdown that was read with more left than it was started with would outlast its time.
        long most = TaskDurationSeconds > 0 ? TaskDurationSeconds : long.MaxValue;
        foreach (var left in (LongData[])[mRemainSeconds, mServerRemainSeconds])
            left.Value = SavedBounds.Clamp(left.Value, 0L, most, $"value {left.Key}");
        Resume();
    }

    public override void Reload(bool clearIndex)
    {
        base.Reload(clearIndex);
        Resume();
    }

    /// <summary>One tick. <paramref name="serverNow"/> is 0 while the network time is unknown.</summary>
    public void Update(long serverNow, long localNow, int delta)
    {
        if (!IsRunning)
            return;
        if (mOnlineOnly)
            mRemainSeconds.Value -= delta;
        else
            FollowClocks(serverNow, localNow);
        FinishIfDue();
    }

    private void FollowClocks(long serverNow, long localNow)
    {
        bool online = serverNow > 0;
        long serverPassed = serverNow - mServerSeconds.Value;
        bool comparable = mServerSeconds.Value > 0 && serverPassed >= 0;
        if (online && comparable && serverPassed > 0)
        {
            // This replaces whatever the local track has subtracted since the last network step.
            long remain = mServerRemainSeconds.Value - serverPassed;
            SetTracks(remain, localNow, remain, serverNow);
            return;
        }

        long before = RemainSeconds;
        FollowLocalClock(localNow);
        if (!online)
            return;
        // A network track that starts afresh takes the local time with it, or its next step would give that back.
        mServerRemainSeconds.Value = comparable ? before : RemainSeconds;
        mServerSeconds.Value = serverNow;
    }

    private void FollowLocalClock(long localNow)
    {
        if (mLocalSeconds.Value <= 0)
            mLocalSeconds.Value = localNow;
        bool rebooted = localNow < mLocalSeconds.Value;
        long passed = rebooted ? localNow : localNow - mLocalSeconds.Value;
        if (passed < 1)
            return;
        mLocalSeconds.Value = localNow;
        mRemainSeconds.Value -= passed;
    }

    private void SetTracks(long remain, long localNow, long serverRemain, long serverNow)
    {
        mRemainSeconds.Value = remain;
        mLocalSeconds.Value = localNow;
        mServerRemainSeconds.Value = serverRemain;
        mServerSeconds.Value = serverNow;
    }

    private void FinishIfDue()
    {
        if (IsRunning)
            return;
        long remain = RemainSeconds;
        Stop();
        mOnCompleted?.Invoke(this, remain);
    }

    private void Resume()
    {
        if (IsRunning)
            TimerTaskManager.instance.AddTimerTask(this);
    }
}
