namespace Utilities.Tests;

public class TimeHelperTests
{
    [Theory]
    [InlineData(0, false, "|||||")]
    [InlineData(-3, true, "00:00:00|00:00|00:00:00:000|||")]
    [InlineData(5.25, false, "05|05|05:250|5s|00:05|5 Seconds")]
    [InlineData(61, false, "01:01|01:01|01:01:000|1m1s|01:01|1 Minute 1 Second")]
    [InlineData(61, true, "00:01:01|01:01|00:01:01:000|0h1m1s|00:01:01|0 Hour 1 Minute 1 Second")]
    [InlineData(7500, false, "02:05:00|125:00|02:05:00:000|2h5m0s|02:05:00|2 Hours 5 Minutes ")]
    [InlineData(90000, false, "01:00:00|60:00|01:00:00:000|1h0m0s|1 day 01:00:00|1 Hour ")]
    public void FormatsDurations(double seconds, bool full, string expected)
    {
        Func<double, bool, string>[] formats =
        [
            TimeHelper.FormatHHMMss,
            TimeHelper.FormatMMss,
            TimeHelper.FormatHHMMssMs,
            TimeHelper.FormatHMs,
            TimeHelper.FormatDayHHMMss,
            TimeHelper.FormatHMsFull,
        ];
        Assert.Equal(expected, string.Join('|', formats.Select(format => format(seconds, full))));
    }

    [Theory]
    [InlineData("03/02/2026 12:30:00", 12)]
    [InlineData("03/02/2026 12:30", 12)]
    [InlineData("03/02/2026 12:30:00 AM", 0)]
    [InlineData("03/02/2026 01:30:00 PM", 13)]
    public void NoonIsNotReadAsMidnight(string text, int hour)
    {
        Assert.True(TimeHelper.TryParse(text, out var time));
        Assert.Equal(new DateTime(2026, 3, 2, hour, 30, 0), time);
    }

    [Fact]
    public void FindsTheBoundariesOfAWeek()
    {
        var monday = new DateTime(2026, 3, 2, 10, 0, 0);
        Assert.Equal((6 * 24 + 14) * 3600, TimeHelper.GetSecondsTillDayOfWeek(DayOfWeek.Monday, monday));
        Assert.Equal(14 * 3600, TimeHelper.GetSecondsTillEndDayOfWeek(DayOfWeek.Monday, monday));
        Assert.Equal(new DateTime(2026, 3, 8), TimeHelper.GetStartTimeOfWeekDay(monday, DayOfWeek.Sunday));
        Assert.Equal(monday.Date, TimeHelper.GetStartTimeOfWeekDay(monday.AddDays(-1), DayOfWeek.Monday));
    }
}
