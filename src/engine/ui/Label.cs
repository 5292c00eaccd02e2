namespace Vellmarch.Engine;

/// <summary>Colours for the four corners of every letter.</summary>
public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public CornerColors(Color top, Color bottom)
        : this(top, top, bottom, bottom) { }
}

/// <summary>
/// A text, with "&lt;color=…&gt;" tags. Its box fits it until given a size: with a width the text wraps, and with a
/// height too it shrinks to stay inside. On a world node it is one unbounded block aligned about the origin.
/// </summary>
public sealed class Label(string text = "") : Renderer, ILayout
{
    private const float LineHeight = 1.2f * Glyph.Em;
    private const float ShrinkStep = 1;

    // A fitted box is exactly as wide as its text, and rounding must not wrap that.
    private const float Slack = 0.5f;

    private readonly TextBlock block = new();
    private string text = text;
    private bool isParsed;
    private Vector2? fittedTo;
    private float shownSize;

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            (text, isParsed) = (value, false);
            Reflow();
        }
    }

    public float FontSize
    {
        get;
        set
        {
            field = value;
            Reflow();
        }
    } = 36;

    /// <summary>How far the text may shrink to fit; with none it keeps its size.</summary>
    public float? MinFontSize { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>Off for what a player typed, which is shown as it stands.</summary>
    public bool HasTags { get; set; } = true;

    /// <summary>Where the text sits in its box: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The outline's thickness in 64ths of the font size.</summary>
    public int Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public CornerColors Gradient { get; set; } = new(Color.White, Color.White);

    /// <summary>Shows only the first so many characters, each where it will stay: for typing effects.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters, without the tags.</summary>
    public int CharacterCount => Block.Letters.Length;

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 TextSize
    {
        get
        {
            Fit(Room);
            return BlockSize;
        }
    }

    /// <summary>Whether the text leaves its box even at its smallest.</summary>
    public bool Overflows => !Holds(Room, TextSize);

    private static IFont Font =>
        Run.Current.Options.Font ?? throw new InvalidOperationException("The run has no font.");

    private TextBlock Block
    {
        get
        {
            if (!isParsed)
                block.Set(text, Font, HasTags);
            isParsed = true;
            return block;
        }
    }

    private Vector2 Room => Node is Box box ? box.Size : new Vector2(float.PositiveInfinity);
    private Vector2 BlockSize => new Vector2(block.Width, block.Lines.Length * LineHeight) * shownSize / Glyph.Em;

    /// <summary>The width of the first so many characters on one line, as a caret needs it.</summary>
    public float WidthOfFirst(int characters)
    {
        float width = 0;
        foreach (TextBlock.Letter letter in Block.Letters[..Math.Min(characters, CharacterCount)])
            width += letter.Advance;
        return width * FontSize / Glyph.Em;
    }

    float ILayout.Measure(int axis)
    {
        Fit(new Vector2(axis == 0 ? float.PositiveInfinity : Box.Width, float.PositiveInfinity));
        return BlockSize[axis];
    }

    protected override void OnAttach()
    {
        if (Node is Box box)
            (box.Arranger, box.FitsWidth, box.FitsHeight) = (this, true, true);
    }

    protected internal override bool DrawsAhead => true;

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        if (text.Length == 0 || Color.A <= 0)
            return;
        Vector2 size = TextSize;
        Rect area = Node is Box box ? box.Rect : default;
        Vector2 topLeft = area.At(Alignment) - size * Alignment + new Vector2(0, size.Y);
        Matrix3x2 fromBlock = Maths.Placement(topLeft, 0, new Vector2(shownSize / Glyph.Em)) * toCanvas;
        if (Outline > 0)
            DrawLetters(list, fromBlock, Outline);
        DrawLetters(list, fromBlock, outline: 0);
    }

    private static bool Holds(Vector2 room, Vector2 size) => size.X <= room.X + Slack && size.Y <= room.Y + Slack;

    private void Reflow()
    {
        fittedTo = null;
        if (IsLive && Node is Box box && (box.Fits(0) || box.Fits(1)))
            Layout.Invalidate();
    }

    private void Fit(Vector2 room)
    {
        if (fittedTo == room)
            return;
        fittedTo = room;
        for (shownSize = FontSize; ; shownSize -= ShrinkStep)
        {
            Block.Break(Wraps ? (room.X + Slack) * Glyph.Em / shownSize : float.PositiveInfinity);
            if (Holds(room, BlockSize) || shownSize - ShrinkStep < (MinFontSize ?? FontSize))
                return;
        }
    }

    private void DrawLetters(DrawList list, in Matrix3x2 fromBlock, int outline)
    {
        IFont font = Font;
        float scale = DrawList.ScaleOf(fromBlock);
        CornerColors corners = outline > 0 ? new CornerColors(OutlineColor, OutlineColor) : Gradient;
        Color plain = outline > 0 ? Color.White.WithAlpha(Color.A) : Color;
        var pen = new Vector2(0, -(LineHeight + font.CapHeight) / 2);
        foreach (TextBlock.Line line in block.Lines)
        {
            pen.X = (block.Width - line.Width) * Alignment.X;
            for (int i = line.Start; i < line.End && i < VisibleCharacters; i++)
            {
                ref readonly TextBlock.Letter letter = ref block.Letters[i];
                Glyph glyph = outline > 0 ? font.GetGlyph(letter.Glyph.CodePoint, outline) : letter.Glyph;
                Color color = outline == 0 && letter.Color is { } tagged ? tagged.Faded(Color.A) : plain;
                if (!glyph.Bounds.IsEmpty)
                {
                    var area = new Rect(glyph.Bounds.Min + pen, glyph.Size);
                    list.Add(
                        glyph,
                        Corner(area, Anchor.BottomLeft, fromBlock, color * corners.BottomLeft),
                        Corner(area, Anchor.BottomRight, fromBlock, color * corners.BottomRight),
                        Corner(area, Anchor.TopRight, fromBlock, color * corners.TopRight),
                        Corner(area, Anchor.TopLeft, fromBlock, color * corners.TopLeft),
                        scale,
                        Flags
                    );
                }
                pen.X += letter.Advance;
            }
            pen.Y -= LineHeight;
        }
    }

    private static Vertex Corner(Rect area, Vector2 uv, in Matrix3x2 toCanvas, Color color) =>
        new(Vector2.Transform(area.At(uv), toCanvas), uv, color);
}
