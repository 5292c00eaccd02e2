/*
 * Builds the demo's controls from tinted white sprites and labels, with Flat and Text as the base
 * of the others. Where a control drives a part, such as a knob, fill or caret, the same node is
 * given to the control and held in its box; two separate nodes would leave the visible one
 * unmoved. Backgrounds are held first, ahead of the parts that must show over them.
 */
namespace Utilities.Demo;

/// <summary>The demo's widgets. They are flat colour, so that the framework needs no content.</summary>
internal static class DemoLook
{
    public const float Gap = 24;
    public const float ControlHeight = 100;

    public static readonly Color Ground = Color.Hex(0x101722);
    public static readonly Color Surface = Color.Hex(0x24344d);
    public static readonly Color Accent = Color.Hex(0x2f7fd6);

    public static Image Flat(Color color) => new Image(Sprite.White).OnBox().Tinted(color);

    public static Label Text(string text, float size = 40) => new Label(text) { FontSize = size }.OnBox();

    public static SimpleButton Button(string caption, Action onClick)
    {
        var button = Captioned(caption, (look, label) => new SimpleButton(look, label));
        button.Clicked.Add(onClick);
        return button;
    }

    public static SimpleTextButton TextButton(string caption, Action onClick) =>
        Captioned(caption, (look, label) => new SimpleTextButton(look, label))
            .Also(button => button.SetUpEvent(onClick));

    public static CustomToggleTab Tab(string caption, ToggleGroup group)
    {
        // This plate serves as the OnLook and is held between ground and caption, so the caption
        // stays readable while the tab is chosen.
        var chosen = Flat(Accent).Fill();
        return new CustomToggleTab { Group = group, OnLook = chosen }
            .OnBox(caption)
            .Sized(170, ControlHeight)
            .Holding(Flat(Ground).Fill(), chosen, Text(caption));
    }

    public static CustomToggleSlider Slider()
    {
        // With offsets taken from the middle, the knob's outer edge reaches 50 + 40 = 90, inside
        // the half width of 100.
        var knob = Flat(Color.White).Sized(80);
        return new CustomToggleSlider(knob, new(50, 0), new(-50, 0)) { KnobColors = (Accent, Color.Grey) }
            .OnBox()
            .Sized(200, ControlHeight)
            .Holding(Flat(Ground).Fill(), knob);
    }

    public static ProgressBar Bar()
    {
        // The margin of 6 leaves a fill 48 - 12 = 36 high, framed by the ground.
        var fill = Flat(Accent).Fill(6);
        return new ProgressBar(fill).OnBox().FillWidth().High(48).Holding(Flat(Ground).Fill(), fill);
    }

    public static InputField Field()
    {
        var label = Text("").Pin(Anchor.Left);
        var caret = Flat(Color.White).Sized(4, 56).Pin(Anchor.Left);
        // Label and caret share an inner box, inset by Gap at the sides and clipped, so long text
        // is cut off before the field's edge.
        return new InputField(label, caret)
            .OnBox()
            .FillWidth()
            .High(ControlHeight)
            .Holding(Flat(Ground).Fill(), new Box().Fill(new Edges(Gap, 0)).Clipped().Holding(label, caret));
    }

    /// <summary>A titled plate that stops the pointer.</summary>
    public static Box Card(string title, Color color, Vector2 size, params IEnumerable<Node> content) =>
        Flat(color)
            .Sized(size.X, size.Y)
            .Solid()
            .Holding(
                Stack
                    .Column(Gap, content.Prepend(Text(title, 56)))
                    .Also(column => column.Alignment = Anchor.Top)
                    .Fill(2 * Gap)
            )
            .Box;

    /// <summary>
    /// Shared build of both button kinds: the label goes into the look and the look into the
    /// button, while make picks the concrete type, which the caller gets back for wiring its click.
    /// </summary>
    private static T Captioned<T>(string caption, Func<Image, Label, T> make)
        where T : JustButton
    {
        var label = Text(caption);
        var look = Flat(Accent).Fill().Holding(label);
        return make(look, label).OnBox(caption).Sized(300, ControlHeight).Holding(look);
    }
}
