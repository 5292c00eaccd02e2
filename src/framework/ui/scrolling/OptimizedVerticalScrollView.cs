namespace Utilities;

/// <summary>
/// A vertical list of equal cells, one or more to a row, that holds only those in view and a few rows more. It makes
/// its own box scroll: <c>new OptimizedVerticalScrollView(template).OnBox().Sized(400, 600)</c>.
/// </summary>
/// <param name="template">A cell from <see cref="Template.Of{T}"/>.</param>
public sealed class OptimizedVerticalScrollView(OptimizedScrollItem template) : Component
{
    private const int PreparedItems = 5;
    private const float TweenSpeed = 5000;
    private const float ShortestTween = 0.04f;
    private const float LongestTween = 0.4f;

    public OptimizedScrollItem itemTemplate = template;
    public float spacing;
    public int totalCellOnRow = 1;

    /// <summary>Rows kept beyond those that fit in the view.</summary>
    public int bufferRows = 2;

    /// <summary>Makes the view as tall as its content, within the two bounds; 0 is no bound.</summary>
    public bool autoMatchHeight;
    public float minViewHeight;
    public float maxViewHeight;

    /// <summary>When above 0, the width of every cell.</summary>
    public float itemFixedWidth;

    private readonly List<OptimizedScrollItem> mListItem = [];
    private int mOptimizedTotal;
    private Vector2 mItemStep;

    public ScrollView scrollView { get; } = new();

    public Box container => scrollView.Content;

    public Box content => scrollView.Content;

    public float scrollHeight => Box.Height;

    /// <summary>The number of entries.</summary>
    public int total { get; private set; }

    public List<OptimizedScrollItem> GetListItem() => mListItem;

    public void Init(OptimizedScrollItem template, int totalItems, bool force)
    {
        itemTemplate = template;
        Init(totalItems, force);
    }

    /// <summary>Builds the list, at its top. Unless forced, a list of the same length is left as it is.</summary>
    public void Init(int totalItems, bool force)
    {
        if (totalItems == total && !force)
            return;
        total = totalItems;
        if (mListItem.Count == 0)
            mListItem.Prepare(itemTemplate, container, PreparedItems);
        mListItem.Free();
        itemTemplate.Node.Active = false;

        Vector2 itemSize = mListItem[0].Box.Size;
        if (itemFixedWidth > 0)
            itemSize.X = itemFixedWidth;
        mItemStep = itemSize + new Vector2(spacing);
        container.Size = new Vector2(
            itemSize.X * totalCellOnRow,
            mItemStep.Y * Maths.CeilToInt((float)total / totalCellOnRow)
        );
        if (autoMatchHeight)
            Box.Height = Maths.Clamp(
                container.Height + 2 * spacing,
                minViewHeight,
                maxViewHeight > 0 ? maxViewHeight : float.MaxValue
            );

        mOptimizedTotal = Math.Min(total, (Maths.CeilToInt(scrollHeight / mItemStep.Y) + bufferRows) * totalCellOnRow);
        for (int slot = 0; slot < mOptimizedTotal; slot++)
        {
            var item = mListItem.Obtain(container);
            item.Node.Active = true;
            // The same index is another entry now, and a cell may skip an index that it thinks it shows.
            item.Forget();
        }
        MoveToTop();
    }

    /// <summary>Gives the cells to the rows in view at a scroll position, where 1 is the top.</summary>
    public void ScrollBarChanged(float position)
    {
        if (mOptimizedTotal == 0)
            return;
        int firstRow = Maths.FloorToInt((1 - position) * scrollView.MaxOffset / mItemStep.Y) - bufferRows / 2;
        int first = Maths.Clamp(firstRow * totalCellOnRow, 0, total - mOptimizedTotal);
        // The cells form a ring, so only those that left the view at one end change.
        for (int index = first; index < first + mOptimizedTotal; index++)
        {
            var item = mListItem[index % mOptimizedTotal];
            if (item.Index == index)
                continue;
            MoveItemByIndex(item.Box, index);
            item.UpdateContent(index);
        }
    }

    public void MoveItemByIndex(Box item, int index)
    {
        var (row, column) = Math.DivRem(index, totalCellOnRow);
        if (itemFixedWidth > 0)
            item.Width = itemFixedWidth;
        item.Pin(Anchor.Top, mItemStep.X * (column - (totalCellOnRow - 1) / 2f), -mItemStep.Y * row);
    }

    /// <summary>Has every cell in use show its entry again.</summary>
    public void RefreshCurrents()
    {
        for (int slot = 0; slot < mOptimizedTotal; slot++)
            mListItem[slot].UpdateContent(mListItem[slot].Index);
    }

    public void MoveToTop() => MoveToTargetIndex(0, tween: false);

    /// <summary>Brings an entry's row to the top, or as near as the end of the list allows.</summary>
    public void MoveToTargetIndex(int index, bool tween)
    {
        Tweens.Kill(this);
        float target = MathF.Min(index / totalCellOnRow * mItemStep.Y, scrollView.MaxOffset);
        float distance = MathF.Abs(target - scrollView.Offset);
        if (tween && distance > 0)
        {
            float seconds = Maths.Clamp(distance / TweenSpeed, ShortestTween, LongestTween);
            Tween.Float(Node, scrollView.Offset, target, seconds, scrollView.JumpTo).Unscaled().Id(this);
            return;
        }
        scrollView.JumpTo(target);
        ScrollBarChanged(scrollView.Position);
    }

    protected override void OnAttach()
    {
        Node.Add(scrollView).Content = new Box("Container");
        scrollView.Scrolled.Add(() => ScrollBarChanged(scrollView.Position));
    }
}
