using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>One draw call: a run of triangles from one page.</summary>
public record struct Batch(ITexture Texture, int Start, int Count);

/// <summary>
/// Turns a draw list into triangles in pixels. Clips are cut here and light is added through the tint, so only a
/// change of atlas page starts a new batch.
/// </summary>
public sealed class Batcher(Atlas atlas)
{
    /// <summary>A triangle cut by four edges has at most seven corners.</summary>
    private const int MaxCorners = 8;

    private readonly List<ScreenVertex> vertices = [];
    private readonly List<Batch> batches = [];
    private Matrix3x2 toPixels;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Starts rasterising in the background what <see cref="Build"/> will need for a list at that size.</summary>
    public void Foresee(DrawList list, Vector2 pixels) => atlas.Foresee(list.Quads, (pixels / list.CanvasSize).X);

    public void AwaitForeseen() => atlas.AwaitForeseen();

    /// <summary>Prepares a list for a target of <paramref name="pixels"/>, which the canvas fills.</summary>
    public void Build(DrawList list, Vector2 pixels)
    {
        vertices.Clear();
        batches.Clear();
        Vector2 zoom = pixels / list.CanvasSize;
        toPixels = new Matrix3x2(zoom.X, 0, 0, -zoom.Y, pixels.X / 2, pixels.Y / 2);

        ReadOnlySpan<Quad> quads = list.Quads;
        ReadOnlySpan<AtlasEntry> entries = atlas.Resolve(quads, zoom.X);
        for (int i = 0; i < quads.Length; i++)
        {
            ITexture texture = entries[i].Page!.Texture;
            if (batches.Count == 0 || batches[^1].Texture != texture)
                batches.Add(new Batch(texture, vertices.Count, 0));
            Add(quads[i], entries[i], list);
            ref Batch batch = ref CollectionsMarshal.AsSpan(batches)[^1];
            batch.Count = vertices.Count - batch.Start;
        }
    }

    private void Add(in Quad quad, AtlasEntry entry, DrawList list)
    {
        float cover = (quad.Flags & QuadFlags.Additive) != 0 ? 0 : 1;
        ScreenVertex a = Project(quad.A, entry, cover);
        ScreenVertex b = Project(quad.B, entry, cover);
        ScreenVertex c = Project(quad.C, entry, cover);
        ScreenVertex d = Project(quad.D, entry, cover);

        // The target's own edges cut to the canvas.
        if (quad.Clip == 0 || IsInside(quad, list.Clips[quad.Clip]))
        {
            vertices.AddRange(a, b, c, a, c, d);
            return;
        }
        Rect clip = list.Clips[quad.Clip].Transformed(toPixels);
        AddClipped([a, b, c], clip);
        AddClipped([a, c, d], clip);
    }

    private static bool IsInside(in Quad quad, Rect clip) =>
        clip.Contains(quad.A.Position)
        && clip.Contains(quad.B.Position)
        && clip.Contains(quad.C.Position)
        && clip.Contains(quad.D.Position);

    private ScreenVertex Project(in Vertex vertex, AtlasEntry entry, float cover)
    {
        (float red, float green, float blue, float alpha) = vertex.Color;
        Vector4 tint = Vector4.ClampNative(new Vector4(red, green, blue, cover), Vector4.Zero, Vector4.One);
        return new(Vector2.Transform(vertex.Position, toPixels), tint * Maths.Clamp01(alpha), entry.ToPage(vertex.Uv));
    }

    private void AddClipped(ReadOnlySpan<ScreenVertex> triangle, Rect clip)
    {
        Span<ScreenVertex> one = stackalloc ScreenVertex[MaxCorners];
        Span<ScreenVertex> other = stackalloc ScreenVertex[MaxCorners];
        int count = Cut(triangle, one, Vector2.UnitX, clip.Left);
        count = Cut(one[..count], other, -Vector2.UnitX, -clip.Right);
        count = Cut(other[..count], one, Vector2.UnitY, clip.Bottom);
        count = Cut(one[..count], other, -Vector2.UnitY, -clip.Top);
        for (int i = 2; i < count; i++)
            vertices.AddRange(other[0], other[i - 1], other[i]);
    }

    /// <summary>Keeps the part of a polygon that lies at least <paramref name="limit"/> along an axis.</summary>
    private static int Cut(ReadOnlySpan<ScreenVertex> polygon, Span<ScreenVertex> kept, Vector2 axis, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            (ScreenVertex from, ScreenVertex to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float start = Vector2.Dot(from.Position, axis) - limit;
            float end = Vector2.Dot(to.Position, axis) - limit;
            if (start >= 0)
                kept[count++] = from;
            if (start * end < 0)
                kept[count++] = ScreenVertex.Lerp(from, to, start / (start - end));
        }
        return count;
    }
}
