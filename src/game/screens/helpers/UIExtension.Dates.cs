using System.Globalization;

namespace Vellmarch.UI;

public static partial class UIExtension
{
    private const string StoredDate = "yyyy-MM-dd HH:mm:ss";
    private const string IsoDate = "yyyy-MM-ddTHH:mm:ss";
    private const string ShownDate = "dd/MM/yyyy";
    private const double DaysInYear = 365.25;

    /// <summary>A countdown, as "2 Days 03:00:00". Days and hours are left out when there are none.</summary>
    public static string ToReadableSimpleString(this TimeSpan span) =>
        (span.Days != 0 ? (span.Days == 1 ? Text.Common.OneDay : Text.Common.Days(span.Days)) + " " : "")
        + (span.Hours != 0 ? $"{span.Hours:00}:" : "")
        + $"{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>A duration in words, as "1 hour, 2 minutes, 5 seconds".</summary>
    public static string ToReadableString(this TimeSpan span)
    {
        (int Count, string Unit)[] parts =
        [
            (span.Days, "day"),
            (span.Hours, "hour"),
            (span.Minutes, "minute"),
            (span.Seconds, "second"),
        ];
        IEnumerable<string> words = parts.Where(part => part.Count != 0).Select(part => Counted(part.Count, part.Unit));
        return string.Join(", ", words.DefaultIfEmpty("0 seconds"));
    }

    /// <summary>The nearest number of years.</summary>
    public static string ToReadableAgeString(this TimeSpan span) => $"{span.Days / DaysInYear:0}";

    public static string ToMyString(this DateTime dateTime) => Write(dateTime, StoredDate);

    /// <summary>Reads what <see cref="ToMyString"/> wrote.</summary>
    /// <exception cref="FormatException">The text is in another format.</exception>
    public static DateTime ToMyDate(this string dateTime) =>
        DateTime.ParseExact(dateTime, StoredDate, CultureInfo.InvariantCulture);

    public static string DateTimeToString(this DateTime input) => Write(input, IsoDate);

    /// <summary>The day of an ISO date and time; a text that is none is logged and handed back.</summary>
    public static string DateTimeToDate(this string? input, int indexDebug = 0) =>
        string.IsNullOrWhiteSpace(input) ? "" : Rewrite(input, IsoDate, ShownDate, $"{input}index:{indexDebug}");

    /// <summary>The ISO date and time of a day; a text that is none is logged and handed back.</summary>
    public static string BadDateToGoodDate(this string input) => Rewrite(input, ShownDate, IsoDate, "");

    private static string Counted(int count, string unit) => count == 1 ? $"1 {unit}" : $"{count} {unit}s";

    private static string Write(DateTime date, string format) => date.ToString(format, CultureInfo.InvariantCulture);

    private static string Rewrite(string input, string from, string to, string context)
    {
        if (DateTime.TryParseExact(input, from, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date))
            return Write(date, to);
        Log.Error($"{context}___\"{input}\" is not a date in the form {from}.");
        return input;
    }
}
