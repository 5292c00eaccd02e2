using System.Diagnostics;
using System.Globalization;

namespace Vellmarch.Dev;

/// <summary>
/// Launch to the first frame on the screen, over the same for a bare window, each counted at its median of a few
/// launches in turn; and when the loading screen offers its tap.
/// </summary>
public sealed class LaunchBench : Bench
{
    private const int Launches = 5;
    private const double MaxFirstFrameOverBare = 2;

    /// <summary>The loading screen's own wait, and the least that a player could notice beyond it.</summary>
    private const double TapSeconds = 3;
    private const double NoticedSeconds = 0.25;

    public override string Name => "launch";

    public override object Measure(BenchFindings findings)
    {
        List<double> game = [],
            bare = [],
            tap = [];
        for (int launch = 0; launch < Launches; launch++)
        {
            bare.Add(FirstFrameMs(["bare"], out _));
            using var scratch = new ScratchFolder();
            game.Add(FirstFrameMs(["launch", scratch["data"]], out ChildProcess child));
            using (child)
            {
                tap.Add(double.Parse(child.Await(LaunchWatch.TapOffered), CultureInfo.InvariantCulture));
                child.AwaitExit();
            }
        }
        double ratio = Median(game) / Median(bare);
        if (ratio > MaxFirstFrameOverBare)
            findings.Over($"The first frame comes {ratio:0.00} times as late as a bare window's");
        if (tap.Max() > TapSeconds + NoticedSeconds)
            findings.Over($"The loading screen offers its tap after {tap.Max():0.00} s, not {TapSeconds} s");
        return new
        {
            firstFrameOverBare = Math.Round(ratio, 2),
            launch = new
            {
                firstFrameMs = Math.Round(Median(game)),
                bareFirstFrameMs = Math.Round(Median(bare)),
                tapOfferedSeconds = tap.Select(seconds => Math.Round(seconds, 2)),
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

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
