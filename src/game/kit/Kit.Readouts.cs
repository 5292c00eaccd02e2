namespace Vellmarch.UI;

public static partial class Kit
{
    /// <summary>A progress bar as wide as its parent, around a <see cref="BarFill"/> and perhaps a text.</summary>
    public static Image Bar(Image fill, Label? text = null)
    {
        Image track = Picture(Art.Ui.Frames.Track).Named("Bar").FillWidth().Holding(fill);
        return text == null ? track : track.Holding(text.OneLine().Fill());
    }

    /// <summary>The coloured part of a bar: set its fill amount.</summary>
    public static Image BarFill(Tone tone = Tone.Main) => Picture(Art.Ui.Frames.Fill.In(tone)).Fill(5);

    /// <summary>An amount in a dark pill with its picture at the left end.</summary>
    public static Box Counter(Image icon, Label amount) =>
        new Box("Counter")
            .Sized(256, 76)
            .Holding(
                Pill().Fill(new Edges(20, 6, 0, 6)),
                amount.OneLine().Fill(new Edges(76, 0, 18, 0)),
                icon.Sized(76).Pin(Anchor.Left)
            );

    /// <summary>A short text on a dark pill that fits it, for use over pictures.</summary>
    public static Stack Tag(params IEnumerable<Node> content) =>
        Row(8, [Pill().Fill().Floating(), .. content]).Padded(new Edges(22, 8));

    /// <summary>A picture and a number side by side, as for a price.</summary>
    public static Stack Amount(Picture picture, Label amount) => Row(8, Icon(picture, 52), amount);

    /// <summary>A named figure in a sunken row as wide as its parent.</summary>
    public static Stack Stat(string name, Node value, Picture? icon = null)
    {
        Label caption = Caption(name).OneLine().Aligned(Anchor.Left).FillWidth();
        Stack row = icon == null ? Row(12, caption, value) : Row(12, Icon(icon, 46), caption, value);
        return row.OnWell().Padded(new Edges(22, 0)).FillWidth().High(68);
    }

    /// <summary>The red mark at a corner that says there is something to do.</summary>
    public static Image Badge() =>
        Icon(Art.Ui.Marks.Alert, 52).Named("Badge").Anchored(Anchor.TopRight, -12, -10).Plus(new Pulse(0.12f));

    public static StarRow Stars(float size = 40) => new(size);

    public static Image Spinner() => Picture(Art.Ui.Marks.Spinner).Plus(new Spin(-360));

    private static Image Pill() => Picture(Art.Ui.Frames.Pill).Tinted(Theme.Ink.WithAlpha(0.88f));
}
