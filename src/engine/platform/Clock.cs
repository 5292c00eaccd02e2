namespace Vellmarch.Engine;

/// <summary>The current run's calendar time. For the time between frames, see <see cref="Time"/>.</summary>
public static class Clock
{
    private static ClockSource Source => Platform.Current.Clock;

    public static DateTime UtcNow => Source.UtcNow;

    /// <summary>The local time of day.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Source.Zone;

    /// <inheritdoc cref="ClockSource.SinceBoot"/>
    public static TimeSpan SinceBoot => Source.SinceBoot;

    /// <summary>The time at launch plus the time since: changing the system's date during a run does not move it.</summary>
    public static DateTime SteadyUtcNow => Platform.Current.BootedAt + SinceBoot;

    /// <summary><see cref="SteadyUtcNow"/> as local time.</summary>
    public static DateTime SteadyNow => ToLocal(SteadyUtcNow);

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);
}
