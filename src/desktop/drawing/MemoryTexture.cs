namespace Vellmarch.Desktop;

/// <summary>An atlas page in ordinary memory, for drawing with no display.</summary>
public sealed class MemoryTexture(int width, int height) : ITexture
{
    private readonly Raster page = new(width, height);

    public void Write(int x, int y, Raster raster)
    {
        for (int row = 0; row < raster.Height; row++)
            raster.Row(row).CopyTo(page.Row(y + row)[x..]);
    }

    /// <summary>The filtered colour at fractions of the width and height, each channel from 0 to 255.</summary>
    public Vector4 Sample(Vector2 uv)
    {
        Vector2 at = Vector2.ClampNative(
            uv * new Vector2(width, height) - new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(width - 1.01f, height - 1.01f)
        );
        (int x, int y) = ((int)at.X, (int)at.Y);
        Span<uint> pixels = page.Pixels;
        int index = y * width + x;
        (uint a, uint b, uint c, uint d) = (
            pixels[index],
            pixels[index + 1],
            pixels[index + width],
            pixels[index + width + 1]
        );
        if (a == b && a == c && a == d)
            return Raster.Unpack(a);
        Vector4 upper = Vector4.Lerp(Raster.Unpack(a), Raster.Unpack(b), at.X - x);
        Vector4 lower = Vector4.Lerp(Raster.Unpack(c), Raster.Unpack(d), at.X - x);
        return Vector4.Lerp(upper, lower, at.Y - y);
    }

    public void Dispose() => page.Dispose();
}
