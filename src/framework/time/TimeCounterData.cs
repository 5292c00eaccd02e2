namespace Utilities;

/// <summary>A simpler saved countdown: a start and a duration, by the network time if known, else by the wall clock.</summary>
public class TimeCounterData : DataGroup
{
    private readonly DateTimeData mLocalStart;
    private readonly DateTimeData mServerStart;
    private readonly LongData mDuration;
    private Action<double>? mOnFinished;
    private WaitUtil.CountdownEvent? mCounter;

    public TimeCounterData(int id)
        : base(id)
    {
        mLocalStart = AddData(new DateTimeData(0));
        mServerStart = AddData(new DateTimeData(1));
        // Started with an int, which bounds what is read.
        mDuration = AddData(new LongData(2)).Within(0L, int.MaxValue);
        TimeHelper.CheckServerTime();
    }

    /// <summary>The listener is told the remaining seconds at the finish.</summary>
    public void SetListener(Action<double>? onFinished) => mOnFinished = onFinished;

    /// <summary>Negative once the time is up.</summary>
    public double GetRemainSeconds()
    {
        var passed = Clock.Now - mLocalStart.Value ?? TimeSpan.Zero;
        if (TimeHelper.GetServerTime() is { } serverNow)
            passed = serverNow - (mServerStart.Value ??= serverNow - passed);
        return mDuration.Value - passed.TotalSeconds;
    }

    public bool IsRunning() => !mLocalStart.IsNullOrEmpty() && GetRemainSeconds() > 0;

    public void Start(int seconds)
    {
        mDuration.Value = seconds;
        mLocalStart.Value = Clock.Now;
        // Cleared when unknown: the start of an earlier run would end this one as soon as the network answered.
        mServerStart.Value = TimeHelper.GetServerTime();
        Register();
    }

    /// <summary>Gives up waiting for the end. The saved values stay.</summary>
    public void Stop() => WaitUtil.RemoveCountdownEvent(mCounter);

    public void Finish()
    {
        Stop();
        mOnFinished?.Invoke(GetRemainSeconds());
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (IsRunning())
            Register();
    }

    public override void HandlePause(bool paused)
    {
        base.HandlePause(paused);
        TimeHelper.CheckServerTime();
    }

    private void Register()
    {
        Stop();
        mCounter = WaitUtil.Start((float)GetRemainSeconds(), unscaled: true, _ => Finish());
    }
}
