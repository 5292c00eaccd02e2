/*
 * Runs the game's index client against a server through the driver's network, covering the date,
 * events, log-in, gift codes and retries. Connect gives the client its address; before that it
 * sends nothing. Tests forge replies to make a request fail, then lift the forgery and let time
 * pass until the client recovers.
 */
namespace Vellmarch.Tests;

public sealed class IndexClientTests : IDisposable
{
    private static readonly DateTime christmasEve = new(2026, 12, 24, 10, 0, 0, DateTimeKind.Utc);

    private readonly Driver driver = new(
        VellmarchGame.StartOnEmptyStage,
        new() { StartsAt = christmasEve, FramesPerSecond = 10 }
    );

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Without_an_address_nothing_is_sent_and_the_time_is_the_devices()
    {
        driver.Wait(20);
        Assert.Empty(driver.Network.Sent);
        Assert.Equal(Clock.SteadyNow, ServerManager.GetCurrentTime());
    }

    [Fact]
    public void The_date_the_calendar_and_the_time_service_come_from_the_server()
    {
        int initialized = 0;
        DateTime? told = null;
        ServerManager.onInitialized += () => initialized++;
        TimeService.Host = Connect();
        ServerManager.Init();
        // Asked while the first request is still open, so its callback must not be called.
        ServerManager.GetDate(_ => Assert.Fail("A second request for the date was answered."));
        TimeService.Ask(time => told = time);
        driver.Wait(1);

        Assert.Equal((true, 1), (ServerManager.Synced, initialized));
        Assert.Equal(christmasEve, told);
        Assert.Equal((ServerManager.Christmas, false), (ServerManager.GetCurrentEvent(), ServerManager.IsEaster()));
        // From 10:00 on 24 December, 86 hours lead to midnight at the start of the 28th: 14 hours
        // to the end of the day and three full days.
        Assert.Equal(86 * 3600, ServerManager.GetCountdownOfEvent(ServerManager.Christmas), tolerance: 3);
        Assert.True(ServerManager.GetCountdownToNextEvent(ServerManager.Christmas) < 0);
        Assert.Equal(300000, ServerManager.GetCountdownToNextEvent(ServerManager.NewYear));
    }

    [Fact]
    public void A_log_in_is_retried_until_it_gets_through_and_a_gift_pays_once()
    {
        List<bool> logIns = [];
        Connect();
        driver.Forge("player/Login", null);
        ServerManager.Login("device", "", "Nguyễn", logIns.Add);
        driver.Wait(1);
        // The first attempt has failed by now; seven more seconds leave room for the client to try
        // again by itself.
        driver.Network.Forges = null;
        driver.Wait(7);
        Assert.Equal([false, true], logIns);
        Assert.Equal("Nguyễn", ServerManager.player!.displayName);
        Assert.DoesNotContain("device", driver.Network.Sent[^1].Body);

        string Claim(string code)
        {
            string outcome = "";
            ServerManager.ClaimGiftCode(
                code,
                (reward, reason) => outcome = reason ?? $"{reward?.Value} of {reward?.Id}"
            );
            driver.Wait(0.5f);
            return outcome;
        }
        Assert.Equal(["not_found", "100 of 2", "used"], [Claim("nothing"), Claim("WELCOME"), Claim("WELCOME")]);
        // The used code now reports that it has expired, so the expiry takes precedence over the
        // earlier claim.
        driver.Clock.Advance(TimeSpan.FromDays(15));
        Assert.Equal("expired", Claim("WELCOME"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("17")]
    public void While_no_date_is_known_it_is_asked_for_every_seven_seconds(string? reply)
    {
        Connect();
        driver.Forge("index/GetDate", reply);
        ServerManager.Init();
        driver.Wait(25);
        // Requests go out at about 0, 7, 14 and 21 seconds, which makes four within 25. An
        // unusable reply such as "17" counts the same as none.
        Assert.Equal((4, false), (driver.SentTo("index/GetDate").Count, ServerManager.SyncedConfiguration));

        driver.Network.Forges = null;
        driver.Wait(25);
        // Only one more request follows: the fifth succeeds, and the asking stops for the rest of
        // the 25 seconds.
        Assert.Equal((5, true), (driver.SentTo("index/GetDate").Count, ServerManager.Synced));
    }

    /// <summary>
    /// Stores the address in the shared profile and returns the same text, so a test can pass it on
    /// to the time service.
    /// </summary>
    private string Connect() => DevSetting.Instance.profile.serverUrl = driver.ServerUrl.TrimEnd('/');
}
