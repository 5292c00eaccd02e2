namespace Vellmarch;

/// <summary>The game's day, which begins at 07:00 local time.</summary>
public static class GameDay
{
    public static readonly TimeSpan Start = TimeSpan.FromHours(7);

    /// <summary>The whole seconds since the game day began.</summary>
    public static int SecondsElapsed => (int)(Clock.SteadyNow - Start).TimeOfDay.TotalSeconds;

    /// <summary>The weekday as the tables code it: Sunday is 0, Monday to Saturday are 2 to 7.</summary>
    public static int Code =>
        (Clock.SteadyNow - Start).DayOfWeek is var day and not DayOfWeek.Sunday ? (int)day + 1 : 0;
}
