namespace Vellmarch.Dev;

/// <summary>One thing that <c>dev bench</c> measures. It runs every class that derives from this.</summary>
public abstract class Bench
{
    /// <summary>What asks for it on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>Gives the figures, whose keys join the other benches', and says of each that is over its limit.</summary>
    public abstract object Measure(BenchFindings findings);
}

/// <summary>
/// What the benches found over their limits. A count (bytes, draw calls, growth from battle to battle) is the same on every
/// machine, so one over its limit fails the run. A time or a size of the whole process depends on the machine and its
/// load, so one over its bar is reported with its true figure and fails nothing.
/// </summary>
public sealed class BenchFindings
{
    public List<string> Faults { get; } = [];
    public List<string> OverBar { get; } = [];

    /// <summary>A count over its limit.</summary>
    public void Fault(string sentence) => Faults.Add(sentence);

    /// <summary>A time or a size over its bar, on this machine.</summary>
    public void Over(string sentence) => OverBar.Add(sentence);
}
