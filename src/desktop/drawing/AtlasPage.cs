using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>One texture, filled with rasters on shelves. Room is given back only by dropping the whole page.</summary>
internal sealed class AtlasPage(ITexture texture, int width, int height) : IDisposable
{
    /// <summary>Shelves are a multiple of this high, so that rasters of nearly one height share them.</summary>
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private readonly List<AtlasEntry> entries = [];
    private int shelvedHeight;

    /// <summary>The room taken: each raster's width by the height of its shelf.</summary>
    private long takenArea;

    public ITexture Texture => texture;
    public long Bytes => BytesOf(width, height);

    /// <summary>The bytes of a page of a width and height.</summary>
    public static long BytesOf(int width, int height) => (long)width * height * sizeof(uint);

    /// <summary>False for the page of one large raster.</summary>
    public bool IsShared { get; init; }

    /// <summary>Whether the page is to be dropped once nothing is drawn from it.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>
    /// Whether half the room is taken. Shelves of many heights can cover the page long before their length is used,
    /// and each still takes rasters of its height.
    /// </summary>
    public bool IsHalfFull => takenArea * 2 >= (long)width * height;

    /// <summary>Whether a raster has found no room here.</summary>
    public bool IsFull { get; private set; }

    /// <summary>The last frame that drew from the page.</summary>
    public int LastUsed { get; private set; }

    /// <summary>The quads that it drew from the page.</summary>
    public int Uses { get; private set; }

    public void Touch(int frame) => (Uses, LastUsed) = (LastUsed == frame ? Uses + 1 : 1, frame);

    public bool TryAdd(AtlasEntry entry, Raster raster)
    {
        int index = ShelfFor(raster);
        if (index < 0)
        {
            IsFull = true;
            return false;
        }
        ref var shelf = ref CollectionsMarshal.AsSpan(shelves)[index];
        texture.Write(shelf.Filled, shelf.Top, raster);
        Rect inner = new Rect(shelf.Filled, shelf.Top, raster.Width, raster.Height).Grow(-AtlasEntry.Border);
        var size = new Vector2(width, height);
        entry.Place(this, new Rect(inner.Min / size, inner.Size / size));
        entries.Add(entry);
        shelf.Filled += raster.Width;
        takenArea += (long)raster.Width * shelf.Height;
        return true;
    }

    public void Dispose()
    {
        foreach (AtlasEntry entry in entries.Where(entry => entry.Page == this))
            entry.Place(null, default);
        texture.Dispose();
    }

    /// <summary>
    /// A shelf of about the raster's height with room along it, or a new one; once no shelf can be opened, the
    /// shortest taller one with room, whatever height it leaves unused.
    /// </summary>
    private int ShelfFor(Raster raster)
    {
        int tallest = raster.Height + raster.Height / 3 + ShelfStep;
        int taller = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            (_, int shelfHeight, int filled) = shelves[i];
            if (shelfHeight < raster.Height || filled + raster.Width > width)
                continue;
            if (shelfHeight <= tallest)
                return i;
            if (taller < 0 || shelfHeight < shelves[taller].Height)
                taller = i;
        }
        if (raster.Width > width)
            return -1;
        if (shelvedHeight + raster.Height > height)
            return taller;
        int rounded = Math.Min((raster.Height + ShelfStep - 1) / ShelfStep * ShelfStep, height - shelvedHeight);
        shelves.Add((shelvedHeight, rounded, 0));
        shelvedHeight += rounded;
        return shelves.Count - 1;
    }
}
