namespace Vellmarch.Engine;

/// <summary>A clock that moves only with the run's frames and when told to. It can outlive a run, as a machine's does.</summary>
public sealed class ManualClock(DateTime? utcNow = null, TimeZoneInfo? zone = null) : ClockSource
{
    private DateTime now = DateTime.SpecifyKind(utcNow ?? new DateTime(2026, 3, 2, 12, 0, 0), DateTimeKind.Utc);
    private TimeSpan sinceBoot = TimeSpan.FromHours(1);

    public override DateTime UtcNow => now;

    private TimeZoneInfo place = zone ?? TimeZoneInfo.Utc;

    public override TimeZoneInfo Zone => place;

    public override TimeSpan SinceBoot => sinceBoot;

    /// <summary>Lets time pass with the machine switched on.</summary>
    public void Advance(TimeSpan time)
    {
        now += time;
        sinceBoot += time;
    }

    /// <summary>Moves the time of day alone, as a player who changes the system's date does.</summary>
    public void ShiftWallClock(TimeSpan shift) => now += shift;

    /// <summary>Puts the machine in another time zone, as a traveller or a player who changes the setting does.</summary>
    public void MoveTo(TimeZoneInfo zone) => place = zone;

    /// <summary>Switches the machine off for a while, and on again.</summary>
    public void Reboot(TimeSpan downtime)
    {
        now += downtime;
        sinceBoot = TimeSpan.Zero;
    }

    internal override void OnFrame(double seconds) => Advance(TimeSpan.FromSeconds(seconds));
}
