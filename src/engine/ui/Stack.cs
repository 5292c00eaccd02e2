namespace Vellmarch.Engine;

/// <summary>A row, left to right, or a column, top to bottom. Stretched children share the room that is left.</summary>
public sealed class Stack : Arrangement
{
    private readonly int along;

    private Stack(int axis, float gap) => (along, Gap) = (axis, gap);

    public float Gap { get; set; }

    public static Stack Row(float gap = 0, params IEnumerable<Node> children) =>
        new Stack(0, gap).OnBox("Row").Holding(children);

    public static Stack Column(float gap = 0, params IEnumerable<Node> children) =>
        new Stack(1, gap).OnBox("Column").Holding(children);

    private protected override float Measure(int axis) => axis == along ? Tally().Fixed : Thickness(axis);

    private protected override void Arrange(int axis)
    {
        float room = Inside.Size[axis];
        (float taken, float weights) = Tally();
        float spare = weights > 0 ? MathF.Max(0, room - taken) : 0;
        float offset = 0;
        foreach (Node node in Node.ChildSpan)
        {
            if (Layout.Arranged(node) is not { } child)
                continue;
            if (axis == along)
            {
                float length = child.IsStretched(axis) ? spare * child.Weight / weights : child.Size[axis];
                Place(child, axis, taken + spare, offset, length);
                offset += length + Gap;
            }
            else
            {
                float length = child.IsStretched(axis) ? room : child.Size[axis];
                Place(child, axis, length, 0, length);
            }
        }
    }

    private (float Fixed, float Weights) Tally()
    {
        (float length, float weights, int count) = (0, 0, 0);
        foreach (Node node in Node.ChildSpan)
        {
            if (Layout.Arranged(node) is not { } child)
                continue;
            count++;
            if (child.IsStretched(along))
                weights += child.Weight;
            else
                length += child.Size[along];
        }
        return (length + Gap * Math.Max(0, count - 1), weights);
    }

    private float Thickness(int axis)
    {
        float thickness = 0;
        foreach (Node node in Node.ChildSpan)
        {
            if (Layout.Arranged(node) is { } child && !child.IsStretched(axis))
                thickness = MathF.Max(thickness, child.Size[axis]);
        }
        return thickness;
    }
}
