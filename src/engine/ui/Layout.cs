namespace Vellmarch.Engine;

/// <summary>A component that knows what size its box would like to be, and may place the box's children.</summary>
internal interface ILayout
{
    /// <summary>The wanted width (axis 0) or height (axis 1). Widths are settled before heights are asked for.</summary>
    float Measure(int axis);

    void Arrange(int axis) { }
}

/// <summary>Sizes and places what is on show. It runs before drawing and hit-testing, and only after a change.</summary>
public static class Layout
{
    private static bool isStale;

    /// <summary>Lays a subtree out now, even an inactive one, for code that must read its sizes at once.</summary>
    public static void Rebuild(Box box)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            Measure(box, axis);
            Arrange(box, axis);
        }
    }

    /// <summary>Brings everything on show up to date.</summary>
    public static void Update()
    {
        if (!isStale)
            return;
        for (int i = 0; i < Canvas.Layers.Count; i++)
        {
            if (Canvas.Layers[i].Box is { Parent: not Box } top)
                Rebuild(top);
        }
        isStale = false;
    }

    internal static void Invalidate() => isStale = true;

    /// <summary>The child as a box that its parent's row, column or grid should place, or null.</summary>
    internal static Box? Arranged(Node child) => child is Box { Active: true, IsFloating: false } box ? box : null;

    private static void Measure(Box box, int axis)
    {
        foreach (Node child in box.ChildSpan)
        {
            if (child is Box { Active: true } inner)
                Measure(inner, axis);
        }
        if (box.Arranger != null && box.Fits(axis))
            box.SetLength(axis, box.Arranger.Measure(axis));
    }

    private static void Arrange(Box box, int axis)
    {
        box.Arranger?.Arrange(axis);
        foreach (Node child in box.ChildSpan)
        {
            if (child is Box { Active: true } inner)
                Arrange(inner, axis);
        }
    }
}
