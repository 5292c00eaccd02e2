namespace Utilities;

/// <summary>The network time, the texts of durations, and calendar boundaries.</summary>
public static partial class TimeHelper
{
    private static bool mCheckingTime;
    private static DateTime? mStartServerTime;
    private static TimeSpan mUptimeAtServerTime;

    static TimeHelper() => Statics.OnRunEnd(() => (mCheckingTime, mStartServerTime) = (false, null));

    /// <summary>Asks the time service. While a request is under way another is dropped, and its callback never runs.</summary>
    public static void CheckServerTime(Action<bool>? onFinished = null)
    {
        if (mCheckingTime)
            return;
        mCheckingTime = true;
        TimeService.Ask(time =>
        {
            mCheckingTime = false;
            if (time != null)
                (mStartServerTime, mUptimeAtServerTime) = (time, Clock.SinceBoot);
            onFinished?.Invoke(time != null);
        });
    }

    /// <summary>The network time now, in UTC; none until a request has succeeded.</summary>
    public static DateTime? GetServerTime() => mStartServerTime + (Clock.SinceBoot - mUptimeAtServerTime);
}
