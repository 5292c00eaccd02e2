using System.Diagnostics;
using System.Globalization;

namespace Vellmarch.Dev;

/// <summary>
/// Launch to the first frame on the screen, over the same for a bare window, each counted at its median of a few
/// launches in turn; when the loading screen offers its tap; and the longest frame from the tap until the home shows.
/// </summary>
public sealed class LaunchBench : Bench
{
    private const int Launches = 5;
    private const double MaxFirstFrameOverBare = 2;

    /// <summary>The loading screen's own wait, and the least that a player could notice beyond it.</summary>
    private const double TapSeconds = 3;
    private const double NoticedSeconds = 0.25;

    /// <summary>A frame this long is seen as a stall.</summary>
    private const double StallMs = 100;

    public override string Name => "launch";

    public override object Measure(BenchFindings findings)
    {
        List<double> game = [],
            bare = [],
            tap = [],
            home = [];
        for (int launch = 0; launch < Launches; launch++)
        {
            bare.Add(FirstFrameMs(["bare"], out _));
            using var scratch = new ScratchFolder();
            game.Add(FirstFrameMs(["launch", scratch["data"]], out ChildProcess child));
            using (child)
            {
                tap.Add(Figure(child.Await(LaunchWatch.TapOffered)));
                home.Add(Figure(child.Await(LaunchWatch.HomeShown)));
                child.AwaitExit();
            }
        }
        double ratio = Median(game) / Median(bare);
        if (ratio > MaxFirstFrameOverBare)
            findings.Over($"The first frame comes {ratio:0.00} times as late as a bare window's");
        if (tap.Max() > TapSeconds + NoticedSeconds)
            findings.Over($"The loading screen offers its tap after {tap.Max():0.00} s, not {TapSeconds} s");
        if (Median(home) > StallMs)
            findings.Over($"The home opens after the tap in a frame of {Median(home):0} ms");
        return new
        {
            firstFrameOverBare = Math.Round(ratio, 2),
            launch = new
            {
                firstFrameMs = Math.Round(Median(game)),
                bareFirstFrameMs = Math.Round(Median(bare)),
                tapOfferedSeconds = tap.Select(seconds => Math.Round(seconds, 2)),
                homeLongestFrameMs = home.Select(ms => Math.Round(ms)),
            },
        };
    }

    /// <summary>Starts this program with a child verb, and gives the milliseconds until it has shown a frame.</summary>
    private static double FirstFrameMs(string[] arguments, out ChildProcess child)
    {
        long start = Stopwatch.GetTimestamp();
        child = new ChildProcess(
            Environment.ProcessPath!,
            [BenchChildVerb.Name, .. arguments],
            ("SDL_AUDIO_DRIVER", "dummy")
        );
        child.Await(LaunchWatch.Drawn);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (arguments[0] == "bare")
        {
            child.AwaitExit();
            child.Dispose();
        }
        return ms;
    }

    private static double Figure(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
