using System.Collections.Concurrent;
using System.CommandLine;

namespace Vellmarch.Dev;

/// <summary>Previews figures straight from the content folder, so that an edit needs no build.</summary>
public sealed class FiguresVerb : PreviewVerb
{
    private readonly Argument<string> keys = new("KEYS")
    {
        Description = "Keys of figures with commas between, or the start of their keys.",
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

    private int Draw(ParseResult arguments) => Preview(faults => Draw(arguments, faults));

    private object Draw(ParseResult arguments, ConcurrentQueue<string> faults)
    {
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
        return new { figures = figures.Length };
    }
}
