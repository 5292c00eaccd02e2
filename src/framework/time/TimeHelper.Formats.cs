/*
 * Turns a number of seconds into countdown text. The formatters take their parts from Split, then
 * choose a layout by the largest part that isn't zero, with showFull forcing the longer one. The
 * longer clock layouts hand over to the shorter ones for small values.
 */
namespace Utilities;

// Only FormatDayHHMMss shows days; the others drop them.
public static partial class TimeHelper
{
    /// <summary>"01:02:05"; unless <paramref name="showFull"/>, leading empty parts are left out ("02:05", "05", "").</summary>
    public static string FormatHHMMss(double seconds, bool showFull) =>
        Split(seconds) switch
        {
            var t when showFull || t.Hours > 0 => $"{t.Hours:D2}:{t.Minutes:D2}:{t.Seconds:D2}",
            _ => FormatMMss(seconds, false),
        };

    /// <summary>
    /// Hours are folded into the minutes, so 3725 gives "62:05"; without showFull 5 gives "05" and
    /// 0 gives "".
    /// </summary>
    public static string FormatMMss(double seconds, bool showFull) =>
        Split(seconds) switch
        {
            var t when showFull || t.Hours > 0 || t.Minutes > 0 => $"{t.Hours * 60 + t.Minutes:D2}:{t.Seconds:D2}",
            var t => seconds > 0 ? $"{t.Seconds:D2}" : "",
        };

    /// <summary>
    /// Both halves split the same value, so a carry agrees: 1.9996 gives "02:000".
    /// </summary>
    public static string FormatHHMMssMs(double seconds, bool showFull) =>
        showFull || seconds > 0 ? $"{FormatHHMMss(seconds, showFull)}:{Split(seconds).Milliseconds:D3}" : "";

    public static string FormatHMs(double seconds, bool showFull) =>
        Split(seconds) switch
        {
            _ when seconds <= 0 => "",
            var t when showFull || t.Hours > 0 => $"{t.Hours}h{t.Minutes}m{t.Seconds}s",
            { Minutes: > 0 } t => $"{t.Minutes}m{t.Seconds}s",
            var t => $"{t.Seconds}s",
        };

    /// <summary>
    /// Below an hour the minutes stay even without showFull: 5 gives "00:05".
    /// </summary>
    public static string FormatDayHHMMss(double seconds, bool showFull) =>
        Split(seconds) switch
        {
            _ when seconds <= 0 => "",
            { Days: > 0 } t => $"{Count(t.Days, "day")} {FormatHHMMss(seconds, true)}",
            var t when showFull || t.Hours > 0 => FormatHHMMss(seconds, true),
            _ => FormatMMss(seconds, true),
        };

    /// <summary>
    /// Here showFull forces only the hours: 65 gives "0 Hour 1 Minute 5 Seconds".
    /// </summary>
    public static string FormatHMsFull(double seconds, bool showFull)
    {
        if (seconds <= 0)
            return "";
        var t = Split(seconds);
        return (showFull || t.Hours > 0 ? Count(t.Hours, "Hour") + " " : "")
            + (t.Minutes > 0 ? Count(t.Minutes, "Minute") + " " : "")
            + (t.Seconds > 0 ? Count(t.Seconds, "Second") : "");
    }

    /// <summary>
    /// Rounds to milliseconds before splitting, so 59.9996 carries into a full minute, while 59.9
    /// still has 59 seconds. Negative input and NaN become zero.
    /// </summary>
    private static TimeSpan Split(double seconds) =>
        seconds > 0
            ? TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero))
            : TimeSpan.Zero;

    private static string Count(int number, string unit) => number < 2 ? $"{number} {unit}" : $"{number} {unit}s";
}
