using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Vellmarch.Desktop;

/// <summary>
/// Pixels as premultiplied RGBA bytes, the top row first. They are kept outside the collected heap and given back as
/// soon as the raster is disposed: most rasters only wait to be copied onto a page, and a screen that opens makes many
/// large ones, which the collector would keep long after. One that is not disposed is given back once collected, so
/// its owner must be held while its pixels are used.
/// </summary>
public sealed unsafe class Raster : IDisposable
{
    private const int QuickCompression = 3;

    private readonly int width;
    private readonly int height;
    private uint* pixels;

    /// <summary>A raster of transparent pixels.</summary>
    public Raster(int width, int height)
    {
        (this.width, this.height) = (width, height);
        pixels = (uint*)NativeMemory.AllocZeroed((nuint)width * (nuint)height, sizeof(uint));
    }

    ~Raster() => Free();

    public int Width => width;
    public int Height => height;

    public Span<uint> Pixels
    {
        get
        {
            ObjectDisposedException.ThrowIf(pixels == null, this);
            return new Span<uint>(pixels, width * height);
        }
    }

    internal SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Color this[int x, int y]
    {
        get
        {
            Vector4 pixel = Unpack(Pixels[y * width + x]) / byte.MaxValue;
            return new Color(pixel.X, pixel.Y, pixel.Z, pixel.W);
        }
    }

    public Span<uint> Row(int y) => Pixels.Slice(y * width, width);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        fixed (uint* pixels = Pixels)
        {
            using var pixmap = new SKPixmap(Info, (nint)pixels);
            if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression)))
                throw new IOException($"{path} could not be encoded.");
        }
    }

    private void Free()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }

    /// <summary>A pixel's channels, each from 0 to 255.</summary>
    internal static Vector4 Unpack(uint pixel)
    {
        Vector128<ushort> words = Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte());
        return Vector128.ConvertToSingle(Vector128.WidenLower(words).AsInt32()).AsVector4();
    }

    internal static uint Pack(Vector4 channels)
    {
        Vector4 rounded = Vector4.MinNative(channels + new Vector4(0.5f), new Vector4(byte.MaxValue));
        Vector128<uint> whole = Vector128.ConvertToInt32Native(rounded.AsVector128()).AsUInt32();
        Vector128<ushort> words = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(words, words).AsUInt32().ToScalar();
    }
}
