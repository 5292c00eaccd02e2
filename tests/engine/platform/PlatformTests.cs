/*
 * Checks the engine's clocks, the opening of web addresses and the HTTP sender. The clock and
 * address tests go through a Run whose platform can be inspected or replaced, while the HTTP test
 * talks to a real listener on the loopback address and plays the server by hand.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vellmarch.Engine.Tests;

public class PlatformTests
{
    [Fact]
    public void TheSteadyClockFollowsFramesButNotTheSystemDate()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(7), null, null);
        var clock = new ManualClock(new DateTime(2026, 1, 1), zone);
        using var run = new Run(new() { Platform = new() { Clock = clock } });
        run.Step(2);
        clock.ShiftWallClock(TimeSpan.FromDays(1));
        // Midnight plus 7 hours of zone and 2 s of frames gives 7:00:02. The shifted day shows in
        // Now but not in SteadyNow.
        Assert.Equal(new DateTime(2026, 1, 2, 7, 0, 2), Clock.Now);
        Assert.Equal(new DateTime(2026, 1, 1, 7, 0, 2), Clock.SteadyNow);
    }

    [Fact]
    public void TheSystemClockCountsAtLeastTheTimeAwake() =>
        Assert.True(TimeSpan.FromMilliseconds(Environment.TickCount64 - 1000) < new SystemClock().SinceBoot);

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void OpensWebAddressesOnly(string url, bool opens)
    {
        using var run = new Run();
        Device.OpenUrl(url);
        Assert.Equal(opens, run.Options.Platform.Shell.LastOpened != null);
    }

    [Fact]
    public async Task AnyStatusIsAReplyAndADeadHostIsNot()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var request = HttpRequest.Form($"http://{listener.LocalEndpoint}/", [("a b", "c&d")]);
        var reply = new NetworkHttp().Send(request with { Headers = new() { ["Token"] = "t" } });
        Assert.False(new HttpCall(reply).IsDone);

        using (var client = await listener.AcceptTcpClientAsync())
        {
            string received = "";
            var buffer = new byte[1024];
            // TCP may deliver the request in pieces, so reading goes on until the encoded form
            // body has arrived or the client closes.
            while (!received.EndsWith("a%20b=c%26d") && await client.GetStream().ReadAsync(buffer) is > 0 and var count)
                received += Encoding.UTF8.GetString(buffer, 0, count);
            Assert.Contains("Token: t", received);
            await client
                .GetStream()
                .WriteAsync("HTTP/1.1 404 No\r\nConnection: close\r\nContent-Length: 4\r\n\r\ngone"u8.ToArray());
            Assert.Equal(new HttpReply(404, "gone"), await reply);
        }

        listener.Stop();
        // With the listener stopped the first address refuses connections, and the second is no
        // address at all. The result is checked without an await, hence the blocking sender.
        foreach (string url in (string[])[request.Url, "not an address"])
            Assert.True(new HttpCall(new NetworkHttp { Blocking = true }.Send(new("GET", url))).IsNetworkError);
    }
}
