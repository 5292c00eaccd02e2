namespace Vellmarch.Engine;

/// <summary>A rectangle at any angle, and the tests that casts make against it. Touching counts as meeting.</summary>
/// <param name="Right">The direction of its width, at length 1.</param>
internal readonly record struct TurnedBox(Vector2 Center, Vector2 Half, Vector2 Right)
{
    public Rect Bounds => Rect.Around(Center, 2 * new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY)));

    private Vector2 Up => new(-Right.Y, Right.X);

    public bool MeetsCircle(Vector2 center, float radius) =>
        Vector2.Max(Vector2.Abs(Turn(center - Center)) - Half, Vector2.Zero).LengthSquared() <= radius * radius;

    public bool Meets(in TurnedBox other) =>
        MeetsAlong(other, Right)
        && MeetsAlong(other, Up)
        && MeetsAlong(other, other.Right)
        && MeetsAlong(other, other.Up);

    /// <summary>The fraction of a segment at which it enters: 0 if it starts inside, null if it misses.</summary>
    public float? Entry(Vector2 from, Vector2 to)
    {
        (Vector2 start, Vector2 run) = (Turn(from - Center), Turn(to - from));
        (float enter, float leave) = (0, 1);
        for (int axis = 0; axis < 2; axis++)
        {
            if (run[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > Half[axis])
                    return null;
                continue;
            }
            float side = MathF.CopySign(Half[axis], run[axis]);
            enter = MathF.Max(enter, (-side - start[axis]) / run[axis]);
            leave = MathF.Min(leave, (side - start[axis]) / run[axis]);
        }
        return enter <= leave ? enter : null;
    }

    private Vector2 Turn(Vector2 vector) => new(Vector2.Dot(vector, Right), Vector2.Dot(vector, Up));

    private float Reach(Vector2 axis) => Vector2.Dot(Vector2.Abs(Turn(axis)), Half);

    private bool MeetsAlong(in TurnedBox other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) <= Reach(axis) + other.Reach(axis);
}
