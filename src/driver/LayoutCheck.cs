using Vellmarch.Desktop;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>Finds what a player would see as a broken screen.</summary>
public static class LayoutCheck
{
    private const float Tolerance = 2;

    /// <summary>How near the screen's edge a text may come: a phone's rounded corners and its case take more.</summary>
    private const float EdgeMargin = 16;

    private static Rect Screen => Rect.Around(Vector2.Zero, Canvas.Size).Grow(Tolerance);

    private static Rect Inside => Rect.Around(Vector2.Zero, Canvas.Size).Grow(-EdgeMargin);

    /// <summary>
    /// A canvas is shown as high as the screen, and a desktop's screen, for which a canvas is wider than high, is at
    /// least twice as high as a phone's: there a text may be as much smaller as the canvas is lower.
    /// </summary>
    private static float SmallestText => Theme.SmallestTextSize * MathF.Min(1, Canvas.Size.Y / Canvas.Portrait.Y);

    public static IEnumerable<string> Faults(Node screen)
    {
        Layout.Update();
        Label[] labels = [.. Visible<Label>(screen).Where(label => label.Text.Length > 0 && label.Alpha > 0)];
        return labels
            .SelectMany(TextFaults)
            .Concat(Collisions(labels))
            .Concat(Visible<Control>(screen).SelectMany(ControlFaults))
            .Concat(Visible<Arrangement>(screen).SelectMany(Spills))
            .Concat(
                Visible<Image>(screen)
                    .Where(image => image.Alpha > 0 && (image.Sprite == null || image.Sprite == Sprite.Missing))
                    .Select(image => $"{image.Node} has no picture")
            )
            .Distinct();
    }

    /// <summary>The texts among some that an area hides, leaving out those of one part.</summary>
    public static IEnumerable<string> TextsUnder(Rect area, IEnumerable<Label> labels, Node part) =>
        labels
            .Where(label => !label.Node.IsWithin(part))
            .Select(label => (label.Text, Ink: Unclipped(InkOf(label).Inset(new Edges(Tolerance, 9)), label.Box)))
            .Where(text => !text.Ink.IsEmpty && RootPanel.Hides(area, text.Ink))
            .Select(text => text.Text.ReplaceLineEndings(" "));

    private static IEnumerable<T> Visible<T>(Node screen)
        where T : Component =>
        screen
            .FindAllInChildren<T>()
            .Where(part => part is { IsLive: true, Node: Box })
            .Where(part => Ancestry(part.Box).All(box => box.Alpha > 0) && part.Box.ToWorld.GetDeterminant() != 0);

    private static IEnumerable<Box> Ancestry(Box box)
    {
        for (Node? node = box; node != null; node = node.Parent)
        {
            if (node is Box outer)
                yield return outer;
        }
    }

    /// <summary>What is left of an area after the clipping of the boxes around one.</summary>
    private static Rect Unclipped(Rect area, Box box) =>
        Ancestry(box)
            .Skip(1)
            .Where(outer => outer.Clips)
            .Aggregate(area, (left, outer) => left.Intersect(outer.CanvasRect));

    private static Rect InkOf(Label label)
    {
        Vector2 size = label.TextSize;
        return new Rect(label.Box.Rect.At(label.Alignment) - size * label.Alignment, size).Transformed(
            label.Box.ToWorld * Canvas.FromWorld
        );
    }

    private static IEnumerable<string> TextFaults(Label label)
    {
        string what = $"the text \"{label.Text.ReplaceLineEndings(" ")}\"";
        Rect shown = Unclipped(InkOf(label), label.Box);
        if (label.Overflows)
            yield return $"{what} overflows {label.Node}";
        if (!shown.IsEmpty && !Screen.Contains(shown))
            yield return $"{what} leaves the screen";
        else if (!shown.IsEmpty && !Inside.Contains(shown))
            yield return $"{what} runs to the edge of the screen";
        if (label.FontSize < SmallestText - 0.01f)
            yield return $"{what} is too small to read";
        if (label.Text.Contains("{0}") || label.Text.Contains("\\n"))
            yield return $"{what} was not formatted";
        if (label.Text.EnumerateRunes().Any(rune => rune.Value != '\n' && !InterFont.Instance.Has(rune.Value)))
            yield return $"{what} has a letter that the font lacks";
        if (Localization.currentLanguage == Localization.Vietnamese && EnglishWords.In(label.Text).Any())
            yield return $"{what} is still in English ({string.Join(", ", EnglishWords.In(label.Text))})";
    }

    // A text on a veil lies over the card's own texts on purpose. Lines have air above and below their letters.
    private static IEnumerable<string> Collisions(Label[] labels)
    {
        (Label Label, Rect Ink)[] texts =
        [
            .. labels
                .Where(label => !Ancestry(label.Box).Any(box => box.Name == Kit.VeilName))
                .Select(label => (label, Unclipped(InkOf(label).Inset(new Edges(Tolerance, 9)), label.Box)))
                .Where(text => !text.Item2.IsEmpty),
        ];
        return from i in Enumerable.Range(0, texts.Length)
            from other in texts.Skip(i + 1)
            where texts[i].Ink.Overlaps(other.Ink)
            select $"the texts \"{texts[i].Label.Text}\" and \"{other.Label.Text}\" overlap";
    }

    private static IEnumerable<string> ControlFaults(Control control)
    {
        Rect area = control.Box.CanvasRect;
        Rect shown = Unclipped(area, control.Box);
        if (shown.IsEmpty || !shown.Contains(area.Center))
            yield break;
        if (!Screen.Contains(shown))
            yield return $"{control.Node} leaves the screen";

        // One that holds others, as a card or a full-screen "tap to continue" does, need only show somewhere.
        Vector2[] probes = [Anchor.Center, new(0.15f, 0.15f), new(0.85f, 0.15f), new(0.15f, 0.85f), new(0.85f, 0.85f)];
        if (!probes.Any(probe => Canvas.HitTest(shown.At(probe))?.IsWithin(control.Node) == true))
            yield return $"{control.Node} is covered by {Canvas.HitTest(area.Center)}";
    }

    private static IEnumerable<string> Spills(Arrangement arrangement) =>
        from child in arrangement.Node.Children.OfType<Box>()
        where child is { Active: true, IsFloating: false }
        let area = new Rect(child.LocalPosition + child.Rect.Min, child.Size)
        where !arrangement.Box.Rect.Grow(Tolerance).Contains(area)
        select $"{child} does not fit in its row, column or grid";
}
