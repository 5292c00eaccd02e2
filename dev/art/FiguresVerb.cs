using System.Collections.Concurrent;
using System.CommandLine;

namespace Vellmarch.Dev;

/// <summary>Previews figures straight from the content folder, so that an edit needs no build.</summary>
public sealed class FiguresVerb : Verb
{
    private readonly Argument<string> keys = new("KEYS")
    {
        Description = "Keys of figures with commas between, or the start of their keys.",
    };
    private readonly Argument<string> output = new("OUT.png");
    private readonly Option<float> scale = new("--scale")
    {
        Description = "Pixels per canvas unit.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<bool> animations = new("--animations") { Description = "Draws each animation as a strip." };

    public override Command Build()
    {
        var command = new Command("figures", "Draws figures at rest, or their animations.")
        {
            keys,
            output,
            scale,
            animations,
        };
        command.SetAction(Draw);
        return command;
    }

    private int Draw(ParseResult arguments)
    {
        var faults = new ConcurrentQueue<string>();
        Log.Written += entry => faults.Enqueue(entry.Message);
        Resources.Root = Repository.Resources;

        SkeletonData[] figures = [.. arguments.GetRequiredValue(keys).Split(',').SelectMany(FigureSheets.Find)];
        if (figures.Length == 0)
            faults.Enqueue("No figure has such a key");
        var sheet = new ContactSheet(2000);
        foreach (SkeletonData figure in figures)
        {
            if (arguments.GetValue(animations))
                sheet.AddStrips(figure, arguments.GetValue(scale));
            else
                sheet.AddAtRest(figure, arguments.GetValue(scale));
        }
        sheet.Save(arguments.GetRequiredValue(output));
        return Finish(new { figures = figures.Length }, [.. faults.Distinct()]);
    }
}
