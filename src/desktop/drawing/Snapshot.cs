/*
 * Renders a draw list into a raster on the CPU. Render clears the raster to the background, has
 * the shared batcher turn the list into textured triangles, then fills horizontal bands in
 * parallel. Each band walks the batches in order and clips their triangles to its own rows, so
 * later triangles blend over earlier ones and no two threads write the same row. FillTriangle cuts
 * a triangle into rows, and FillRow samples, tints and blends the pixels.
 */
namespace Vellmarch.Desktop;

/// <summary>Draws a list with no display: the window's atlas and triangles, filled on the processor.</summary>
public static class Snapshot
{
    /// <summary>The rows that one thread fills at a time.</summary>
    private const int BandHeight = 64;

    private static readonly Batcher batcher = new(new Atlas((w, h) => new MemoryTexture(w, h)) { IsExact = true });

    /// <summary>Writes a PNG that is <paramref name="width"/> pixels wide and has the canvas's shape.</summary>
    public static void Save(DrawList list, int width, string path)
    {
        using Raster picture = Render(list, width);
        picture.SavePng(path);
    }

    /// <summary>
    /// The caller owns the raster and disposes it, as Save does. A width of 960 for a 1920 by 1080
    /// canvas gives a height of 540.
    /// </summary>
    public static Raster Render(DrawList list, int width)
    {
        var target = new Raster(width, Maths.RoundToInt(width * list.CanvasSize.Y / list.CanvasSize.X));
        Color ground = list.Background;
        target.Pixels.Fill(Raster.Pack(new Vector4(ground.R, ground.G, ground.B, 1) * byte.MaxValue));
        // The lock spans the fill as well as the build, since the bands read the vertices and
        // batches of the one shared batcher.
        lock (batcher)
        {
            batcher.Build(list, new Vector2(target.Width, target.Height));
            // Rounds up, so that a last, shorter band is counted: 540 rows make 603 / 64 = 9
            // bands, the last with 28 rows.
            Parallel.For(0, (target.Height + BandHeight - 1) / BandHeight, band => FillBand(target, band * BandHeight));
        }
        return target;
    }

    private static void FillBand(Raster target, int top)
    {
        int bottom = Math.Min(top + BandHeight, target.Height);
        foreach ((ITexture texture, int start, int count) in batcher.Batches)
        {
            for (int i = start; i < start + count; i += 3)
                FillTriangle(target, top, bottom, batcher.Vertices.Slice(i, 3), (MemoryTexture)texture);
        }
    }

    // A pixel belongs to the triangle that holds its centre, so neighbours neither overlap nor leave a gap.
    private static void FillTriangle(
        Raster target,
        int top,
        int bottom,
        ReadOnlySpan<ScreenVertex> corners,
        MemoryTexture texture
    )
    {
        (ScreenVertex a, ScreenVertex b, ScreenVertex c) = (corners[0], corners[1], corners[2]);
        // Three swaps sort the corners by height, so that a is topmost and c lowest. The third is
        // needed because the second may move the topmost corner into b.
        if (b.Position.Y < a.Position.Y)
            (a, b) = (b, a);
        if (c.Position.Y < b.Position.Y)
            (b, c) = (c, b);
        if (b.Position.Y < a.Position.Y)
            (a, b) = (b, a);

        int end = Math.Min(bottom, FirstPixelFrom(c.Position.Y));
        for (int y = Math.Max(top, FirstPixelFrom(a.Position.Y)); y < end; y++)
        {
            float centre = y + 0.5f;
            ScreenVertex one = AtHeight(a, c, centre);
            // The long side a to c bounds every row; the other bound changes from a-b to b-c at
            // b's height. A level side is not chosen, as no centre lies between its ends, so
            // AtHeight does not divide by zero.
            ScreenVertex other = centre < b.Position.Y ? AtHeight(a, b, centre) : AtHeight(b, c, centre);
            if (one.Position.X > other.Position.X)
                (one, other) = (other, one);
            FillRow(target.Row(y), one, other, texture);
        }
    }

    private static void FillRow(Span<uint> row, in ScreenVertex left, in ScreenVertex right, MemoryTexture texture)
    {
        // This is infinite when the edges coincide, but the loop then has no pixels.
        float step = 1 / (right.Position.X - left.Position.X);
        int end = Math.Min(row.Length, FirstPixelFrom(right.Position.X));
        for (int x = Math.Max(0, FirstPixelFrom(left.Position.X)); x < end; x++)
        {
            float t = (x + 0.5f - left.Position.X) * step;
            Vector4 colour = texture.Sample(Vector2.Lerp(left.Uv, right.Uv, t));
            if (colour.W == 0)
                continue;
            colour *= Vector4.Lerp(left.Tint, right.Tint, t);
            // Colours are premultiplied, with channels up to 255, so the source is added whole: an
            // alpha of 51 keeps 1 - 51 / 255 = 0.8 of what was there.
            row[x] = Raster.Pack(colour + Raster.Unpack(row[x]) * (1 - colour.W / byte.MaxValue));
        }
    }

    /// <summary>
    /// Gives the first pixel whose centre is at or past the edge: 2.5 gives 2, but 2.6 gives 3.
    /// </summary>
    private static int FirstPixelFrom(float edge) => (int)MathF.Ceiling(edge - 0.5f);

    private static ScreenVertex AtHeight(in ScreenVertex from, in ScreenVertex to, float y) =>
        ScreenVertex.Lerp(from, to, (y - from.Position.Y) / (to.Position.Y - from.Position.Y));
}
