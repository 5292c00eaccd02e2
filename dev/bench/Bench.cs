namespace Vellmarch.Dev;

/// <summary>One thing that <c>dev bench</c> measures. It runs every class that derives from this.</summary>
public abstract class Bench
{
    /// <summary>What asks for it on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>Gives the figures, whose keys join the other benches', and adds a sentence for each that is over its limit.</summary>
    public abstract object Measure(List<string> faults);
}
