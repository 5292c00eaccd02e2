using Vellmarch.UI;

namespace Vellmarch.Tools;

/// <summary>
/// The kit's look at the size of a desktop form: the same frames and colours as the game's screens, with smaller
/// text, so that a landscape window holds a whole editor.
/// </summary>
public static class ToolLook
{
    public const float TextSize = 22;

    /// <summary>The smallest text, which a desktop's screen shows as large as a phone shows the game's.</summary>
    public const float SmallestText = 16;
    public const float RowHeight = 38;
    public const float Gap = 6;

    private static readonly Edges face = new(10, 2, 10, 6);

    public static Label Text(string text = "", float size = TextSize) =>
        new Label(text)
        {
            FontSize = size,
            MinFontSize = SmallestText,
            Outline = 3,
            OutlineColor = Theme.Ink,
            Wraps = false,
        }.OnBox();

    public static Label Heading(string text) => Text(text, 26).Tinted(Theme.Gold);

    public static SimpleTextButton Button(string text, Tone tone = Tone.Neutral, float width = 150)
    {
        Label caption = Text(text).FillWidth();
        return Mount(tone, caption, Stack.Row(0, caption)).Sized(width, RowHeight);
    }

    /// <summary>A square button showing a picture, such as an enemy's icon.</summary>
    public static SimpleTextButton PictureButton(float size, out Image icon)
    {
        Label caption = Text().Floating();
        var button = Mount(Tone.Quiet, caption, Stack.Row(0, icon = Kit.Icon(null, size - 22), caption));
        return button.Sized(size);
    }

    public static InputField Input(float width = 110)
    {
        Label text = Text().Pin(Anchor.Left);
        Image caret = new Image(Sprite.White).OnBox().Sized(2, 24).Tinted(Theme.Gold).Pin(Anchor.Left);
        return new InputField(text, caret)
            .OnBox("Input")
            .On(Art.Ui.Frames.Well)
            .Sized(width, RowHeight - 4)
            .Holding(Kit.Group(text, caret).Fill(new Edges(8, 0)).Clipped());
    }

    /// <summary>A choice among many texts, whose list scrolls.</summary>
    public static Dropdown Dropdown(float width = 240)
    {
        const float entryHeight = 32;
        const int entriesInView = 12;

        static Box List(IEnumerable<Node> entries)
        {
            Stack column = Stack.Column(0, entries);
            float height = Math.Min(column.Node.Children.Count, entriesInView) * entryHeight;
            return Stack.Column(0, Kit.Scroll(column).High(height)).OnPanel().Padded((Edges)(6)).Box;
        }

        static Button Entry(string text, bool isCurrent) =>
            Kit.Tappable(Text(text).Fill(new Edges(8, 0)).Tinted(isCurrent ? Theme.Gold : Color.White))
                .High(entryHeight);

        Label caption = Text("", 18).FillWidth();
        return new Dropdown(caption, List, Entry)
            .OnBox("Dropdown")
            .Sized(width, RowHeight - 4)
            .Holding(Frame(Tone.Quiet, Stack.Row(4, caption, Kit.Icon(Art.Ui.Marks.Expand, 20))));
    }

    /// <summary>A box to tick.</summary>
    public static Toggle Check(string caption)
    {
        Image tick = Kit.Icon(Art.Ui.Marks.Tick, 30).Hidden();
        Image well = new Image(Art.Ui.Frames.Well).OnBox().Sized(30).Holding(tick);
        return new Toggle { OnLook = tick.Node }
            .OnBox("Check")
            .High(RowHeight)
            .Holding(Stack.Row(8, well, Text(caption)).Fill());
    }

    /// <summary>A caption and its field on one line.</summary>
    public static Stack Field(string caption, Node field, float captionWidth = 110) =>
        Stack.Row(Gap, Text(caption).Aligned(Anchor.Left).Wide(captionWidth), field).High(RowHeight);

    public static ScrollView Scroll(Arrangement content, float width, float height) =>
        Kit.Scroll(content).Sized(width, height);

    /// <summary>A panel with a heading, which holds one part of an editor.</summary>
    public static Stack Section(string heading, params IEnumerable<Node> content) =>
        Stack
            .Column(Gap, [Heading(heading), .. content])
            .OnPanel()
            .Padded(new Edges(14, 12))
            .FillWidth()
            .Aligned(Anchor.Top);

    /// <summary>The first node of a subtree, itself included, that bears a name.</summary>
    public static Node? Descendant(Node root, string name)
    {
        if (root.Name == name)
            return root;
        foreach (Node child in root.Children)
        {
            if (Descendant(child, name) is { } found)
                return found;
        }
        return null;
    }

    public static Image Highlight() =>
        new Image(Art.Ui.Frames.Highlight).OnBox("Highlight").Fill((Edges)(-4)).Floating();

    private static SimpleTextButton Mount(Tone tone, Label caption, Stack content) =>
        new SimpleTextButton(Frame(tone, content), caption).OnBox("Button").Also(button => button.Holding(button.img));

    private static Image Frame(Tone tone, Stack content) =>
        new Image(Art.Ui.Frames.Button.In(tone)).OnBox("Face").Fill().Holding(content.Fill(face));
}
