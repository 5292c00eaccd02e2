namespace Vellmarch.Engine;

/// <summary>Where a run reads the time of day and the time since boot.</summary>
public abstract class ClockSource
{
    public abstract DateTime UtcNow { get; }

    public abstract TimeZoneInfo Zone { get; }

    /// <summary>Time since the machine started, counting the time it slept.</summary>
    public abstract TimeSpan SinceBoot { get; }

    /// <summary>
    /// Whether frames pass in real time, so that work on another thread finishes in a frame that may differ from run
    /// to run. A run whose frames are stepped faster waits for such work where it is asked for.
    /// </summary>
    public virtual bool IsRealTime => false;

    /// <summary>Tells the clock that a frame of this length begins.</summary>
    internal virtual void OnFrame(double seconds) { }
}
