namespace Utilities.Tests;

public class TimerTests : SaveFixture
{
    private const int Hour = 3600;

    [Theory]
    [InlineData(true, false, 7 * Hour)]
    [InlineData(true, true, 7 * Hour)]
    [InlineData(false, false, 7 * Hour)]
    [InlineData(false, true, 9 * Hour)]
    public void CountsTheTimeAwayAsFarAsItsClocksKnowIt(bool online, bool reboot, int remaining)
    {
        OpenTimer(online).Start(10 * Hour);
        Pass(2);
        Relaunch(() =>
        {
            if (reboot)
                Machine.Reboot(TimeSpan.FromHours(2));
            Machine.Advance(TimeSpan.FromHours(reboot ? 0.999 : 3));
        });
        var timer = OpenTimer(online);
        Pass(3);
        Assert.InRange(timer.RemainSeconds, remaining - 6, remaining + 2);
    }

    [Fact]
    public void ATimerStartedOfflineKeepsItsTimeAwayOnceOnline()
    {
        OpenTimer(online: false).Start(2 * Hour);
        Relaunch(() => Machine.Advance(TimeSpan.FromHours(1)));
        var timer = OpenTimer(online: true);
        Pass(4);
        Assert.InRange(timer.RemainSeconds, Hour - 5, Hour - 3);
    }

    [Fact]
    public void ChangingTheDateNeitherAddsNorTakesTime()
    {
        var timer = OpenTimer(online: true);
        timer.Start(2 * Hour);
        Machine.ShiftWallClock(TimeSpan.FromDays(1));
        Pass(3);
        Relaunch(() => Machine.ShiftWallClock(TimeSpan.FromDays(-2)));
        timer = OpenTimer(online: true);
        Pass(3);
        Assert.InRange(timer.RemainSeconds, 2 * Hour - 7, 2 * Hour - 5);
    }

    [Fact]
    public void ARestartedTimerIsTickedOnceAndMayRestartAsItFinishes()
    {
        var timer = Open(new TimerTask(0, onlineOnly: true));
        int finishes = 0;
        timer.SetOnComplete((self, _) => self.Start(3 + finishes++));
        timer.Start(9);
        timer.Start(3);
        Pass(7.5f);
        Assert.Equal((2, 3), (finishes, timer.RemainSeconds));
    }

    [Theory]
    [InlineData(200, "1800000000", true)]
    [InlineData(200, "abc", false)]
    [InlineData(200, "9000000000000000000", false)]
    [InlineData(500, "1800000000", false)]
    public void OnlyAGoodReplyGivesTheNetworkTime(int status, string body, bool good)
    {
        TimeService.Host = "http://time.test";
        Network.Answer = request =>
            request.Url == "http://time.test/UnixTime/tounix?date=now" ? new(status, body) : HttpReply.Failed("");
        List<bool> reports = [];
        TimeHelper.CheckServerTime(reports.Add);
        TimeHelper.CheckServerTime(reports.Add);
        Pass(2.5f);
        Assert.Equal([good], reports);
        Assert.Equal(good ? 1800000002 : null, TimeHelper.GetServerTime()?.ConvertToTimestamp());
    }

    [Fact]
    public void ATimeCounterFinishesAfterARelaunch()
    {
        Open(new TimeCounterData(0)).Start(60);
        Relaunch(() => Machine.Advance(TimeSpan.FromSeconds(58)));
        var counter = Open(new TimeCounterData(0));
        int finishes = 0;
        counter.SetListener(_ => finishes++);
        Pass(1.5f);
        Assert.Equal(0, finishes);
        Pass(2);
        Assert.Equal((1, false), (finishes, counter.IsRunning()));
    }

    [Theory]
    [InlineData(long.MinValue, 0L)]
    [InlineData(-1L, 0L)]
    [InlineData(long.MaxValue, 60L)]
    public void ATimerReadAtTheLimitsOfItsValuesStaysWithinItsLongest(long saved, long remain)
    {
        Store.SetString(Slot, Entries([.. Enumerable.Range(0, 5).Select(child => ($"3.0.{child}", $"{saved}"))]));
        var timer = Open(new TimerTask(0, longestSeconds: 60));
        Assert.Equal(
            (remain, remain > 0, Math.Max(saved, 0) > 0 ? 60L : 0L),
            (timer.RemainSeconds, timer.IsRunning, timer.TaskDurationSeconds)
        );
        Pass(1.5f);
        Assert.InRange(timer.RemainSeconds, 0, 60);
    }

    private TimerTask OpenTimer(bool online)
    {
        TimeService.Host = online ? "" : "http://unreachable.test";
        return Open(new TimerTask(0));
    }
}
