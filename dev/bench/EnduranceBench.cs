using System.Text.Json;

namespace Vellmarch.Dev;

/// <summary>The process's memory after many battles and every screen, in a process of its own so that nothing else counts.</summary>
public sealed class EnduranceBench : Bench
{
    private const double MaxPeakMiB = 450;

    /// <summary>How much the last ten battles may hold on average beyond the ten before them.</summary>
    private const double MostGrowthMiB = 8;

    /// <summary>A frame this long is seen as a stall.</summary>
    private const double StallMs = 100;

    public override string Name => "endurance";

    public override object Measure(BenchFindings findings)
    {
        using var child = new ChildProcess(
            Environment.ProcessPath!,
            [BenchChildVerb.Name, "endurance"],
            ("SDL_AUDIO_DRIVER", "dummy")
        );
        // Its progress is passed on; its figures come last.
        string line;
        while (!(line = child.Await("", within: TimeSpan.FromMinutes(5))).StartsWith(BenchChildVerb.Figures))
            Console.WriteLine($"  {line}");
        JsonElement sitting = JsonDocument.Parse(line[BenchChildVerb.Figures.Length..]).RootElement;
        child.AwaitExit();

        double peak = sitting.GetProperty("peakMiB").GetDouble();
        double[] resident = [.. sitting.GetProperty("residentMiB").EnumerateArray().Select(mib => mib.GetDouble())];
        double growth = resident[^10..].Average() - resident[^20..^10].Average();
        if (peak > MaxPeakMiB)
            findings.Over($"The process takes {peak} MiB at its peak, more than {MaxPeakMiB}");
        if (growth > MostGrowthMiB)
            findings.Fault($"Memory grows by {growth:0.0} MiB from ten battles to the next ten");
        foreach (JsonProperty screen in sitting.GetProperty("slowestFirstOpens").EnumerateObject())
        {
            if (screen.Value.GetDouble() > StallMs)
                findings.Over($"{screen.Name} first opens in a frame of {screen.Value.GetDouble()} ms");
        }
        foreach (JsonElement fault in sitting.GetProperty("faults").EnumerateArray())
            findings.Fault(fault.GetString()!);
        return new { peakMiB = peak, endurance = sitting };
    }
}
