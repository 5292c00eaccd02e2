/*
 * Collects quads in an array that is emptied, not freed, between pictures. Every way of adding
 * leads to the Add that takes four vertices, which drops what cannot show and stamps the rest with
 * the current Clip, Opacity and Flags. Changing those three therefore affects only what is added
 * later. Reset starts a new picture and restores them, but leaves Background alone. Quads is a
 * view into the array, so read it once the adding is done.
 */
namespace Vellmarch.Engine;

/// <summary>One frame's picture: quads from back to front, in canvas units. It is reused and makes no garbage.</summary>
public sealed class DrawList
{
    private readonly List<Rect> clips = [];
    /// <summary>
    /// Indices of the clips to return to. Quads refer to clips by index, so a pop must leave the
    /// rectangle in the clips list.
    /// </summary>
    private readonly Stack<int> outerClips = new();
    private Quad[] quads = new Quad[1024];
    private int count;
    private int clip;

    public DrawList(Vector2 canvasSize) => Reset(canvasSize);

    public Vector2 CanvasSize { get; private set; }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);
    public IReadOnlyList<Rect> Clips => clips;

    /// <summary>What is added now shows only inside this.</summary>
    public Rect Clip => clips[clip];

    /// <summary>Multiplies the alpha of what is added.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Joins the flags of what is added.</summary>
    public QuadFlags Flags { get; set; }

    /// <summary>
    /// Takes the longer of the two transformed unit axes, so rotation does not change it:
    /// stretching by 2 across and 3 up gives the square root of max(4, 9), which is 3.
    /// </summary>
    public static float ScaleOf(in Matrix3x2 matrix) =>
        MathF.Sqrt(
            MathF.Max(
                matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12,
                matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22
            )
        );

    public void Reset(Vector2 canvasSize)
    {
        (CanvasSize, count, clip, Opacity, Flags) = (canvasSize, 0, 0, 1, QuadFlags.None);
        outerClips.Clear();
        clips.Clear();
        // Entry 0, the whole canvas, must exist before anything reads Clip, even when nothing has
        // been pushed.
        clips.Add(Rect.Around(Vector2.Zero, canvasSize));
    }

    public void PushClip(Rect area)
    {
        outerClips.Push(clip);
        // Clip still means the outer area here, so a nested clip can narrow it but not widen it.
        clips.Add(area.Intersect(Clip));
        clip = clips.Count - 1;
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>Draws a whole picture with its pivot at the origin of <paramref name="toCanvas"/>.</summary>
    public void Add(Picture picture, in Matrix3x2 toCanvas, Color color, QuadFlags flags = QuadFlags.None) =>
        Add(picture, picture.Bounds, Rect.Unit, toCanvas, color, ScaleOf(toCanvas), flags);

    /// <summary>Draws the fraction <paramref name="source"/> of a picture over <paramref name="area"/>.</summary>
    public void Add(
        Picture picture,
        Rect area,
        Rect source,
        in Matrix3x2 toCanvas,
        Color color,
        float scale,
        QuadFlags flags = QuadFlags.None
    )
    {
        if (color.A * Opacity <= 0)
            return;
        Vector2 origin = Vector2.Transform(area.Min, toCanvas);
        Vector2 right = new Vector2(toCanvas.M11, toCanvas.M12) * area.Width;
        Vector2 up = new Vector2(toCanvas.M21, toCanvas.M22) * area.Height;
        Add(
            picture,
            new Vertex(origin, source.Min, color),
            new Vertex(origin + right, new Vector2(source.Right, source.Bottom), color),
            new Vertex(origin + right + up, source.Max, color),
            new Vertex(origin + up, new Vector2(source.Left, source.Top), color),
            scale,
            flags
        );
    }

    /// <summary>Draws any quad. One that lies wholly outside the clip is dropped.</summary>
    public void Add(
        Picture picture,
        in Vertex a,
        in Vertex b,
        in Vertex c,
        in Vertex d,
        float scale,
        QuadFlags flags = QuadFlags.None
    )
    {
        Vector2 min = Vector2.MinNative(
            Vector2.MinNative(a.Position, b.Position),
            Vector2.MinNative(c.Position, d.Position)
        );
        Vector2 max = Vector2.MaxNative(
            Vector2.MaxNative(a.Position, b.Position),
            Vector2.MaxNative(c.Position, d.Position)
        );
        if (scale <= 0 || !Clip.Overlaps(Rect.Between(min, max)))
            return;
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);

        // The slot may still hold a quad from an earlier picture, so every field is assigned. The
        // reference is taken after the resize, or it would point into the old array.
        ref Quad quad = ref quads[count++];
        (quad.Picture, quad.Scale, quad.Flags, quad.Clip) = (picture, scale, flags | Flags, clip);
        (quad.A, quad.B, quad.C, quad.D) = (a, b, c, d);
        if (Opacity < 1)
        {
            quad.A.Color = a.Color.Faded(Opacity);
            quad.B.Color = b.Color.Faded(Opacity);
            quad.C.Color = c.Color.Faded(Opacity);
            quad.D.Color = d.Color.Faded(Opacity);
        }
    }

    /// <summary>
    /// Stretches a picture over <paramref name="area"/>. A nine-patch keeps its borders, which shrink together when
    /// they do not fit. <paramref name="shown"/> cuts the result to a part of the area.
    /// </summary>
    public void AddStretched(
        Picture picture,
        Rect area,
        in Matrix3x2 toCanvas,
        Color color,
        QuadFlags flags = QuadFlags.None,
        Rect? shown = null
    )
    {
        if (area.IsEmpty)
            return;
        Edges slice = picture.Slice;
        Vector2 size = picture.Size;
        // With borders, the zoom is the largest up to 1 at which they fit: borders totalling 40 in
        // an area 20 wide give 0.5. The floor of one unit avoids dividing by zero on an axis
        // without borders. Without any, the zoom only feeds the scale and takes the larger
        // stretch.
        Vector2 fit = area.Size / (slice == default ? size : Vector2.Max(slice.Total, Vector2.One));
        float zoom = slice == default ? MathF.Max(fit.X, fit.Y) : MathF.Min(1, MathF.Min(fit.X, fit.Y));
        float scale = ScaleOf(toCanvas) * zoom;

        ReadOnlySpan<float> xs =
        [
            area.Left,
            area.Left + slice.Left * zoom,
            area.Right - slice.Right * zoom,
            area.Right,
        ];
        ReadOnlySpan<float> ys =
        [
            area.Bottom,
            area.Bottom + slice.Bottom * zoom,
            area.Top - slice.Top * zoom,
            area.Top,
        ];
        // Fractions of the picture, hence no zoom: a left border of 10 in a picture 50 wide ends
        // at 0.2 even when it is drawn smaller.
        ReadOnlySpan<float> us = [0, slice.Left / size.X, 1 - slice.Right / size.X, 1];
        ReadOnlySpan<float> vs = [0, slice.Bottom / size.Y, 1 - slice.Top / size.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect cell = Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
                Rect part = shown?.Intersect(cell) ?? cell;
                // A picture without borders has outer cells of zero size; skipping them leaves the
                // centre one and keeps the divisions below from meeting zero.
                if (part.IsEmpty)
                    continue;
                Rect whole = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
                // Cuts the source in the same proportion as the cell: if the left 25 of 100 units
                // are hidden, it starts a quarter of the way across.
                Rect source = Rect.Between(
                    whole.At((part.Min - cell.Min) / cell.Size),
                    whole.At((part.Max - cell.Min) / cell.Size)
                );
                Add(picture, part, source, toCanvas, color, scale, flags);
            }
        }
    }
}
