using System.Runtime.InteropServices;

namespace Vellmarch.Engine;

/// <summary>
/// The broad phase: live colliders filed under the cells of a grid that wraps round, so that it has no edge. Each tag
/// has a grid of its own, so that a crowd looking for its few opponents does not sift through itself. Only colliders
/// that changed since the last search are filed again, and one that leaves a cell is only marked there, so that a
/// crowded cell costs no search to leave.
/// </summary>
internal static class ColliderGrid
{
    private const int Side = 32;
    private const float CellSize = 1.25f;

    private static readonly Dictionary<string, Cell[]> gridsByTag = [];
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

    /// <summary>
    /// Files what has changed, and drops every entry that has left, however few: after a scene's end, a dead collider
    /// held here would hold that scene's whole tree.
    /// </summary>
    public static void Sweep()
    {
        foreach (Collider collider in stale)
            File(collider);
        stale.Clear();
        found.Clear();
        foreach (Cell[] grid in gridsByTag.Values)
        {
            foreach (Cell cell in grid)
                cell.Sweep();
        }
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
        foreach (Cell[] grid in gridsByTag.Values)
            Gather(Cells.Under(area, grid), layer);
        return found;
    }

    private static void Gather(Cells range, int? layer)
    {
        for (int i = 0; i < range.Count; i++)
        {
            foreach ((Collider collider, int filing) in range[i].Entries)
            {
                if (filing != collider.Filing || collider.LastSearch == searches)
                    continue;
                collider.LastSearch = searches;
                if (layer == null || collider.Node.Layer == layer)
                    found.Add(collider);
            }
        }
    }

    private static Cell[] GridOf(string tag) =>
        gridsByTag.TryGetValue(tag, out Cell[]? grid)
            ? grid
            : gridsByTag[tag] = [.. Enumerable.Range(0, Side * Side).Select(_ => new Cell())];

    private static void File(Collider collider)
    {
        collider.IsStale = false;
        Cells? range = collider.IsLive
            ? Cells.Under((collider.Shape = collider.Measure()).Bounds, GridOf(collider.Node.Tag))
            : null;
        if (range == collider.FiledUnder)
            return;
        // A new filing number marks every earlier entry of the collider as gone.
        collider.Filing++;
        for (int i = 0; collider.FiledUnder is { } old && i < old.Count; i++)
            old[i].Leave();
        for (int i = 0; range is { } now && i < now.Count; i++)
            now[i].Add(collider);
        collider.FiledUnder = range;
    }

    /// <summary>
    /// The colliders filed under one cell, in the order they came. An entry whose filing number is no longer its
    /// collider's has left; those are swept out once they are half of the cell.
    /// </summary>
    internal sealed class Cell
    {
        private readonly List<(Collider Collider, int Filing)> entries = [];
        private int gone;

        public ReadOnlySpan<(Collider Collider, int Filing)> Entries => CollectionsMarshal.AsSpan(entries);

        public void Add(Collider collider) => entries.Add((collider, collider.Filing));

        public void Leave()
        {
            if (++gone * 2 >= entries.Count)
                Sweep();
        }

        public void Sweep()
        {
            if (gone == 0)
                return;
            entries.RemoveAll(static entry => entry.Filing != entry.Collider.Filing);
            gone = 0;
        }
    }

    /// <summary>A block of cells.</summary>
    internal readonly record struct Cells(Cell[] Grid, int Left, int Bottom, int Columns, int Rows)
    {
        public int Count => Columns * Rows;

        public Cell this[int i] =>
            Grid[((Bottom + i / Columns) & (Side - 1)) * Side + ((Left + i % Columns) & (Side - 1))];

        public static Cells Under(Rect area, Cell[] grid)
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
