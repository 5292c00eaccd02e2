namespace Vellmarch.Engine;

[Flags]
public enum QuadFlags : byte
{
    None = 0,

    /// <summary>Shows the picture's grey raster.</summary>
    Grey = 1,

    /// <summary>Adds light instead of covering what is behind.</summary>
    Additive = 2,

    /// <summary>Shows the picture's shape in plain white, as for a hit flash.</summary>
    Silhouette = 4,
}

/// <summary>A corner of a quad.</summary>
/// <param name="Position">Canvas units about the centre, y up.</param>
/// <param name="Uv">The fraction of the picture's bounds from its lower left corner.</param>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// One textured quad: the triangles ABC and ACD, counter-clockwise from the lower left unless mirrored. A triangle
/// repeats its last corner.
/// </summary>
public struct Quad
{
    public Picture Picture;
    public Vertex A;
    public Vertex B;
    public Vertex C;
    public Vertex D;

    /// <summary>Canvas units per unit of the picture, from which the device chooses a raster's density.</summary>
    public float Scale;

    public QuadFlags Flags;

    /// <summary>An index into <see cref="DrawList.Clips"/>; 0 is the whole canvas.</summary>
    public int Clip;
}
