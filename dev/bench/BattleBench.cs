using System.Diagnostics;
using Vellmarch.Battle;
using Vellmarch.Desktop;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// The heavy battle: six heroes on auto-play at double speed against a field kept at 143 enemies and a boss, under the
/// real HUD. It is played in a window, then with four times as much of everything; last comes an ordinary mission.
/// </summary>
public sealed class BattleBench : Bench
{
    private const int Crowd = 143;
    private const int WarmUpFrames = 900;
    private const int Frames = 1200;
    private const int Plays = 3;
    private const int MaxBytesPerFrame = 16_000;
    private const int MaxDrawCalls = 20;

    // The same six heroes fell a field four times as full more slowly, so that more of it stands at the wall and
    // shoots. At this share of their health its enemies fall, and shoot, four times as often as the heavy battle's.
    private const float FourfoldHealth = 0.8f;

    // A late mission's health factor, fixed so that the load, and the bars above, stay the same as the missions are tuned.
    private const float EnemyHealth = 5.6f;
    private const double FourfoldLeast = 3.6;
    private const double FourfoldMost = 4.4;

    private static readonly Vector2 windowPixels = new(540, 960);

    public override string Name => "battle";

    public override object Measure(BenchFindings findings)
    {
        (Heavy heavy, Heavy fourfold) = (PlayHeavy(times: 1), PlayHeavy(times: 4));
        FrameCost cost = heavy.LastPlay;
        void FourTimes(string what, double ratio)
        {
            if (ratio is < FourfoldLeast or > FourfoldMost)
                findings.Fault($"The fourfold battle has {ratio:F2} times the heavy one's {what}, not about four");
        }
        FourTimes("kills", fourfold.Kills / (double)heavy.Kills);
        FourTimes("bullets", fourfold.Bullets / heavy.Bullets);
        (double frameOverDraw, string drawnBy) = CompareWithDrawing();
        if (cost.BytesPerFrame > MaxBytesPerFrame)
            findings.Fault($"A heavy frame allocates {cost.BytesPerFrame} bytes, more than {MaxBytesPerFrame}");
        if (cost.DrawCalls > MaxDrawCalls)
            findings.Fault($"A heavy frame takes {cost.DrawCalls} draw calls, more than {MaxDrawCalls}");
        return new
        {
            frameOverDraw = Math.Round(frameOverDraw, 2),
            p99OverMedian = Math.Round(heavy.P99Ms / heavy.MedianMs, 2),
            growth4x = Math.Round(fourfold.MedianMs / heavy.MedianMs, 2),
            bytesPerFrame = cost.BytesPerFrame,
            drawCalls = cost.DrawCalls,
            timesRealTime = Math.Round(PlayMission()),
            battle = new
            {
                heavy,
                fourfold,

                drawnBy,
            },
        };
    }

    private static Driver Begin()
    {
        var driver = Driver.InBattle(Save.Veteran);
        driver.Battle.SetAutoPlay(true);
        return driver;
    }

    /// <param name="times">Multiplies the enemies on the field, 1 or 4; with them grow the kills and the shots.</param>
    private static Driver BeginHeavy(int times, out Onslaught onslaught)
    {
        Driver driver = Begin();
        GameplayController battle = driver.Battle;
        battle.ChangeTimeScale();
        // The mission's own waves stay away.
        battle.BreakGame();
        battle.enemies.Clear();
        onslaught = Scenes.Current.Host(new Onslaught(Crowd * times, EnemyHealth * (times == 1 ? 1 : FourfoldHealth)));
        return driver;
    }

    /// <summary>
    /// One seed gives one battle, so it is played several times and each frame counts at its quickest: a slow frame
    /// of the game's own comes back every time, and a hiccup of the machine does not.
    /// </summary>
    private static Heavy PlayHeavy(int times)
    {
        double[] least = [.. Enumerable.Repeat(double.MaxValue, Frames)];
        for (int play = 1; ; play++)
        {
            using Driver driver = BeginHeavy(times, out Onslaught onslaught);
            var meter = new FrameMeter(windowPixels);
            meter.Play(WarmUpFrames);
            int sent = onslaught.Sent;
            // The warm-up's bullets are not counted.
            onslaught.TakeMeanBullets();
            FrameCost cost = meter.Play(Frames);
            // An exception that was logged meanwhile comes out here.
            driver.Step();
            least = [.. least.Zip(meter.Times, Math.Min)];
            if (play < Plays)
                continue;
            Array.Sort(least);
            double bullets = Math.Round(onslaught.TakeMeanBullets(), 1);
            return new Heavy(least[Frames / 2], least[Frames * 99 / 100], onslaught.Sent - sent, bullets, cost);
        }
    }

    /// <summary>Whole frames over the same frames only submitted again, turn and turn about.</summary>
    private static (double Ratio, string DrawnBy) CompareWithDrawing()
    {
        const int frames = 200;
        using Driver driver = BeginHeavy(times: 1, out _);
        using var window = new UnpacedWindow(nameof(BattleBench), Canvas.Portrait, windowPixels);
        driver.Step(WarmUpFrames);
        double[] ratios = new double[frames];
        for (int i = -frames / 2; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            driver.Step();
            window.Paint(driver.Run.Draw());
            long painted = Stopwatch.GetTimestamp();
            window.Repaint();
            ratios[Math.Max(i, 0)] = (painted - start) / (double)(Stopwatch.GetTimestamp() - painted);
        }
        Array.Sort(ratios);
        return (ratios[frames / 2], window.DrawnBy);
    }

    /// <summary>Seconds of battle for each second that it takes to play them without a window.</summary>
    private static double PlayMission()
    {
        using Driver driver = Begin();
        (float began, double start) = (Time.RealNow, ThreadClock.Milliseconds);
        driver.Until(() => driver.BattleRoot.TopPanel is ResultPanel, within: 600);
        return (Time.RealNow - began) / ((ThreadClock.Milliseconds - start) / 1000);
    }

    /// <param name="Bullets">On the field in a frame, on average.</param>
    private sealed record Heavy(double MedianMs, double P99Ms, int Kills, double Bullets, FrameCost LastPlay);
}
