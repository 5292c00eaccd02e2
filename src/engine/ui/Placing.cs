namespace Vellmarch.Engine;

/// <summary>The words that size and place a box in a layout. Each hands its subject back, so that they chain.</summary>
public static class Placing
{
    public static T Sized<T>(this T thing, float width, float? height = null)
        where T : ISceneObject => thing.Wide(width).High(height ?? width);

    public static T Wide<T>(this T thing, float width)
        where T : ISceneObject => thing.Span(0, stretch: false, width);

    public static T High<T>(this T thing, float height)
        where T : ISceneObject => thing.Span(1, stretch: false, height);

    /// <summary>Takes the parent's width less a margin on each side; in a row or column, the width that is left.</summary>
    public static T FillWidth<T>(this T thing, float margin = 0)
        where T : ISceneObject => thing.Span(0, stretch: true, -2 * margin);

    /// <summary>Takes the parent's height less a margin at each end; in a row or column, the height that is left.</summary>
    public static T FillHeight<T>(this T thing, float margin = 0)
        where T : ISceneObject => thing.Span(1, stretch: true, -2 * margin);

    /// <summary>Covers the parent, less margins.</summary>
    public static T Fill<T>(this T thing, Edges margin = default)
        where T : ISceneObject
    {
        var box = (Box)thing.Node;
        (box.AnchorMin, box.AnchorMax, box.SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
        box.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * box.Pivot;
        return thing;
    }

    /// <summary>Puts the box's own <paramref name="point"/> on the same point of its parent, then moves it (y up).</summary>
    public static T Pin<T>(this T thing, Vector2 point, float x = 0, float y = 0)
        where T : ISceneObject
    {
        ((Box)thing.Node).Pivot = point;
        return thing.Anchored(point, x, y);
    }

    /// <summary>
    /// Puts the box's pivot (its centre unless changed) on a point of its parent, then moves it (y up). A row,
    /// column or grid leaves such a box where it is.
    /// </summary>
    public static T Anchored<T>(this T thing, Vector2 point, float x = 0, float y = 0)
        where T : ISceneObject
    {
        var box = (Box)thing.Node;
        for (int axis = 0; axis < 2; axis++)
        {
            if (box.IsStretched(axis))
                box.Pivot = box.Pivot.WithElement(axis, 0.5f);
            else
                SetAnchors(box, axis, point[axis], point[axis]);
        }
        box.AnchoredPosition = new Vector2(x, y);
        return thing.Floating();
    }

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public static T Floating<T>(this T thing)
        where T : ISceneObject => thing.Also(static subject => ((Box)subject.Node).IsFloating = true);

    /// <summary>Sets its share of the spare room of a row or column.</summary>
    public static T Weighted<T>(this T thing, float weight)
        where T : ISceneObject => thing.Also(subject => ((Box)subject.Node).Weight = weight);

    /// <summary>Stops the pointer.</summary>
    public static T Solid<T>(this T thing)
        where T : ISceneObject => thing.Also(static subject => ((Box)subject.Node).BlocksHits = true);

    /// <summary>Cuts its children off at its edges.</summary>
    public static T Clipped<T>(this T thing)
        where T : ISceneObject => thing.Also(static subject => ((Box)subject.Node).Clips = true);

    public static T Tinted<T>(this T renderer, Color color)
        where T : Renderer => renderer.Also(subject => subject.Color = color);

    private static T Span<T>(this T thing, int axis, bool stretch, float delta)
        where T : ISceneObject
    {
        var box = (Box)thing.Node;
        if (stretch)
        {
            SetAnchors(box, axis, 0, 1);
            box.Pivot = box.Pivot.WithElement(axis, 0.5f);
        }
        else if (box.IsStretched(axis))
        {
            SetAnchors(box, axis, 0.5f, 0.5f);
        }
        box.SizeDelta = box.SizeDelta.WithElement(axis, delta);
        (box.FitsWidth, box.FitsHeight) = (box.FitsWidth && axis != 0, box.FitsHeight && axis != 1);
        return thing;
    }

    private static void SetAnchors(Box box, int axis, float min, float max) =>
        (box.AnchorMin, box.AnchorMax) = (box.AnchorMin.WithElement(axis, min), box.AnchorMax.WithElement(axis, max));
}
