namespace Vellmarch.Engine;

public enum ScrollDirection
{
    Horizontal,
    Vertical,
}

/// <summary>A window onto a longer box, moved by dragging anywhere on it, by a fling and by the wheel.</summary>
public class ScrollView(ScrollDirection direction = ScrollDirection.Vertical)
    : Component,
        IDragHandler,
        IWheelHandler,
        IPressHandler
{
    private const float WheelStep = 140;
    private const float SpeedKeptPerSecond = 0.08f;
    private const float SlowestSpeed = 10;
    private const float OverscrollGive = 0.35f;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 20;

    private Box? content;
    private float grabbedAt;
    private float lastOffset;

    public ScrollDirection Direction => direction;

    /// <summary>What scrolls. Setting it adopts the box and hangs it from the top or left edge.</summary>
    public Box Content
    {
        get => content ?? throw new InvalidOperationException($"{this} has no content.");
        set => content = Node.AddChild(value.Pin(IsVertical ? Anchor.Top : Anchor.Left));
    }

    /// <summary>How far the content has moved from its top or left end, in canvas units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[Axis] * Sign;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, value * Sign);
    }

    public float MaxOffset => MathF.Max(0, Content.Size[Axis] - Box.Size[Axis]);

    /// <summary>From 0 to 1, where 1 is the top of a vertical view and the right end of a horizontal one.</summary>
    public float Position
    {
        get
        {
            float travelled = Maths.InverseLerp(0, MaxOffset, Offset);
            return IsVertical ? 1 - travelled : travelled;
        }
        set
        {
            Layout.Rebuild(Box);
            JumpTo(MaxOffset * (IsVertical ? 1 - value : value));
        }
    }

    /// <summary>The speed of a fling, in offset per second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised in each frame in which the content has moved.</summary>
    public Signal Scrolled { get; } = new();

    public Signal<Gesture> DragBegan { get; } = new();
    public Signal<Gesture> DragEnded { get; } = new();

    private protected int Axis => (int)direction;
    private protected bool IsVertical => direction == ScrollDirection.Vertical;
    private float Sign => IsVertical ? 1 : -1;

    /// <summary>Stops any fling and goes to an offset, kept within the ends.</summary>
    public void JumpTo(float offset) => (Offset, Velocity) = (Maths.Clamp(offset, 0, MaxOffset), 0);

    /// <summary>Brings a part of the content to the middle, or as near as the ends allow.</summary>
    public void CenterOn(Box part)
    {
        Layout.Rebuild(Box);
        Vector2 center = Box.WorldToLocal(part.LocalToWorld(part.Rect.Center));
        JumpTo(Offset - (center - Box.Rect.Center)[Axis] * Sign);
    }

    bool IDragHandler.OnDragStart(Gesture gesture)
    {
        Vector2 way = Vector2.Abs(gesture.Position - gesture.Start);
        bool isAcross = way[Axis] < way[1 - Axis];
        if (gesture.Button != PointerButton.Left || isAcross && Node.Parent?.FindInParents<ScrollView>() != null)
            return false;
        (IsDragging, grabbedAt) = (true, Offset);
        DragBegan.Raise(gesture);
        return true;
    }

    void IDragHandler.OnDrag(Gesture gesture)
    {
        float wanted =
            grabbedAt + (Box.CanvasToLocal(gesture.Position) - Box.CanvasToLocal(gesture.Start))[Axis] * Sign;
        Offset = float.Lerp(Maths.Clamp(wanted, 0, MaxOffset), wanted, OverscrollGive);
    }

    void IDragHandler.OnDragEnd(Gesture gesture)
    {
        IsDragging = false;
        DragEnded.Raise(gesture);
    }

    void IWheelHandler.OnWheel(float notches) => JumpTo(Offset - notches * WheelStep);

    void IPressHandler.OnPress(Gesture gesture) => Velocity = 0;

    void IPressHandler.OnRelease(Gesture gesture) { }

    protected override void OnAttach() => Box.Clips = Box.BlocksHits = true;

    protected override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        float elapsed = Time.UnscaledDelta;
        if (content == null || elapsed <= 0)
            return;
        Layout.Update();
        if (IsDragging)
            Velocity = Maths.Lerp(Velocity, (Offset - lastOffset) / elapsed, elapsed * SpeedSmoothing);
        else
            Coast(elapsed);
        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled.Raise();
    }

    private void Coast(float elapsed)
    {
        float inside = Maths.Clamp(Offset, 0, MaxOffset);
        if (Offset != inside)
        {
            float beyond = (Offset - inside) * MathF.Exp(-SpringRate * elapsed);
            (Offset, Velocity) = (MathF.Abs(beyond) < 1 ? inside : inside + beyond, 0);
            return;
        }
        Velocity = MathF.Abs(Velocity) < SlowestSpeed ? 0 : Velocity * MathF.Pow(SpeedKeptPerSecond, elapsed);
        Offset += Velocity * elapsed;
    }
}
