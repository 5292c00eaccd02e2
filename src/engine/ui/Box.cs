namespace Vellmarch.Engine;

/// <summary>
/// A rectangle of the UI, in canvas units with y up. It hangs from anchors, which are fractions of its parent's
/// rectangle. Where the two anchors differ on an axis the box is stretched: it follows the parent's size, and in a
/// row or column it takes the room that is left.
/// </summary>
public sealed class Box(string name = "Box") : Node(name)
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);
    private Rect rect;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The fraction of the box that its position, rotation and scale refer to.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The size beyond the distance between the anchors: the size itself unless stretched.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SetLength(0, value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetLength(1, value);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => ((Box)Fresh).rect;

    /// <summary>The upright bounds on the canvas.</summary>
    public Rect CanvasRect => Rect.Transformed(ToWorld * Canvas.FromWorld);

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Takes its width from its text, or from the children of its row, column or grid.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Takes its height from its text, or from the children of its row, column or grid.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Its share of the spare room of a row or column, among the stretched children.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Keeps its own place inside a row, column or grid, as a badge does.</summary>
    public bool IsFloating { get; set; }

    /// <summary>Fades the box and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Greys the box and everything in it.</summary>
    public bool Grey { get; set; }

    /// <summary>Shows and hits its children only inside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Stops the pointer, whether or not anything is drawn. Controls set this themselves.</summary>
    public bool BlocksHits { get; set; }

    /// <summary>Lets the pointer through the box and everything in it.</summary>
    public bool IgnoresHits { get; set; }

    /// <summary>Set when the box begins a layer of its own.</summary>
    internal Canvas? OwnCanvas { get; set; }

    /// <summary>The text, row, column or grid that sizes the box and places its children.</summary>
    internal ILayout? Arranger { get; set; }

    private Rect ParentRect => Parent is Box parent ? parent.Rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentRect.At(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Whether a point of the canvas lies inside, however the box is turned or scaled.</summary>
    public bool Contains(Vector2 canvasPoint) =>
        ToWorld.GetDeterminant() != 0 && Rect.Contains(CanvasToLocal(canvasPoint));

    public Vector2 CanvasToLocal(Vector2 canvasPoint) => WorldToLocal(canvasPoint / Canvas.UnitsPerWorldUnit);

    internal bool IsStretched(int axis) => anchorMin[axis] != anchorMax[axis];

    internal bool Fits(int axis) => (axis == 0 ? FitsWidth : FitsHeight) && !IsStretched(axis);

    internal void SetLength(int axis, float length) =>
        SizeDelta = sizeDelta.WithElement(axis, length - AnchorSpan[axis]);

    /// <summary>Covers a stretch of the parent's own space on one axis, leaving the anchors as they are.</summary>
    internal void Place(int axis, float low, float length)
    {
        SetLength(axis, length);
        AnchoredPosition = anchoredPosition.WithElement(axis, low + length * pivot[axis] - AnchorPoint[axis]);
    }

    private protected override Vector2 Locate()
    {
        Vector2 size = AnchorSpan + sizeDelta;
        rect = new Rect(-size * pivot, size);
        return LocalPosition;
    }

    private protected override void CopyPlacement(Node source)
    {
        base.CopyPlacement(source);
        if (source is not Box box)
            return;
        (AnchorMin, AnchorMax, Pivot) = (box.anchorMin, box.anchorMax, box.pivot);
        (AnchoredPosition, SizeDelta) = (box.anchoredPosition, box.sizeDelta);
    }

    private protected override void OnTreeChanged()
    {
        if (Parent is { ActiveInHierarchy: true })
            Layout.Invalidate();
    }

    private void Reshape(ref Vector2 member, Vector2 value)
    {
        if (Change(ref member, value) && ActiveInHierarchy)
            Layout.Invalidate();
    }
}
