namespace Vellmarch.Engine;

/// <summary>
/// Anything that a quad can show: a <see cref="Sprite"/>, a <see cref="Glyph"/> or a <see cref="Bitmap"/>. Pictures
/// never change, so the device rasterises each once per pixel density.
/// </summary>
public abstract class Picture(Rect bounds)
{
    private static int count;

    /// <summary>Small and unique in the process, so that a device can keep its rasters in an array.</summary>
    public int Index { get; } = Interlocked.Increment(ref count);

    /// <summary>The picture's extent about its pivot, in canvas units, y up.</summary>
    public Rect Bounds { get; } = bounds;

    public Vector2 Size => Bounds.Size;

    /// <summary>The borders that keep their size when the picture is stretched; all zero unless a nine-patch.</summary>
    public Edges Slice { get; protected init; }
}

/// <summary>A picture given as pixels: straight RGBA bytes, the top row first.</summary>
public sealed class Bitmap(int width, int height, byte[] pixels)
    : Picture(Rect.Around(Vector2.Zero, new Vector2(width, height)))
{
    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<byte> Pixels => pixels;
}
