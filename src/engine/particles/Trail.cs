namespace Vellmarch.Engine;

/// <summary>A ribbon behind a moving node that narrows and fades with age. The picture's width runs across it.</summary>
public sealed class Trail(Picture picture) : Renderer
{
    /// <summary>The ribbon bends this many times at most, so that it costs the same at any frame rate.</summary>
    private const int Joints = 5;

    private readonly (Vector2 Position, float Age)[] points = new (Vector2, float)[Joints + 1];
    private int count;

    /// <summary>The scaled seconds of travel that it shows.</summary>
    public float Seconds { get; set; } = 0.12f;

    /// <summary>At its head, in world units.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear() => count = 0;

    protected override void OnEnable() => Clear();

    protected internal override void OnLateUpdate()
    {
        for (int i = 0; i < count; i++)
            points[i].Age += Time.Delta;
        if (count > 0 && points[0].Age < Seconds / Joints)
            return;
        count = Math.Min(count + 1, points.Length);
        Array.Copy(points, 0, points, 1, count - 1);
        points[0] = (Node.Position, 0);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        Matrix3x2 view = WorldToCanvas;
        (Vector2 Position, float Age) head = (Node.Position, 0);
        (Vertex Left, Vertex Right)? front = null;
        for (int i = 0; i < count && head.Age < Seconds; i++)
        {
            (Vector2 Position, float Age) tail = points[i];
            if (tail.Age > Seconds)
                tail = (
                    Vector2.Lerp(head.Position, tail.Position, (Seconds - head.Age) / (tail.Age - head.Age)),
                    Seconds
                );
            Vector2 along = (head.Position - tail.Position).Normalized();
            if (along == Vector2.Zero)
                continue;
            front ??= Section(head, along, view);
            (Vertex Left, Vertex Right) back = Section(tail, along, view);
            list.Add(picture, back.Left, back.Right, front.Value.Right, front.Value.Left, 1, Flags);
            (head, front) = (tail, back);
        }
    }

    private (Vertex, Vertex) Section((Vector2 Position, float Age) point, Vector2 along, in Matrix3x2 view)
    {
        float left = 1 - point.Age / Seconds;
        Vector2 side = new Vector2(along.Y, -along.X) * (Width * left / 2);
        Color color = Color.Faded(left);
        return (
            new Vertex(Vector2.Transform(point.Position - side, view), new Vector2(0, 0.5f), color),
            new Vertex(Vector2.Transform(point.Position + side, view), new Vector2(1, 0.5f), color)
        );
    }
}
