namespace Vellmarch.Engine;

/// <summary>The game's one typeface. All measures are canvas units at a font size of <see cref="Glyph.Em"/>.</summary>
public interface IFont
{
    /// <summary>The height of a capital letter; lines are centred on it.</summary>
    float CapHeight { get; }

    /// <summary>
    /// A character's white picture, the same object at every call. With an <paramref name="outline"/> it is the
    /// silhouette grown by that many units all round, which is drawn under the plain glyph.
    /// </summary>
    Glyph GetGlyph(int codePoint, int outline = 0);

    /// <summary>What to add to the advance between two characters.</summary>
    float Kerning(int left, int right);
}

/// <summary>One character. Its pivot is the pen's place on the baseline; a space has empty bounds.</summary>
public class Glyph(int codePoint, int outline, Rect bounds, float advance) : Picture(bounds)
{
    public const float Em = 64;

    public int CodePoint => codePoint;
    public int Outline => outline;
    public float Advance => advance;
}
