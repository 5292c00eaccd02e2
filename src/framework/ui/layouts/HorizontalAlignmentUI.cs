using System.Collections;

namespace Utilities;

/// <summary>Lays its active children out in rows, a fixed distance apart.</summary>
public class HorizontalAlignmentUI : MyAlignment
{
    private const int DefaultCellsPerRow = 10;

    /// <summary>The width at which rows wrap; with 0 they wrap after ten cells.</summary>
    public float maxContainerWidth;
    public Alignment alignmentType;

    /// <summary>From one cell to the next, and from one row to the next.</summary>
    public float cellDistance;
    public float tweenTime = 0.25f;
    public bool autoWhenStart;

    /// <summary>How much higher each column stands than the one before.</summary>
    public float yOffset;

    private Tween? mTweener;

    public enum Alignment
    {
        Left,
        Right,
        Center,
    }

    /// <summary>Places the children at once. Centred rows are all shifted as the last one is.</summary>
    public override void Align()
    {
        var children = ActiveChildren();
        for (int i = 0; i < children.Length; i++)
            children[i].AnchoredPosition = PlaceOf(i, children.Length, centerEachRow: false);
    }

    /// <summary>Moves the children to their places in real time. Each centred row is centred on its own.</summary>
    public override void AlignByTweener(Action? onFinish) => StartRoutine(Arrange(onFinish));

    /// <summary>Moves the active children between two lists of anchored positions, in game time.</summary>
    public IEnumerator IEArrangeChildren(IReadOnlyList<Vector2> from, IReadOnlyList<Vector2> to, float duration)
    {
        var children = ActiveChildren();
        for (float elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            Blend(children, from, to, elapsed / duration);
            yield return null;
        }
        Blend(children, from, to, 1);
    }

    protected override void OnStart()
    {
        if (autoWhenStart)
            Align();
    }

    private IEnumerator Arrange(Action? onFinish)
    {
        var children = ActiveChildren();
        Vector2[] from = [.. children.Select(child => child.AnchoredPosition)];
        Vector2[] to = [.. children.Select((_, i) => PlaceOf(i, children.Length, centerEachRow: true))];
        mTweener?.Kill();
        mTweener = Tween.Float(Node, 0, 1, tweenTime, share => Blend(children, from, to, share)).Linear().Unscaled();
        yield return Wait.RealSeconds(tweenTime);
        onFinish?.Invoke();
    }

    private Vector2 PlaceOf(int index, int count, bool centerEachRow)
    {
        bool wraps = maxContainerWidth > 0 && MathF.Abs(cellDistance * count) > maxContainerWidth;
        int perRow = wraps ? Math.Max(1, (int)(maxContainerWidth / cellDistance)) : DefaultCellsPerRow;
        var (row, column) = Math.DivRem(index, perRow);
        int lastColumn = centerEachRow ? Math.Min(perRow, count - row * perRow) - 1 : (count - 1) % perRow;

        var step = new Vector2(cellDistance, yOffset);
        var inRow = alignmentType switch
        {
            Alignment.Left => new Vector2(-maxContainerWidth / 2, 0) + step * column,
            Alignment.Right => new Vector2(maxContainerWidth / 2, 0) - step * (perRow - 1 - column),
            _ => new Vector2(-cellDistance * lastColumn / 2, yOffset) + step * column,
        };
        return inRow - new Vector2(0, cellDistance * row);
    }

    private Box[] ActiveChildren() => [.. Node.Children.OfType<Box>().Where(child => child.Active)];

    private static void Blend(Box[] children, IReadOnlyList<Vector2> from, IReadOnlyList<Vector2> to, float share)
    {
        for (int i = 0; i < children.Length; i++)
            children[i].AnchoredPosition = Vector2.Lerp(from[i], to[i], share);
    }
}
