using System.Collections.Concurrent;
using System.CommandLine;

namespace Vellmarch.Dev;

/// <summary>Draws the game's art on five contact sheets, to be judged by eye.</summary>
public sealed class SheetsVerb : Verb
{
    private const float Width = 2000;

    /// <summary>The size in pixels at which a figure must still be told from the others.</summary>
    private const float SmallHeight = 80;
    private const float FigureHeight = 240;
    private const float IconSize = 96;
    private const float BackgroundHeight = 640;

    /// <summary>A sprite at least this high fills a screen.</summary>
    private const float ScreenHeight = 1900;

    private readonly Argument<string> folder = new("DIR");

    public override Command Build()
    {
        var command = new Command(
            "sheets",
            "Draws contact sheets of heroes, enemies, icons, backgrounds and animations."
        )
        {
            folder,
        };
        command.SetAction(arguments => Draw(arguments.GetRequiredValue(folder)));
        return command;
    }

    private static int Draw(string folder)
    {
        var faults = new ConcurrentQueue<string>();
        Log.Written += entry => faults.Enqueue(entry.Message);
        Resources.Root = Repository.Resources;
        Directory.CreateDirectory(folder);

        (string Name, Action<ContactSheet> Fill)[] sheets =
        [
            ("heroes", sheet => AddRoster(sheet, "heroes/roster/")),
            ("enemies", sheet => AddRoster(sheet, "enemies/roster/")),
            ("icons", AddIcons),
            ("backgrounds", AddBackgrounds),
            ("animations", AddAnimations),
        ];
        foreach ((string name, Action<ContactSheet> fill) in sheets)
        {
            Console.WriteLine($"{name}.png");
            var sheet = new ContactSheet(Width);
            fill(sheet);
            sheet.Save(Path.Combine(folder, $"{name}.png"));
        }
        return Finish(new { sheets = sheets.Length, faults = faults.Count }, [.. faults.Distinct()]);
    }

    private static void AddRoster(ContactSheet sheet, string keys)
    {
        SkeletonData[] figures = [.. FigureSheets.Find(keys)];
        foreach (SkeletonData figure in figures)
            sheet.AddAtRest(figure, 0.8f);
        sheet.NewRow();
        foreach (SkeletonData figure in figures)
            sheet.AddAtRest(figure, SmallHeight / FigureHeight);
        sheet.NewRow();
        foreach (SkeletonData figure in figures)
            AddFitted(sheet, Path.GetFileName(figure.Name), figure.Portrait, IconSize);
    }

    private static void AddIcons(ContactSheet sheet)
    {
        foreach (string name in SpriteSheet.Names.Where(name => name.StartsWith("icons/") || name == "heroes/skills"))
        {
            foreach (Sprite icon in SpriteSheet.Find(name)?.Sprites ?? [])
                AddFitted(sheet, Path.GetFileName(icon.Key), icon, IconSize);
            sheet.NewRow();
        }
    }

    private static void AddBackgrounds(ContactSheet sheet)
    {
        foreach (Sprite sprite in SpriteSheet.Names.SelectMany(name => SpriteSheet.Find(name)?.Sprites ?? []))
        {
            if (sprite.Size.Y >= ScreenHeight)
                AddFitted(sheet, sprite.Key, sprite, BackgroundHeight);
        }
    }

    /// <summary>One hero of each weapon family, and what every enemy does beyond standing and flinching.</summary>
    private static void AddAnimations(ContactSheet sheet)
    {
        foreach (HeroKit kit in HeroKit.All.DistinctBy(kit => kit.weapon))
            sheet.AddStrips(AssetsCollection.instance.heroAnimations.GetAsset(kit.id - 1)!, 0.3f);
        sheet.NewRow();
        foreach (SkeletonData enemy in FigureSheets.Find("enemies/roster/"))
            sheet.AddStrips(enemy, 0.24f, except: ["idle", "hit"]);
    }

    private static void AddFitted(ContactSheet sheet, string label, Sprite sprite, float size) =>
        sheet.Add(label, sprite, size / MathF.Max(sprite.Size.X, sprite.Size.Y));
}
