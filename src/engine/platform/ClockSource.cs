namespace Vellmarch.Engine;

/// <summary>Where a run reads the time of day and the time since boot.</summary>
public abstract class ClockSource
{
    public abstract DateTime UtcNow { get; }

    public abstract TimeZoneInfo Zone { get; }

    /// <summary>Time since the machine started, counting the time it slept.</summary>
    public abstract TimeSpan SinceBoot { get; }

    /// <summary>Tells the clock that a frame of this length begins.</summary>
    internal virtual void OnFrame(double seconds) { }
}
