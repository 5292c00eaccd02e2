/*
 * Fills a glyph's contours in white and strokes the same path when it has an outline.
 */
using SkiaSharp;

namespace Vellmarch.Desktop;

/// <summary>A glyph that carries its own contours.</summary>
internal sealed class PathGlyph(int codePoint, int outline, Rect bounds, float advance, SKPath path)
    : Glyph(codePoint, outline, bounds, advance)
{
    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
        // Half of a stroke falls inside the contour, so an outline of 3 needs a width of 6.
        if (Outline == 0)
            return;
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * Outline, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
