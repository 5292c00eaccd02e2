namespace Vellmarch.Engine;

/// <summary>
/// A row, left to right, or a column, top to bottom. Stretched children share the room that is left; when there is
/// too little, fitted texts give way by wrapping or shrinking.
/// </summary>
public sealed class Stack : Arrangement
{
    private readonly int along;

    private Stack(int axis, float gap) => (along, Gap) = (axis, gap);

    public float Gap { get; set; }

    /// <summary>A row that is on no node yet, for a view that arranges its own children.</summary>
    public static Stack Loose(float gap) => new(0, gap);

    public static Stack Row(float gap = 0, params IEnumerable<Node> children) =>
        new Stack(0, gap).OnBox("Row").Holding(children);

    public static Stack Column(float gap = 0, params IEnumerable<Node> children) =>
        new Stack(1, gap).OnBox("Column").Holding(children);

    private protected override float Measure(int axis) => axis == along ? Tally().Taken : Thickness(axis);

    private protected override void Arrange(int axis)
    {
        float room = Inside.Size[axis];
        (float taken, float weights, float yielding) = Tally();
        float spare = weights > 0 ? MathF.Max(0, room - taken) : 0;
        float lack = Maths.Clamp(taken - room, 0, yielding);
        float offset = 0;
        foreach (Node node in Node.ChildSpan)
        {
            if (Layout.Arranged(node) is not { } child)
                continue;
            float length = child.Size[axis];
            if (axis != along)
            {
                if (child.IsStretched(axis) || Yields(child, axis) && length > room)
                    length = room;
                Place(child, axis, length, 0, length);
                continue;
            }
            if (child.IsStretched(axis))
                length = spare * child.Weight / weights;
            else if (lack > 0 && Yields(child, axis))
                length -= lack * length / yielding;
            Place(child, axis, taken + spare - lack, offset, length);
            offset += length + Gap;
        }
    }

    private static bool Yields(Box child, int axis) => axis == 0 && child.Fits(axis) && child.Arranger is Label;

    /// <summary>The length that the unstretched children and the gaps take, and how much of it may give way.</summary>
    private (float Taken, float Weights, float Yielding) Tally()
    {
        (float taken, float weights, float yielding, int count) = (0, 0, 0, 0);
        foreach (Node node in Node.ChildSpan)
        {
            if (Layout.Arranged(node) is not { } child)
                continue;
            count++;
            if (child.IsStretched(along))
                weights += child.Weight;
            else
                taken += child.Size[along];
            if (Yields(child, along))
                yielding += child.Size[along];
        }
        return (taken + Gap * Math.Max(0, count - 1), weights, yielding);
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
