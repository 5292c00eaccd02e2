namespace Utilities;

/// <summary>Fits a content box around freely placed children, and scrolls it to any of them.</summary>
public sealed class ContentRectSizeFilter(Box content) : Component
{
    private Box[]? children;

    public float MinTweenTime { get; init; } = 0.25f;

    public float MaxTweenTime { get; init; } = 0.75f;

    /// <summary>Canvas units per frame.</summary>
    public float TransitionSpeed { get; init; } = 10;

    /// <summary>Taken off the content's position when it scrolls to a child.</summary>
    public Vector2 ChildPosOffset { get; init; }

    /// <summary>Added to the fitted size.</summary>
    public Vector2 ContentSizeBonus { get; init; }

    /// <summary>The child last moved to.</summary>
    public int Index { get; private set; }

    private Box[] Children => children ??= [.. content.Children.OfType<Box>()];

    private Rect Extent => Children.Aggregate(default(Rect), (extent, child) => extent.Union(child.Bounds()));

    public void AutoSize() => content.Size = Extent.Size + ContentSizeBonus;

    /// <summary>Centres the children, taken together, in the content.</summary>
    public void RepositionChildren()
    {
        Vector2 center = Extent.Center;
        foreach (var child in Children)
            child.AnchoredPosition -= center;
        AutoSize();
    }

    public void MoveContentToChild(int index, bool smooth)
    {
        if (index < 0 || index >= Children.Length)
        {
            Log.Error("Index is invalid");
            return;
        }

        Index = index;
        Tweens.Kill(this);
        Vector2 from = content.AnchoredPosition;
        Vector2 target = Children[index].CovertAnchoredPosFromChildToParent(content) - ChildPosOffset;
        if (!smooth || from == target)
        {
            content.AnchoredPosition = target;
            return;
        }

        float seconds = Maths.Clamp(from.DistanceTo(target) * Time.Delta / TransitionSpeed, MinTweenTime, MaxTweenTime);
        content
            .SlideTo(from.WithY(target.Y), seconds)
            .Unscaled()
            .Id(this)
            .OnComplete(() => content.AnchoredPosition = target);
    }
}
