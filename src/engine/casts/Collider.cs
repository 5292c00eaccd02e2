namespace Vellmarch.Engine;

/// <summary>A box that <see cref="Casts"/> find while it is live. It follows its node's position, scale and rotation.</summary>
public sealed class Collider : Component
{
    /// <summary>In the node's own space, so before its scale.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    /// <summary>From the node's origin to the box's centre, in the node's own space.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The upright bounds in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    internal TurnedBox Shape { get; set; }
    internal ColliderGrid.Cells? FiledUnder { get; set; }
    internal bool IsStale { get; set; }
    internal int LastSearch { get; set; }

    /// <summary>Rises each time it is filed under other cells; entries with an older number are gone.</summary>
    internal int Filing { get; set; }

    protected override void OnAttach() =>
        Node.Moved += () =>
        {
            if (IsLive)
                Invalidate();
        };

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    internal TurnedBox Measure()
    {
        Matrix3x2 toWorld = Node.ToWorld;
        Vector2 right = new(toWorld.M11, toWorld.M12);
        Vector2 scale = new(right.Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        Vector2 direction = scale.X > 0 ? right / scale.X : Vector2.UnitX;
        return new TurnedBox(Vector2.Transform(Offset, toWorld), Vector2.Abs(Size) * scale / 2, direction);
    }

    private void Invalidate()
    {
        if (IsLive || FiledUnder != null)
            ColliderGrid.Invalidate(this);
    }
}
