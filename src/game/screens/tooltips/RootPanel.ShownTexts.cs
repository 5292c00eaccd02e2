namespace Vellmarch.UI;

public abstract partial class RootPanel
{
    /// <summary>
    /// The texts that the player can read: the root's own, as its bars are, and those of its highest screen, which
    /// hides the screens below it.
    /// </summary>
    public IEnumerable<Label> ShownTexts()
    {
        Node highest = GetHighestPanel().Node;
        return Node.FindAllInChildren<Label>()
            .Where(label =>
                label is { IsLive: true, Node: Box box }
                && box.ActiveInHierarchy
                && label.Text.Length > 0
                && label.Alpha > 0
                && (box.IsWithin(highest) || OwnerOf(box) == this)
            );
    }

    /// <summary>How many shown texts an area of the canvas hides, leaving out a part's own.</summary>
    public int TextsUnder(Rect area, Node part) =>
        ShownTexts().Count(label => !label.Node.IsWithin(part) && Hides(area, InkOf(label)));

    /// <summary>Whether an area over a text's letters hides it; one that only grazes their edge leaves it legible.</summary>
    public static bool Hides(Rect area, Rect ink)
    {
        Rect covered = ink.Intersect(area);
        return !covered.IsEmpty && covered.Width * covered.Height > HiddenShare * ink.Width * ink.Height;
    }

    private const float HiddenShare = 0.1f;

    private static PanelStack? OwnerOf(Node node)
    {
        for (Node? outer = node.Parent; outer != null; outer = outer.Parent)
        {
            if (outer.Get<PanelStack>() is { } panel)
                return panel;
        }
        return null;
    }

    // Lines have air above and below their letters.
    private static Rect InkOf(Label label)
    {
        Vector2 size = label.TextSize;
        return new Rect(label.Box.Rect.At(label.Alignment) - size * label.Alignment, size)
            .Transformed(label.Box.ToWorld * Canvas.FromWorld)
            .Inset(new Edges(2, 9));
    }
}
