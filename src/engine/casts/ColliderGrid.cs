namespace Vellmarch.Engine;

/// <summary>
/// The broad phase: live colliders filed under the cells of a grid that wraps round, so that it has no edge. Each tag
/// has a grid of its own, so that a crowd looking for its few opponents does not sift through itself. Only colliders
/// that changed since the last search are filed again.
/// </summary>
internal static class ColliderGrid
{
    private const int Side = 32;
    private const float CellSize = 1.25f;

    private static readonly Dictionary<string, List<Collider>[]> gridsByTag = [];
    private static readonly List<Collider> stale = [];
    private static readonly List<Collider> found = [];
    private static int searches;

    static ColliderGrid() =>
        Statics.OnRunEnd(() =>
        {
            gridsByTag.Clear();
            stale.Clear();
            found.Clear();
        });

    public static void Invalidate(Collider collider)
    {
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    /// <summary>Each collider that may touch an area, once. The list is reused by the next search.</summary>
    public static List<Collider> Near(Rect area, int? layer, string? tag)
    {
        foreach (Collider collider in stale)
            File(collider);
        stale.Clear();

        found.Clear();
        searches++;
        if (tag != null)
        {
            Gather(Cells.Under(area, GridOf(tag)), layer);
            return found;
        }
        foreach (List<Collider>[] grid in gridsByTag.Values)
            Gather(Cells.Under(area, grid), layer);
        return found;
    }

    private static void Gather(Cells range, int? layer)
    {
        for (int i = 0; i < range.Count; i++)
        {
            foreach (Collider collider in range[i])
            {
                if (collider.LastSearch == searches)
                    continue;
                collider.LastSearch = searches;
                if (layer == null || collider.Node.Layer == layer)
                    found.Add(collider);
            }
        }
    }

    private static List<Collider>[] GridOf(string tag) =>
        gridsByTag.TryGetValue(tag, out List<Collider>[]? grid)
            ? grid
            : gridsByTag[tag] = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>())];

    private static void File(Collider collider)
    {
        collider.IsStale = false;
        Cells? range = collider.IsLive
            ? Cells.Under((collider.Shape = collider.Measure()).Bounds, GridOf(collider.Node.Tag))
            : null;
        if (range == collider.FiledUnder)
            return;
        for (int i = 0; collider.FiledUnder is { } old && i < old.Count; i++)
            old[i].Remove(collider);
        for (int i = 0; range is { } now && i < now.Count; i++)
            now[i].Add(collider);
        collider.FiledUnder = range;
    }

    /// <summary>A block of cells.</summary>
    internal readonly record struct Cells(List<Collider>[] Grid, int Left, int Bottom, int Columns, int Rows)
    {
        public int Count => Columns * Rows;

        public List<Collider> this[int i] =>
            Grid[((Bottom + i / Columns) & (Side - 1)) * Side + ((Left + i % Columns) & (Side - 1))];

        public static Cells Under(Rect area, List<Collider>[] grid)
        {
            static int Cell(float at) => Maths.FloorToInt(at / CellSize);
            static int Span(float from, float to) => (int)Math.Clamp(1L + Cell(to) - Cell(from), 1, Side);

            return new(
                grid,
                Cell(area.Left),
                Cell(area.Bottom),
                Span(area.Left, area.Right),
                Span(area.Bottom, area.Top)
            );
        }
    }
}
