namespace Vellmarch.Desktop;

/// <summary>
/// Keeps the rasters of what is drawn on a few large pages. A picture seen for the first time is rasterised before the
/// frame goes on. One that only changed its size is drawn from its nearest raster, and gets a new one in the
/// background once the size has settled, so that a scale tween costs next to nothing.
/// </summary>
/// <param name="createTexture">Makes a page of a width and height.</param>
/// <param name="budget">
/// The bytes of pages, for a screen of one pixel per canvas unit, above which the least used are dropped. One still in
/// use is emptied first: what it shows follows onto the newest page. A smaller screen's shared pages are smaller, and
/// its budget by as much; its large rasters are not always, as some are larger than the screen.
/// </param>
public sealed class Atlas(Func<int, int, ITexture> createTexture, long budget = Atlas.DefaultBudget)
{
    /// <summary>A shared page and the large rasters of a few screens.</summary>
    private const long DefaultBudget = 96 << 20;

    /// <summary>The side of a shared page for a screen of one pixel per canvas unit.</summary>
    private const int FullPageSide = 4096;

    private const int SmallestPageSide = 1024;
    private const int PageSideStep = 256;

    /// <summary>A raster with a longer side than this part of a shared page, such as a background, gets a page of its own.</summary>
    private const float MaxSharedPart = 0.22f;

    private const int SettleFrames = 8;

    /// <summary>A raster made ahead that no frame has wanted within this many frames is let go.</summary>
    private const int ForeseenFrames = 600;

    /// <summary>A page that is on screen is dropped at most this often, lest a frame over budget redo it for ever.</summary>
    private const int CompactionFrames = 300;

    /// <summary>The C heaps are trimmed at most this often.</summary>
    private const int TrimFrames = 120;

    private const QuadFlags Looks = QuadFlags.Grey | QuadFlags.Silhouette;

    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasEntry> urgent = [];
    private readonly List<AtlasEntry> ordered = [];
    private readonly List<(AtlasEntry Entry, int Frame)> foreseen = [];
    private AtlasEntry?[] byPicture = new AtlasEntry?[1024];
    private AtlasEntry[] resolved = [];
    private AtlasPage? newest;
    private int frame;

    /// <summary>
    /// The frame since which a page drawn from is on screen: the last one until each quad of this one has its entry,
    /// as they are likely drawn again; then this one alone.
    /// </summary>
    private int onScreenSince;
    private int nextCompaction;
    private int pageSide = FullPageSide;
    private float fittedTo = 1;
    private int rasterised;
    private int trimmedRasters;
    private int trimmedFrame;

    /// <summary>Waits for the right density instead of using a near one, as a still picture must.</summary>
    public bool IsExact { get; init; }

    public long Bytes { get; private set; }

    /// <summary>How many rasters have been made so far.</summary>
    public int Rasterised => Volatile.Read(ref rasterised);

    /// <summary>Makes the first shared page ahead of the frame that needs it, if none has yet.</summary>
    public void Open(float pixelsPerUnit)
    {
        FitPages(pixelsPerUnit);
        newest ??= AddPage(pageSide, pageSide, shared: true);
    }

    /// <summary>Drops every page. What is drawn afterwards is rasterised again.</summary>
    public void Clear()
    {
        while (pages.Count > 0)
            Drop(pages[^1]);
    }

    /// <summary>
    /// Starts rasterising in the background what some quads will want, so that a frame that shows them soon need not
    /// wait. The rasters go on a page only when a frame shows them, so no texture is needed, and no page fills with
    /// what is never shown.
    /// </summary>
    internal void Foresee(ReadOnlySpan<Quad> quads, float pixelsPerUnit)
    {
        FitPages(pixelsPerUnit);
        foreach (ref readonly Quad quad in quads)
        {
            if (Wanted(quad, pixelsPerUnit) is { Page: null, Order: null } entry)
            {
                entry.Order = Task.Run(() => Rasterise(entry));
                foreseen.Add((entry, frame));
            }
        }
    }

