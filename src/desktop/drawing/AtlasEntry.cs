namespace Vellmarch.Desktop;

/// <summary>One picture in one look at one density: wanted, being rasterised, or on a page.</summary>
internal sealed class AtlasEntry(Picture picture, QuadFlags look, int level, AtlasEntry? next)
{
    public const int Border = 1;

    private Vector2 origin;
    private Vector2 extent;
    private int firstWanted;
    private int lastWanted = int.MinValue;

    public QuadFlags Look => look;

    /// <summary>See <see cref="Density"/>.</summary>
    public int Level => level;

    /// <summary>Another entry of the same picture.</summary>
    public AtlasEntry? Next => next;

    public AtlasPage? Page { get; private set; }

    /// <summary>The raster that has been asked for and not yet placed.</summary>
    public Task<Raster>? Order { get; set; }

    /// <summary>Notes that a frame wants this entry, and gives the number of frames in a row before it that did.</summary>
    public int Want(int frame)
    {
        if (lastWanted < frame - 1)
            firstWanted = frame;
        lastWanted = frame;
        return frame - firstWanted;
    }

    public Raster Rasterise() => Rasteriser.Draw(picture, Density.Of(level), look, Border);

    /// <param name="area">Fractions of the page, y down.</param>
    public void Place(AtlasPage? page, Rect area) =>
        (Page, origin, extent) = (page, new(area.Left, area.Top), new(area.Width, -area.Height));

    /// <summary>The place on the page of a fraction of the picture, y up.</summary>
    public Vector2 ToPage(Vector2 uv) => origin + uv * extent;
}
