namespace Vellmarch.Engine;

/// <summary>
/// Finds the colliders in a part of the world, as they stand now. A cast can be limited to a layer or a tag. Its
/// answer is a snapshot, nearest first with ties in order of creation, and costs no memory when empty.
/// </summary>
public static class Casts
{
    private static readonly List<(float Distance, Collider Collider)> hits = [];

    public static Collider[] Point(Vector2 point, int? layer = null, string? tag = null) =>
        Circle(point, 0, layer, tag);

    public static Collider[] Circle(Vector2 center, float radius, int? layer = null, string? tag = null)
    {
        foreach (Collider collider in ColliderGrid.Near(Rect.Around(center, new Vector2(2 * radius)), layer, tag))
        {
            if (collider.Shape.MeetsCircle(center, radius))
                hits.Add((Vector2.DistanceSquared(center, collider.Shape.Center), collider));
        }
        return TakeHits();
    }

    /// <summary>Whether <see cref="Circle"/> would find anything, without the cost of listing a crowd.</summary>
    public static bool AnyInCircle(Vector2 center, float radius, int? layer = null, string? tag = null)
    {
        foreach (Collider collider in ColliderGrid.Near(Rect.Around(center, new Vector2(2 * radius)), layer, tag))
        {
            if (collider.Shape.MeetsCircle(center, radius))
                return true;
        }
        return false;
    }

    public static Collider[] Box(Vector2 center, Vector2 size, float degrees = 0, int? layer = null, string? tag = null)
    {
        var box = new TurnedBox(center, Vector2.Abs(size) / 2, Maths.Direction(degrees));
        foreach (Collider collider in ColliderGrid.Near(box.Bounds, layer, tag))
        {
            if (collider.Shape.Meets(box))
                hits.Add((Vector2.DistanceSquared(center, collider.Shape.Center), collider));
        }
        return TakeHits();
    }

    /// <summary>What a segment crosses or starts in, by distance from its start. One of no length finds nothing.</summary>
    public static Collider[] Line(Vector2 from, Vector2 to, int? layer = null, string? tag = null)
    {
        if (from == to)
            return [];
        Rect area = Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to));
        foreach (Collider collider in ColliderGrid.Near(area, layer, tag))
        {
            if (collider.Shape.Entry(from, to) is { } entry)
                hits.Add((entry, collider));
        }
        return TakeHits();
    }

    private static Collider[] TakeHits()
    {
        if (hits.Count == 0)
            return [];
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        var colliders = new Collider[hits.Count];
        for (int i = 0; i < colliders.Length; i++)
            colliders[i] = hits[i].Collider;
        hits.Clear();
        return colliders;
    }
}
