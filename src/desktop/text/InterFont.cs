/*
 * Measures and outlines characters of one typeface, with Skia supplying the contours and HarfBuzz
 * the advances and kerning. Both read the same font bytes, and HarfBuzz's font units are scaled to
 * Skia's size. GetGlyph and Kerning answer from caches; on a miss they call Trace or Shape, which
 * take one lock around the native fonts.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Vellmarch.Desktop;

/// <summary>Inter Bold, unhinted, so that text measures the same on every machine and at every density.</summary>
public sealed class InterFont : IFont
{
    /// <summary>Room around a glyph for its soft edge.</summary>
    private const float Margin = 2;

    // Characters are drawn one by one, so nothing may replace a pair by other shapes.
    private static readonly Feature[] noSubstitutes = [Feature.Parse("-calt"), Feature.Parse("-liga")];
    private static readonly Lazy<InterFont> instance = new(() => new InterFont());

    private readonly ConcurrentDictionary<(int CodePoint, int Outline), Glyph> glyphs = new();
    private readonly ConcurrentDictionary<(int Left, int Right), float> kernings = new();
    /// <summary>
    /// Guards both native fonts. The caches may run a factory twice for one key when threads race,
    /// but they keep a single result.
    /// </summary>
    private readonly Lock gate = new();
    private readonly SKFont shapes;
    private readonly Font shaper;
    private readonly float unit;

    private InterFont()
    {
        SKData file = SKData.CreateCopy(InterPackage.ReadFace("Inter-Bold.ttf"));
        shapes = new SKFont(SKTypeface.FromData(file), Glyph.Em)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
        // The blob copies the bytes through a bare pointer, so the data must stay alive until the
        // copy is made, which KeepAlive ensures.
        var face = new Face(new Blob(file.Data, (int)file.Size, MemoryMode.Duplicate), 0);
        GC.KeepAlive(file);
        shaper = new Font(face);
        unit = Glyph.Em / face.UnitsPerEm;
        CapHeight = shapes.Metrics.CapHeight;
    }

    public static InterFont Instance => instance.Value;

    public float CapHeight { get; }

    /// <summary>Whether the typeface has a shape for a character; any other is drawn as a box.</summary>
    public bool Has(int codePoint)
    {
        lock (gate)
            return shapes.ContainsGlyph(codePoint);
    }

    public Glyph GetGlyph(int codePoint, int outline = 0) =>
        glyphs.GetOrAdd((codePoint, outline), static (key, font) => font.Trace(key.CodePoint, key.Outline), this);

    public float Kerning(int left, int right) =>
        kernings.GetOrAdd((left, right), static (pair, font) => font.Shape(pair.Left, pair.Right), this);

    private PathGlyph Trace(int codePoint, int outline)
    {
        lock (gate)
        {
            // A character that the typeface lacks gives glyph 0, the box.
            ushort id = shapes.GetGlyph(codePoint);
            SKPath path = shapes.GetGlyphPath(id) ?? new SKPath();
            SKRect box = path.TightBounds;
            // Skia's y points down and Rect's up, so the lower edge is the negated bottom: a glyph
            // from -70 to 10 starts at -10 and is 80 high. A space has no contours and gets empty
            // bounds, but keeps its advance.
            Rect bounds = path.IsEmpty
                ? default
                : new Rect(box.Left, -box.Bottom, box.Width, box.Height).Grow(outline + Margin);
            return new PathGlyph(codePoint, outline, bounds, shaper.GetHorizontalGlyphAdvance(id) * unit, path);
        }
    }

    private float Shape(int left, int right)
    {
        using var pair = new Buffer { ContentType = ContentType.Unicode, Direction = Direction.LeftToRight };
        pair.Add(left, 0);
        pair.Add(right, 1);
        pair.GuessSegmentProperties();
        lock (gate)
        {
            shaper.Shape(pair, noSubstitutes);
            // Unless there is one glyph for each character, the first advance does not describe
            // the left one alone.
            if (pair.Length != 2)
                return 0;
            // After shaping, Codepoint holds a glyph's index, not a character. Kerning is the
            // shaped advance less the lone one: 1200 against 1240 gives -40 font units, which
            // draws the pair closer.
            int alone = shaper.GetHorizontalGlyphAdvance(pair.GlyphInfos[0].Codepoint);
            return (pair.GlyphPositions[0].XAdvance - alone) * unit;
        }
    }
}
