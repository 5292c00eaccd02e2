namespace Vellmarch.Engine;

/// <summary>
/// A layer of the UI. Layers draw by rising <see cref="Order"/>, and inside one everything draws in sibling order. A
/// canvas on a box inside another lifts that box out to a layer of its own.
/// </summary>
public sealed class Canvas : Component
{
    public const float UnitsPerWorldUnit = 100;

    public static readonly Vector2 Portrait = new(1080, 1920);
    public static readonly Matrix3x2 FromWorld = Matrix3x2.CreateScale(UnitsPerWorldUnit);

    private static readonly List<Canvas> layers = [];

    static Canvas() => Statics.OnRunEnd(layers.Clear);

    public static Vector2 Size => Run.IsRunning ? Run.Current.Options.CanvasSize : Portrait;

    /// <summary>The live layers from back to front.</summary>
    public static IReadOnlyList<Canvas> Layers => layers;

    public int Order
    {
        get;
        set
        {
            field = value;
            Sort();
        }
    }

    /// <summary>A whole-screen canvas, to be put at the top of a scene.</summary>
    public static Canvas Create(int order = 0) =>
        new Canvas { Order = order }
            .OnBox()
            .Sized(Size.X, Size.Y)
            .Scaled(1 / UnitsPerWorldUnit);

    /// <summary>The topmost box that stops the pointer at a point, or null.</summary>
    public static Box? HitTest(Vector2 point)
    {
        Layout.Update();
        Node? overlay = Run.Current.Overlay;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (HitTest(layers[i].Box, point) is { } hit)
                return overlay == null || hit.IsWithin(overlay) ? hit : overlay as Box;
        }
        return overlay as Box;
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (Canvas layer in layers)
            Draw(layer.Box, list, ahead: false);
    }

    /// <summary>
    /// Draws the screens of a scene that has not come in yet, as far as what they were built with shows: laid out, with
    /// the renderers that can draw before their hooks have run, and the screens that show first.
    /// </summary>
    internal static void DrawAhead(Scene scene, DrawList list)
    {
        foreach (Node top in scene.Root.ChildSpan)
        {
            if (top.Active && top is Box box && top.Get<Canvas>() != null)
            {
                Layout.Rebuild(box);
                Draw(box, list, ahead: true);
            }
        }
    }

    protected override void OnEnable()
    {
        Box.OwnCanvas = this;
        layers.Add(this);
        Sort();
        Layout.Invalidate();
    }

    protected override void OnDisable()
    {
        Box.OwnCanvas = null;
        layers.Remove(this);
    }

    private static void Sort() => layers.Sort(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));

    private static bool IsInLayer(Node child) => child.Active && child is not Box { OwnCanvas: not null };

    // Spares a long list the drawing of all its cells. The margin leaves room for what overhangs a cell.
    private static bool IsScrolledAway(Node cell, Rect clip) =>
        cell is Box box && !box.CanvasRect.Grow(UnitsPerWorldUnit).Overlaps(clip);

    private static Box? HitTest(Node node, Vector2 point)
    {
        var box = node as Box;
        if (box != null && (box.IgnoresHits || box.Clips && !box.Contains(point)))
            return null;
        ReadOnlySpan<Node> children = node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (IsInLayer(children[i]) && HitTest(children[i], point) is { } hit)
                return hit;
        }
        return box is { BlocksHits: true } && box.Contains(point) ? box : null;
    }

    private static void Draw(Node node, DrawList list, bool ahead)
    {
        var box = node as Box;
        if (box is { Alpha: <= 0 })
            return;
        (float opacity, QuadFlags flags) = (list.Opacity, list.Flags);
        list.Opacity *= box?.Alpha ?? 1;
        if (box is { Grey: true })
            list.Flags |= QuadFlags.Grey;

        foreach (Component component in node.ComponentSpan)
        {
            if (component is Renderer renderer && (ahead ? renderer.Enabled && renderer.DrawsAhead : renderer.IsLive))
                renderer.Draw(list, node.ToWorld * FromWorld);
        }
        if (box is { Clips: true })
            list.PushClip(box.CanvasRect);
        foreach (Node child in node.ChildSpan)
        {
            if (
                (IsInLayer(child) || ahead && child.IsDrawnAhead)
                && !(box?.Arranger != null && IsScrolledAway(child, list.Clip))
            )
                Draw(child, list, ahead);
        }
        if (box is { Clips: true })
            list.PopClip();
        (list.Opacity, list.Flags) = (opacity, flags);
    }
}
