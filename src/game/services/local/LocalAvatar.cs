/*
 * Hashes an id with SHA-256 and paints an 8 by 8 grid of cells from the bytes, so the same id
 * gives the same picture. The first byte picks the ink, and later bytes decide which cells are
 * lit.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vellmarch.Services;

/// <summary>Makes a profile picture from an id: a mirrored emblem, different for nearly every id.</summary>
public static class LocalAvatar
{
    public const int Size = 128;

    private const int Cell = 16;
    private const int Cells = Size / Cell;

    private static readonly byte[] background = [0x1d, 0x17, 0x40, 0xff];

    // The four elements' colours.
    private static readonly byte[][] inks =
    [
        [0xff, 0xd8, 0x3d, 0xff],
        [0xb9, 0xc6, 0xdc, 0xff],
        [0x52, 0xd6, 0xff, 0xff],
        [0xff, 0x6a, 0x3d, 0xff],
    ];

    public static Bitmap For(string id)
    {
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(id));
        byte[] ink = inks[hash[0] % inks.Length];
        byte[] pixels = new byte[Size * Size * ink.Length];
        for (int pixel = 0; pixel < Size * Size; pixel++)
        {
            (int row, int column) = (pixel / Size / Cell, pixel % Size / Cell);
            // Columns 1 and 6 both give 1 and so share a hash byte, which mirrors the picture.
            int fromEdge = Math.Min(column, Cells - 1 - column);
            // The outer ring stays background. Indexes run from 5 (row 1, distance 1) to 27 (row
            // 6, distance 3), within the 32 hash bytes.
            bool lit = fromEdge > 0 && row is > 0 and < Cells - 1 && hash[row * Cells / 2 + fromEdge] % 3 != 0;
            (lit ? ink : background).CopyTo(pixels, pixel * ink.Length);
        }
        return new Bitmap(Size, Size, pixels);
    }
}
