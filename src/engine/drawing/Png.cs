/*
 * Turns a bitmap into PNG bytes and back. Encode deflates the rows, each behind a filter byte of
 * 0, and wraps size, pixels and end mark in chunks. Decode walks the chunks, gathers the size and
 * the compressed bytes, then hands them to Inflate, which undoes the row layout. Both directions
 * share Format and BytesPerPixel, so they must change together.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vellmarch.Engine;

/// <summary>Stores a <see cref="Bitmap"/> as PNG without a device. It reads the one form it writes: unfiltered RGBA.</summary>
public static class Png
{
    private const int BytesPerPixel = 4;
    /// <summary>
    /// Checked before Inflate allocates: 4096 * 4 * 4096 is 67,108,864 bytes, which fits in an int.
    /// </summary>
    private const int MaxSide = 4096;
    private const int ChunkFrame = 12;
    private const uint CrcPolynomial = 0xEDB88320;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    // Eight bits a channel, RGBA, deflate, standard filtering, not interlaced.
    private static ReadOnlySpan<byte> Format => [8, 6, 0, 0, 0];

    public static byte[] Encode(Bitmap bitmap)
    {
        using MemoryStream rows = new();
        // The inner scope closes the deflater, which writes out its last bytes, before rows is
        // read. ToArray still works on the closed stream.
        using (ZLibStream deflater = new(rows, CompressionLevel.Optimal))
        {
            int stride = bitmap.Width * BytesPerPixel;
            for (int y = 0; y < bitmap.Height; y++)
            {
                deflater.WriteByte(0);
                deflater.Write(bitmap.Pixels.Slice(y * stride, stride));
            }
        }
        return
        [
            .. Signature,
            .. Chunk([.. "IHDR"u8, .. BigEndian(bitmap.Width), .. BigEndian(bitmap.Height), .. Format]),
            .. Chunk([.. "IDAT"u8, .. rows.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    /// <summary>Null when the data is damaged or in another form.</summary>
    public static Bitmap? Decode(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature))
            return null;
        (int width, int height) = (0, 0);
        using MemoryStream rows = new();
        for (file = file[Signature.Length..]; file.Length >= ChunkFrame; )
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file);
            // Subtracting on the right avoids the overflow that length + 12 could cause, and the
            // check keeps the slices below in range.
            if (length < 0 || length > file.Length - ChunkFrame)
                return null;
            ReadOnlySpan<byte> type = file[4..8];
            ReadOnlySpan<byte> data = file.Slice(8, length);
            // With no header in this format the size stays 0, which the range check at the end
            // turns into null.
            if (type.SequenceEqual("IHDR"u8) && length > 8 && data[8..].SequenceEqual(Format))
                (width, height) = (
                    BinaryPrimitives.ReadInt32BigEndian(data),
                    BinaryPrimitives.ReadInt32BigEndian(data[4..])
                );
            else if (type.SequenceEqual("IDAT"u8))
                rows.Write(data);
            file = file[(length + ChunkFrame)..];
        }
        rows.Position = 0;
        return width is > 0 and <= MaxSide && height is > 0 and <= MaxSide ? Inflate(rows, width, height) : null;
    }

    private static Bitmap? Inflate(Stream rows, int width, int height)
    {
        int stride = width * BytesPerPixel;
        byte[] pixels = new byte[stride * height];
        try
        {
            using ZLibStream inflater = new(rows, CompressionMode.Decompress);
            for (int y = 0; y < height; y++)
            {
                // ReadByte gives -1 at the end of the data, so this refuses missing rows as well
                // as filtered ones. A row cut short makes ReadExactly throw an IOException
                // instead, caught below.
                if (inflater.ReadByte() != 0)
                    return null;
                inflater.ReadExactly(pixels, y * stride, stride);
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }
        return new Bitmap(width, height, pixels);
    }

    private static byte[] Chunk(byte[] typeAndData)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in typeAndData)
        {
            crc ^= value;
            // Shifts out one bit at a time; the product is the polynomial when that bit was 1, and
            // 0 otherwise.
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
        }
        // The length leaves out the four type bytes, so IEND gets 0, while the checksum covers
        // them.
        return [.. BigEndian(typeAndData.Length - 4), .. typeAndData, .. BigEndian((int)~crc)];
    }

    private static byte[] BigEndian(int value) =>
        [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