    /// <summary>Waits until what has been foreseen is rasterised; a raster that fails is met again when it is shown.</summary>
    internal void AwaitForeseen()
    {
        foreach ((AtlasEntry entry, _) in foreseen)
        {
            if (entry.Order is Task order)
                order.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
    }

    /// <summary>Starts a frame, and gives for each quad an entry that is on a page.</summary>
    internal ReadOnlySpan<AtlasEntry> Resolve(ReadOnlySpan<Quad> quads, float pixelsPerUnit)
    {
        FitPages(pixelsPerUnit);
        onScreenSince = frame++;
        Trim();
        ForgetForeseen();

        if (resolved.Length < quads.Length)
            resolved = new AtlasEntry[quads.Length * 2];
        // Each page is marked as the frame draws from it. What is placed waits until every quad has its entry, so that
        // room made for a new page knows what is on screen.
        for (int i = 0; i < quads.Length; i++)
            (resolved[i] = Choose(quads[i], pixelsPerUnit)).Page?.Touch(frame);
        onScreenSince = frame;
        PlaceFinished();
        if (urgent.Count > 0)
            RasteriseUrgent();
        TrimAfterBurst();
        return resolved.AsSpan(0, quads.Length);
    }

    private AtlasEntry Choose(in Quad quad, float pixelsPerUnit)
    {
        (Picture picture, QuadFlags look) = (quad.Picture, quad.Flags & Looks);
        AtlasEntry wanted = Wanted(quad, pixelsPerUnit);
        if (wanted.Page != null)
        {
            if (!IsExact && ShouldMove(wanted))
                Order(wanted);
            return wanted;
        }
        if (wanted.Order is { IsCompleted: true } || IsExact || Nearest(picture, wanted) is not { } standIn)
        {
            if (!urgent.Contains(wanted))
                urgent.Add(wanted);
            return wanted;
        }
        if (wanted.Want(frame) >= SettleFrames)
        {
            Order(wanted);
        }
        else if (standIn.Level < wanted.Level - 1)
        {
            // Too blurred to wait. What is growing usually stops at its own size, so go straight there.
            Order(EntryOf(picture, look, Math.Max(wanted.Level, Density.LevelFor(picture, 1, pixelsPerUnit))));
        }
        return standIn;
    }

    /// <summary>The entry of a quad's picture, look and density.</summary>
    private AtlasEntry Wanted(in Quad quad, float pixelsPerUnit) =>
        EntryOf(quad.Picture, quad.Flags & Looks, Density.LevelFor(quad.Picture, quad.Scale, pixelsPerUnit));

    private AtlasEntry EntryOf(Picture picture, QuadFlags look, int level)
    {
        if (picture.Index >= byPicture.Length)
            Array.Resize(ref byPicture, picture.Index * 2);
        ref AtlasEntry? first = ref byPicture[picture.Index];
        for (AtlasEntry? entry = first; entry != null; entry = entry.Next)
        {
            if (entry.Level == level && entry.Look == look)
                return entry;
        }
        return first = new AtlasEntry(picture, look, level, first);
    }

    private AtlasEntry? Nearest(Picture picture, AtlasEntry wanted)
    {
        (AtlasEntry? best, int least) = (null, int.MaxValue);
        for (AtlasEntry? entry = byPicture[picture.Index]; entry != null; entry = entry.Next)
        {
            // Magnifying shows more than shrinking does.
            int distance = Math.Max(entry.Level - wanted.Level, 3 * (wanted.Level - entry.Level));
            if (entry.Page != null && entry.Look == wanted.Look && distance < least)
                (best, least) = (entry, distance);
        }
        return best;
    }

    private void Order(AtlasEntry entry)
    {
        if (entry.Order != null || entry.Page != null && !ShouldMove(entry))
            return;
        entry.Order = Task.Run(() => Rasterise(entry));
        ordered.Add(entry);
    }

    private void PlaceFinished()
    {
        int kept = 0;
        for (int i = 0; i < ordered.Count; i++)
        {
            AtlasEntry entry = ordered[i];
            // One that a frame could not wait for was placed already.
            if (entry.Order is not { } order)
                continue;
            if (order.IsCompleted)
                Place(entry, order.Result);
            else
                ordered[kept++] = entry;
        }
        ordered.RemoveRange(kept, ordered.Count - kept);
    }

    private void ForgetForeseen()
    {
        int kept = 0;
        for (int i = 0; i < foreseen.Count; i++)
        {
            (AtlasEntry entry, int at) = foreseen[i];
            // One that a frame wanted has been placed, or is waited for.
            if (entry.Page != null || entry.Order is not { } order)
                continue;
            if (frame - at > ForeseenFrames && order.IsCompleted)
            {
                if (order.IsCompletedSuccessfully)
                    order.Result.Dispose();
                entry.Order = null;
            }
            else
                foreseen[kept++] = (entry, at);
        }
        foreseen.RemoveRange(kept, foreseen.Count - kept);
    }

    /// <summary>
    /// Once a burst of rasters is over, gives back the room that their making left free; at most so often, as what is
    /// given back must be asked for again by the next.
    /// </summary>
    private void TrimAfterBurst()
    {
        if (Rasterised == trimmedRasters || frame - trimmedFrame < TrimFrames || ordered.Count > 0)
            return;
        if (foreseen.Exists(made => made.Entry.Order is { IsCompleted: false }))
            return;
        (trimmedRasters, trimmedFrame) = (Rasterised, frame);
        NativeHeap.Trim();
    }

    private void RasteriseUrgent()
    {
        // One that was ordered may have been placed as its raster came in.
        urgent.RemoveAll(entry => entry.Page != null);
        var rasters = new Raster[urgent.Count];
        // One already ordered is waited for rather than rasterised twice.
        Parallel.For(0, rasters.Length, i => rasters[i] = urgent[i].Order?.Result ?? Rasterise(urgent[i]));
        // The tallest first fill shelves best. A sort of references needs no code compiled for it, unlike one of pairs,
        // which would hold back the first frame.
        AtlasEntry[] entries = [.. urgent];
        rasters.AsSpan().Sort(entries.AsSpan(), static (one, other) => other.Height.CompareTo(one.Height));
        for (int i = 0; i < rasters.Length; i++)
            Place(entries[i], rasters[i]);
        urgent.Clear();
    }

    /// <summary>Safe on any thread.</summary>
    private Raster Rasterise(AtlasEntry entry)
    {
        Interlocked.Increment(ref rasterised);
        return entry.Rasterise();
    }

    /// <summary>Copies a raster onto a page, and lets it go.</summary>
    private void Place(AtlasEntry entry, Raster raster)
    {
        using (raster)
        {
            entry.Order = null;
            if (entry.Page != null && !ShouldMove(entry))
                return;
            if (Math.Max(raster.Width, raster.Height) > pageSide * MaxSharedPart)
                AddPage(raster.Width, raster.Height, shared: false).TryAdd(entry, raster);
            else if (newest?.TryAdd(entry, raster) != true && entry.Page == null)
                (newest = AddPage(pageSide, pageSide, shared: true)).TryAdd(entry, raster);
        }
        // Marked at once, lest room made for the next page drop it.
        entry.Page?.Touch(frame);
    }

    // What is still in use follows onto a new page, so that frames are one batch again and the old page can go.
    // Stopping at half a page keeps a frame that needs more than one from moving for ever, unless the old page is to go.
    // Only what is new makes a page: one made for what moves would fill with what follows it, and call for another.
    private bool ShouldMove(AtlasEntry entry) =>
        entry.Page is { IsShared: true } page
        && page != newest
        && newest is { IsFull: false }
        && (page.IsLeaving || !newest.IsHalfFull);

    /// <summary>
    /// Sizes the pages yet to come, and the budget, to the screen. A smaller screen's rasters are smaller, but less
    /// than in step with its area: small pictures are oversampled there, and a page must still hold all that a
    /// crowded battle shows, lest its frames be split between pages. So a page's side goes with the square root of
    /// the density, to the nearest step.
    /// </summary>
    private void FitPages(float pixelsPerUnit)
    {
        if (pixelsPerUnit == fittedTo)
            return;
        fittedTo = pixelsPerUnit;
        int steps = (int)MathF.Round(FullPageSide * MathF.Sqrt(Math.Min(pixelsPerUnit, 1)) / PageSideStep);
        pageSide = Math.Max(steps * PageSideStep, SmallestPageSide);
    }

    private long Budget =>
        budget - AtlasPage.BytesOf(FullPageSide, FullPageSide) + AtlasPage.BytesOf(pageSide, pageSide);

    /// <summary>Makes a page, once the pages that are off screen have made room for it under the budget.</summary>
    private AtlasPage AddPage(int width, int height, bool shared)
    {
        Trim(needed: AtlasPage.BytesOf(width, height));
        var page = new AtlasPage(createTexture(width, height), width, height) { IsShared = shared };
        page.Touch(frame);
        pages.Add(page);
        Bytes += page.Bytes;
        return page;
    }

    /// <summary>Drops pages until those left and <paramref name="needed"/> bytes more are within the budget.</summary>
    /// <param name="needed">For a page about to be made, which drops only what is off screen.</param>
    private void Trim(long needed = 0)
    {
        while (Bytes + needed > Budget && LeastUsed(Pages.All).Page is { } least)
        {
            if (least.LastUsed >= onScreenSince)
            {
                if (needed > 0)
                    return;
                // All is on screen. A screen may draw from the newest shared page and one older, but what a second
                // older one shows follows onto the newest, so that it can go. The least used page may be a
                // background's, which cannot.
                if (LeastUsed(Pages.Movable) is { Count: > 1, Page: { } old })
                    old.IsLeaving = true;
                if (frame < nextCompaction)
                    return;
                nextCompaction = frame + CompactionFrames;
                // A large raster on screen would only be made again at once, onto a page of its own size.
                if (LeastUsed(Pages.Older).Page is not { } older)
                    return;
                least = older;
            }
            Drop(least);
        }
    }

    private enum Pages
    {
        All,

        /// <summary>The older shared pages, whose pictures could follow onto the newest.</summary>
        Older,

        /// <summary>The older shared pages that are not yet leaving.</summary>
        Movable,
    }

    /// <summary>The least used of some pages, and how many there are.</summary>
    private (AtlasPage? Page, int Count) LeastUsed(Pages which)
    {
        (AtlasPage? least, int count) = (null, 0);
        foreach (AtlasPage page in pages)
        {
            bool isOlder = page.IsShared && page != newest;
            bool isAmong = which switch
            {
                Pages.Older => isOlder,
                Pages.Movable => isOlder && !page.IsLeaving,
                _ => true,
            };
            if (!isAmong)
                continue;
            count++;
            if (least == null || (page.LastUsed, page.Uses).CompareTo((least.LastUsed, least.Uses)) < 0)
                least = page;
        }
        return (least, count);
    }

    private void Drop(AtlasPage page)
    {
        pages.Remove(page);
        if (newest == page)
            newest = null;
        Bytes -= page.Bytes;
        page.Dispose();
    }
}
