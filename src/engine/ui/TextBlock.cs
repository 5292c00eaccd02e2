using System.Runtime.InteropServices;
using System.Text;

namespace Vellmarch.Engine;

/// <summary>A text as glyphs broken into lines. Lengths are at the size <see cref="Glyph.Em"/>.</summary>
internal sealed class TextBlock
{
    private const string ColorTag = "<color=";
    private const string ColorEndTag = "</color>";

    // Outlines eat into the gap between words.
    private const float WordSpacing = 3;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly Stack<Color> colors = new();
    private float brokenAt = float.NaN;

    /// <param name="Advance">With the kerning towards the next letter.</param>
    /// <param name="Color">From a colour tag, if it is inside one.</param>
    public record struct Letter(Glyph Glyph, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The longest line of the latest breaking.</summary>
    public float Width { get; private set; }

    public void Set(ReadOnlySpan<char> text, IFont font, bool hasTags)
    {
        letters.Clear();
        colors.Clear();
        brokenAt = float.NaN;
        while (!text.IsEmpty)
        {
            int length = hasTags ? ReadTag(text) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out Rune rune, out length);
                Append(rune.Value, font);
            }
            text = text[length..];
        }
    }

    /// <summary>Breaks lines at line feeds, and at spaces to stay within a width. A word is never split.</summary>
    public void Break(float width)
    {
        if (width == brokenAt)
            return;
        (brokenAt, Width) = (width, 0);
        lines.Clear();
        (int start, int space, float pen, float penAtSpace) = (0, -1, 0, 0);
        for (int i = 0; i < letters.Count; i++)
        {
            (Glyph glyph, float advance, _) = letters[i];
            if (glyph.CodePoint == '\n')
            {
                AddLine(start, i, pen);
                (start, space, pen) = (i + 1, -1, 0);
                continue;
            }
            if (glyph.CodePoint == ' ')
            {
                (space, penAtSpace) = (i, pen);
            }
            else if (pen + advance > width && space > start)
            {
                AddLine(start, space, penAtSpace);
                pen -= penAtSpace + letters[space].Advance;
                (start, space) = (space + 1, -1);
            }
            pen += advance;
        }
        AddLine(start, letters.Count, pen);
    }

    private void AddLine(int start, int end, float width)
    {
        lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    private void Append(int codePoint, IFont font)
    {
        if (codePoint == '\r')
            return;
        if (letters.Count > 0)
            CollectionsMarshal.AsSpan(letters)[^1].Advance += font.Kerning(letters[^1].Glyph.CodePoint, codePoint);
        Glyph glyph = font.GetGlyph(codePoint);
        float advance = glyph.Advance + (codePoint == ' ' ? WordSpacing : 0);
        letters.Add(new Letter(glyph, advance, colors.Count > 0 ? colors.Peek() : null));
    }

    /// <summary>The length of the tag that the text starts with; 0 if it starts with none.</summary>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text[0] != '<')
            return 0;
        if (text.StartsWith(ColorEndTag))
        {
            colors.TryPop(out _);
            return ColorEndTag.Length;
        }
        int end = text.IndexOf('>');
        if (
            end < 0
            || !text.StartsWith(ColorTag)
            || !Color.TryParse(text[ColorTag.Length..end].Trim('"'), out Color color)
        )
            return 0;
        colors.Push(color);
        return end + 1;
    }
}
