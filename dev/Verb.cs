using System.CommandLine;
using System.Text.Json;

namespace Vellmarch.Dev;

/// <summary>One developers' command. It shows its progress and ends with <see cref="Finish"/>.</summary>
public abstract class Verb
{
    public abstract Command Build();

    /// <summary>Prints the faults, then the figures as the last line, and gives the exit code.</summary>
    protected static int Finish(object figures, IReadOnlyCollection<string> faults)
    {
        foreach (string fault in faults)
            Console.Error.WriteLine($"fault: {fault}");
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return faults.Count == 0 ? 0 : 1;
    }
}
