namespace Vellmarch.UI;

/// <summary>
/// The widgets that screens are made of, in the game's look. A screen nests these calls and assigns its fields as it
/// goes. This file has texts, pictures and arrangement.
/// </summary>
public static partial class Kit
{
    private const int TextOutline = 8;

    /// <summary>The name of a screen or of the thing on show.</summary>
    public static Label Title(string text = "") => Words(text, Theme.TitleSize);

    public static Label Heading(string text = "") => Words(text, Theme.HeadingSize);

    public static Label Label(string text = "") => Words(text, Theme.BodySize);

    /// <summary>Small outlined text, for numbers on cards and pictures.</summary>
    public static Label Small(string text = "") => Words(text, Theme.CaptionSize);

    /// <summary>Small quiet text for use on panels.</summary>
    public static Label Caption(string text = "") => Words(text, Theme.CaptionSize, outline: 0).Tinted(Theme.Muted);

    /// <summary>A paragraph that wraps to the width it is given.</summary>
    public static Label Body(string text = "") => Words(text, Theme.BodySize, outline: 0).FillWidth();

    /// <summary>Large shining letters, for a victory or a new level.</summary>
    public static Label Fanfare(string text = "") =>
        Words(text, Theme.TitleSize * 1.5f)
            .Also(label => label.Gradient = new(Color.Hex(0xfff6b8), Color.Hex(0xffa51f)));

    /// <summary>Keeps a text on one line, shrinking it to the width it is given.</summary>
    public static Label OneLine(this Label label) => label.Also(_ => label.Wraps = false);

    public static Label Aligned(this Label label, Vector2 point) => label.Also(_ => label.Alignment = point);

    /// <summary>A picture kept in proportion inside a square.</summary>
    public static Image Icon(Picture? picture = null, float size = 64) =>
        new Image(picture) { KeepAspect = true }
            .OnBox("Icon")
            .Sized(size);

    /// <summary>A picture at its own size, or stretched if given another.</summary>
    public static Image Picture(Picture picture) => new Image(picture).OnBox().Sized(picture.Size.X, picture.Size.Y);

    /// <summary>An invisible box over its parent, for things that are shown, hidden or placed together.</summary>
    public static Box Group(params IEnumerable<Node> children) => new Box("Group").Fill().Holding(children);

    public static Stack Row(params IEnumerable<Node> children) => Stack.Row(Theme.Gap, children);

    public static Stack Row(float gap, params IEnumerable<Node> children) => Stack.Row(gap, children);

    public static Stack Column(params IEnumerable<Node> children) => Stack.Column(Theme.Gap, children);

    public static Stack Column(float gap, params IEnumerable<Node> children) => Stack.Column(gap, children);

    public static Grid Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node> children) =>
        new Grid(columns, new Vector2(cellWidth, cellHeight), new Vector2(Theme.Gap)) { Alignment = Anchor.Top }
            .OnBox()
            .Holding(children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Box Spacer() => new Box("Spacer").Fill();

    public static T Padded<T>(this T arrangement, Edges padding)
        where T : Arrangement => arrangement.Also(_ => arrangement.Padding = padding);

    public static T Aligned<T>(this T arrangement, Vector2 point)
        where T : Arrangement => arrangement.Also(_ => arrangement.Alignment = point);

    private static Label Words(string text, float size, int outline = TextOutline) =>
        new Label(text)
        {
            FontSize = size,
            MinFontSize = Theme.SmallestTextSize,
            Outline = outline,
            OutlineColor = Theme.Ink,
        }.OnBox();
}
