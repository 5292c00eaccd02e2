/*
 * Draws a picture into a fresh raster at a given density, in parallel bands that write straight
 * into the raster's memory. Draw sizes the raster, has PaintBand fill the area inside the border,
 * recolours the pixels if asked, and only then copies the edges outwards, so the border carries
 * the final colours. The bands share no canvas and cover separate rows, so they need no lock.
 */
using SkiaSharp;

namespace Vellmarch.Desktop;

/// <summary>Turns pictures into pixels. Safe on any thread.</summary>
public static class Rasteriser
{
    /// <summary>The rows that one thread paints at a time, so that a background uses every core.</summary>
    private const int BandHeight = 128;

    /// <summary>
    /// The fourth weight is zero, which keeps alpha out of the brightness.
    /// </summary>
    private static readonly Vector4 luma = new(0.299f, 0.587f, 0.114f, 0);

    /// <param name="density">Pixels per canvas unit; the picture is stretched to the next whole pixel.</param>
    /// <param name="look">Whether the picture is wanted grey or as a silhouette.</param>
    /// <param name="border">
    /// Pixels added all round, repeating the edge, so that filtering in an atlas never reads a neighbour.
    /// </param>
    public static Raster Draw(Picture picture, float density, QuadFlags look = QuadFlags.None, int border = 0)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(picture.Size.X * density));
        int height = Math.Max(1, (int)MathF.Ceiling(picture.Size.Y * density));
        var raster = new Raster(width + 2 * border, height + 2 * border);
        // Returns only when all bands are painted, which the steps below rely on. A height of 300
        // gives three bands, the last of 44 rows.
        Parallel.For(
            0,
            (height + BandHeight - 1) / BandHeight,
            band => PaintBand(picture, raster, border, band * BandHeight)
        );
        if (look.HasFlag(QuadFlags.Silhouette))
            Whiten(raster.Pixels);
        else if (look.HasFlag(QuadFlags.Grey))
            Desaturate(raster.Pixels);
        RepeatEdges(raster, border);
        return raster;
    }

    private static unsafe void PaintBand(Picture picture, Raster raster, int border, int top)
    {
        (int width, int height) = (raster.Width - 2 * border, raster.Height - 2 * border);
        fixed (uint* corner = raster.Row(border + top)[border..])
        {
            // The band keeps the whole raster's row stride, so each row skips the borders at both
            // sides.
            SKImageInfo band = raster.Info.WithSize(width, Math.Min(BandHeight, height - top));
            using var surface = SKSurface.Create(band, (nint)corner, raster.Info.RowBytes);
            surface.Canvas.Translate(0, -top);
            // Uses the rounded size, not the density: 10.2 units at density 1 fill 11 pixels, a
            // scale of about 1.08.
            surface.Canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
            Paint(picture, surface.Canvas);
        }
    }

    private static void Paint(Picture picture, SKCanvas canvas)
    {
        switch (picture)
        {
            // A sprite without a recording matches nothing here and stays transparent.
            case Sprite sprite when Recordings.Of(sprite) is { } recording:
                canvas.DrawPicture(recording);
                break;
            case PathGlyph glyph:
                canvas.Translate(-glyph.Bounds.Left, glyph.Bounds.Top);
                glyph.Draw(canvas);
                break;
            case Bitmap bitmap:
                var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                using (var image = SKImage.FromPixelCopy(info, bitmap.Pixels))
                    canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                break;
        }
    }

    private static void Whiten(Span<uint> pixels)
    {
        // Alpha in all four channels is premultiplied white of the same coverage.
        foreach (ref uint pixel in pixels)
            pixel = Raster.Pack(new Vector4(Raster.Unpack(pixel).W));
    }

    private static void Desaturate(Span<uint> pixels)
    {
        foreach (ref uint pixel in pixels)
        {
            Vector4 colour = Raster.Unpack(pixel);
            // Colours are already premultiplied, so their weighted sum is too: opaque red becomes
            // 76, 76, 76, 255.
            pixel = Raster.Pack(new Vector4(new Vector3(Vector4.Dot(colour, luma)), colour.W));
        }
    }

    private static void RepeatEdges(Raster raster, int border)
    {
        for (int y = border; y < raster.Height - border; y++)
        {
            Span<uint> row = raster.Row(y);
            row[..border].Fill(row[border]);
            row[^border..].Fill(row[^(border + 1)]);
        }
        // Copies full rows after the sides are filled, which also fills the corners.
        for (int y = 0; y < border; y++)
        {
            raster.Row(border).CopyTo(raster.Row(y));
            raster.Row(raster.Height - 1 - border).CopyTo(raster.Row(raster.Height - 1 - y));
        }
    }
}
