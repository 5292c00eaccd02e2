namespace Vellmarch;

/// <summary>The game's day, which begins at 07:00 local time.</summary>
public static class GameDay
{
    public static readonly TimeSpan Start = TimeSpan.FromHours(7);

    /// <summary>The whole seconds since the game day began, on the local clock.</summary>
    public static int SecondsElapsed => (int)(Clock.SteadyNow - Start).TimeOfDay.TotalSeconds;

    /// <summary>The weekday as the tables code it: Sunday is 0, Monday to Saturday are 2 to 7.</summary>
    public static int Code =>
        (Clock.SteadyNow - Start).DayOfWeek is var day and not DayOfWeek.Sunday ? (int)day + 1 : 0;

    /// <summary>
    /// The first instant after <paramref name="utc"/> at which the local clock of the present time zone reads 07:00, in
    /// UTC. A local day that is longer or shorter for a change of the clocks moves its start with it.
    /// </summary>
    public static DateTime NextStartAfter(DateTime utc)
    {
        TimeZoneInfo zone = Clock.Zone;
        DateTime local = Clock.ToLocal(utc);
        DateTime day = (local - Start).Date;
        for (int days = 1; ; days++)
        {
            DateTime start = ToUtc(day.AddDays(days) + Start, zone);
            if (start > utc)
                return start;
        }
    }

    // A start that the clocks skip begins when they land; one that they read twice, the first time.
    private static DateTime ToUtc(DateTime local, TimeZoneInfo zone)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        while (zone.IsInvalidTime(local))
            local = local.AddMinutes(15);
        TimeSpan offset = zone.IsAmbiguousTime(local)
            ? zone.GetAmbiguousTimeOffsets(local).Max()
            : zone.GetUtcOffset(local);
        return DateTime.SpecifyKind(local - offset, DateTimeKind.Utc);
    }
}
