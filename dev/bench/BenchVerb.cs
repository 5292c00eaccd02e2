using System.CommandLine;
using System.Text.Json;

namespace Vellmarch.Dev;

/// <summary>Measures what frames cost. Only counts can fail it: times differ from machine to machine.</summary>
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
        List<string> faults = [];
        Dictionary<string, JsonElement> figures = [];
        foreach (Bench bench in Discovery.All<Bench>().Where(bench => names.Length == 0 || names.Contains(bench.Name)))
        {
            Console.WriteLine(bench.Name);
            foreach (
                JsonProperty figure in JsonSerializer
                    .SerializeToElement(bench.Measure(faults), JsonSerializerOptions.Web)
                    .EnumerateObject()
            )
                figures[figure.Name] = figure.Value;
        }
        return Finish(figures, faults);
    }
}
