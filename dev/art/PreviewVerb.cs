using System.Collections.Concurrent;
using System.CommandLine;

namespace Vellmarch.Dev;

/// <summary>
/// Draws straight from the content folder into a picture, so that an edit needs no build. Whatever the game logs while
/// it draws is a fault.
/// </summary>
public abstract class PreviewVerb : Verb
{
    protected readonly Argument<string> output = new("OUT.png");
    protected readonly Option<float> scale = new("--scale")
    {
        Description = "Pixels per canvas unit.",
        DefaultValueFactory = _ => 1,
    };

    /// <param name="draw">Draws, adds what it found missing to the faults, and gives its figures.</param>
    protected static int Preview(Func<ConcurrentQueue<string>, object> draw)
    {
        var faults = new ConcurrentQueue<string>();
        Log.Written += entry => faults.Enqueue(entry.Message);
        Resources.Root = Repository.Resources;
        object figures = draw(faults);
        return Finish(figures, [.. faults.Distinct()]);
    }
}
