using System.Globalization;

namespace Utilities;

public static partial class TimeHelper
{
    private const int DaysPerWeek = 7;

    private static readonly TimeSpan serverZone = TimeSpan.FromHours(7);

    // A 24-hour form comes before its 12-hour twin, which would read 12:30 as half past midnight.
    private static readonly string[] serverFormats =
    [
        "MM/dd/yyyy HH:mm:ss",
        "MM/dd/yyyy hh:mm:ss tt",
        "MM/dd/yyyy hh:mm:ss tt zzz",
        "MM/dd/yyyy HH:mm",
    ];

    /// <summary>Seconds until the device's current day ends.</summary>
    public static double GetSecondsTillMindNight(DateTime from) => (Clock.Now.Date.AddDays(1) - from).TotalSeconds;

    /// <summary>A time given in the server's zone, UTC+7, as local time.</summary>
    public static DateTime ConvertToLocalTime(DateTime time) => Clock.ToLocal(time - serverZone);

    /// <summary>Weeks run from Monday; a Sunday <paramref name="date"/> belongs to the week that starts the next day.</summary>
    public static DateTime GetStartTimeOfWeekDay(DateTime date, DayOfWeek day) =>
        date.Date.AddDays((day == DayOfWeek.Sunday ? DaysPerWeek : (int)day) - (int)date.DayOfWeek);

    public static DateTime GetEndTimeOfWeekDay(DateTime date, DayOfWeek day) =>
        GetStartTimeOfWeekDay(date, day).AddDays(1);

    public static DateTime GetStartTimeOfMonth(DateTime date) => date.Date.AddDays(1 - date.Day);

    public static DateTime GetEndTimeOfMonth(DateTime date) => GetStartTimeOfMonth(date).AddMonths(1);

    /// <summary>Seconds until a weekday next begins; for today's, that is a week ahead.</summary>
    public static double GetSecondsTillDayOfWeek(DayOfWeek day, DateTime now) =>
        SecondsTillMidnight(now, Enum.IsDefined(day) && day != now.DayOfWeek ? DaysUntil(day, now) : DaysPerWeek);

    public static double GetSecondsTillEndDayOfWeek(DayOfWeek day, DateTime now) =>
        SecondsTillMidnight(now, Enum.IsDefined(day) ? DaysUntil(day, now) + 1 : DaysPerWeek);

    /// <summary>The whole intervals in a time, and the rest; before the first second the rest is a whole interval.</summary>
    public static long CalcTimeStepsPassed(long passedSeconds, long intervalInSeconds, out long modSeconds)
    {
        (long steps, modSeconds) =
            passedSeconds < 1 ? (0, intervalInSeconds) : Math.DivRem(passedSeconds, intervalInSeconds);
        return steps;
    }

    /// <summary>Reads a date as the index server writes them.</summary>
    public static bool TryParse(string? serverTime, out DateTime time) =>
        DateTime.TryParseExact(serverTime, serverFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    private static int DaysUntil(DayOfWeek day, DateTime now) => (day - now.DayOfWeek + DaysPerWeek) % DaysPerWeek;

    private static double SecondsTillMidnight(DateTime now, int days) => (now.Date.AddDays(days) - now).TotalSeconds;
}
