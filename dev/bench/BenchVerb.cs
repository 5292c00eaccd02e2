/*
 * Offers the benches as one command and gathers what they measure. Build finds the benches and
 * limits the names to theirs; Measure runs the chosen ones in turn, handing each the same
 * BenchFindings. Their figures end in one dictionary, which goes to Finish with the faults, while
 * results over a bar are only reported.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vellmarch.Dev;

/// <summary>Measures what frames cost. Only counts can fail it: times and sizes differ from machine to machine.</summary>
public sealed class BenchVerb : Verb
{
    public override Command Build()
    {
        var names = new Argument<string[]>("NAME") { Description = "The benches to run; all by default." };
        names.AcceptOnlyFromAmong([.. Discovery.All<Bench>().Select(bench => bench.Name)]);
        var command = new Command("bench", "Measures frame cost, draw calls and memory.") { names };
        command.SetAction(arguments => Measure(arguments.GetValue(names) ?? []));
        return command;
    }

    private static int Measure(string[] names)
    {
        // Windows are real ones: on a desktop that is unseen, when there is no other.
        using VirtualDesktop? desktop = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? new VirtualDesktop()
            : null;
        var findings = new BenchFindings();
        Dictionary<string, JsonElement> figures = [];
        // Names filter the discovered benches, so a bench named twice runs once, and the order
        // typed has no effect.
        foreach (Bench bench in Discovery.All<Bench>().Where(bench => names.Length == 0 || names.Contains(bench.Name)))
        {
            Console.WriteLine(bench.Name);
            // Top-level properties share one dictionary: if two benches return the same property
            // name, the later value replaces the earlier.
            foreach (
                JsonProperty figure in JsonSerializer
                    .SerializeToElement(bench.Measure(findings), JsonSerializerOptions.Web)
                    .EnumerateObject()
            )
                figures[figure.Name] = figure.Value;
        }
        foreach (string over in findings.OverBar)
            Console.Error.WriteLine($"over its bar on this machine: {over}");
        if (findings.OverBar.Count > 0)
            figures["overBar"] = JsonSerializer.SerializeToElement(findings.OverBar);
        return Finish(figures, findings.Faults);
    }
}
