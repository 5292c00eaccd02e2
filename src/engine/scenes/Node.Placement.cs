namespace Vellmarch.Engine;

public partial class Node
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private float localZ;
    private Matrix3x2 toWorld;
    private float z;
    private bool onCanvas;
    private bool isStale = true;

    /// <summary>Raised at the first change of its placement in the world since that was last read.</summary>
    internal event Action? Moved;

    public virtual Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>A negative x mirrors.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public float LocalZ
    {
        get => localZ;
        set => Change(ref localZ, value);
    }

    /// <summary>The position in world units, also for a part of the UI.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The depth: the sum of the local depths up the tree. In the world, smaller draws in front.</summary>
    public float Z
    {
        get => Fresh.z;
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    /// <summary>The sum of the rotations up the tree; mirroring does not change it.</summary>
    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales up the tree.</summary>
    public Vector2 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            Vector2 outer = Parent?.WorldScale ?? Vector2.One;
            if (outer.X != 0 && outer.Y != 0)
                LocalScale = value / outer;
        }
    }

    public Vector2 Right => Maths.Direction(Rotation);
    public Vector2 Up => Maths.Direction(Rotation + 90);

    /// <summary>From the node's own space to the world.</summary>
    public ref readonly Matrix3x2 ToWorld => ref Fresh.toWorld;

    /// <summary>Whether the node is part of the UI, where its own space is in canvas units, not world units.</summary>
    public bool IsOnCanvas => Fresh.onCanvas;

    private protected Node Fresh
    {
        get
        {
            if (isStale)
                Refresh();
            return this;
        }
    }

    /// <summary>Moves along the node's own axes: turned by its rotation, not scaled.</summary>
    public void Translate(Vector2 distance) => Position += distance.Rotated(Rotation);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>A world point in the node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private protected virtual void CopyPlacement(Node source) =>
        (LocalPosition, LocalZ, LocalRotation, LocalScale) = (
            source.LocalPosition,
            source.localZ,
            source.localRotation,
            source.localScale
        );

    /// <summary>Works out the local position, the parent being up to date.</summary>
    private protected virtual Vector2 Locate() => localPosition;

    private protected bool Change<T>(ref T member, T value)
        where T : IEquatable<T>
    {
        if (member.Equals(value))
            return false;
        member = value;
        Invalidate();
        return true;
    }

    // A stale node has only stale descendants, so a second change in one frame costs nothing.
    private void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (Node child in ChildSpan)
            child.Invalidate();
    }

    private void Refresh()
    {
        Node? parent = Parent?.Fresh;
        toWorld = Maths.Placement(Locate(), localRotation, localScale);
        if (parent != null)
            toWorld *= parent.toWorld;
        z = localZ + (parent?.z ?? 0);
        onCanvas = this is Box || parent is { onCanvas: true };
        isStale = false;
    }
}
