using System.Collections.Concurrent;
using System.CommandLine;

namespace Vellmarch.Dev;

/// <summary>Previews sprite sheets straight from the content folder, so that an edit needs no build.</summary>
public sealed class SpritesVerb : PreviewVerb
{
    private readonly Argument<string> sheet = new("SHEET")
    {
        Description = "A sheet such as icons/gear, a folder of sheets, or the start of sprite keys.",
    };
    private readonly Option<string> palette = new("--palette") { Description = "Such as \"main=lava trim=gold\"." };
    private readonly Option<bool> pivots = new("--pivots") { Description = "Marks each sprite's pivot." };

    public override Command Build()
    {
        var command = new Command("sprites", "Draws a labelled contact sheet of sprites.")
        {
            sheet,
            output,
            scale,
            palette,
            pivots,
        };
        command.SetAction(Draw);
        return command;
    }

    private int Draw(ParseResult arguments) => Preview(faults => Draw(arguments, faults));

    private object Draw(ParseResult arguments, ConcurrentQueue<string> faults)
    {
        string name = arguments.GetRequiredValue(sheet);
        Palette colours = Palette.Parse(arguments.GetValue(palette));
        Sprite[] sprites = [.. Find(name)];
        if (sprites.Length == 0)
            faults.Enqueue($"No sprite's key starts with '{name}'");

        var contacts = new ContactSheet { ShowsPivots = arguments.GetValue(pivots) };
        foreach (Sprite sprite in sprites)
            contacts.Add(Path.GetFileName(sprite.Key), sprite.With(colours), arguments.GetValue(scale));
        contacts.Save(arguments.GetRequiredValue(output));
        return new { sprites = sprites.Length };
    }

    private static IEnumerable<Sprite> Find(string start) =>
        SpriteSheet.Find(start)?.Sprites
        ?? SpriteSheet
            .Names.Where(name => name.StartsWith(start) || start.StartsWith(name + "/"))
            .SelectMany(name => SpriteSheet.Find(name)?.Sprites ?? [])
            .Where(sprite => sprite.Key.StartsWith(start));
}
