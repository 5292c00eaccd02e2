namespace Vellmarch.Engine;

/// <summary>Equal cells in rows, from the top left. Each child is centred in its cell, or fills it if stretched.</summary>
public sealed class Grid(int columns, Vector2 cell, Vector2 gap) : Arrangement
{
    public Vector2 Cell
    {
        get;
        set
        {
            field = value;
            Layout.Invalidate();
        }
    } = cell;

    /// <summary>Aligns a row that is not full like the grid as a whole, rather than to the left.</summary>
    public bool AlignsLastRow { get; set; }

    private int Count
    {
        get
        {
            int count = 0;
            foreach (Node node in Node.ChildSpan)
                count += Layout.Arranged(node) == null ? 0 : 1;
            return count;
        }
    }

    private protected override float Measure(int axis) =>
        Span(axis, axis == 0 ? columns : (Count + columns - 1) / columns);

    private protected override void Arrange(int axis)
    {
        (int count, int index, float whole) = (Count, 0, Measure(axis));
        foreach (Node node in Node.ChildSpan)
        {
            if (Layout.Arranged(node) is not { } child)
                continue;
            (int row, int column) = Math.DivRem(index++, columns);
            float run = axis == 0 && AlignsLastRow ? Span(0, Math.Min(columns, count - row * columns)) : whole;
            float length = child.IsStretched(axis) ? Cell[axis] : child.Size[axis];
            float offset = (axis == 0 ? column : row) * (Cell[axis] + gap[axis]) + (Cell[axis] - length) / 2;
            Place(child, axis, run, offset, length);
        }
    }

    private float Span(int axis, int cells) => cells * Cell[axis] + Math.Max(0, cells - 1) * gap[axis];
}
