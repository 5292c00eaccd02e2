namespace Utilities;

/// <summary>The geometry of boxes, measured from their anchors and ignoring scale and rotation.</summary>
public static class TransformExtension
{
    public static void Reset(this Node node) =>
        (node.LocalPosition, node.LocalZ, node.LocalScale, node.LocalRotation) = (Vector2.Zero, 0, Vector2.One, 0);

    public static void SetX(this Box box, float x) => box.AnchoredPosition = box.AnchoredPosition.WithX(x);

    public static Rect Bounds(this Box box) => new(box.AnchoredPosition + box.Rect.Min, box.Size);

    public static Vector2 TopLeft(this Box box) => box.Bounds().At(Anchor.TopLeft);

    public static Vector2 TopRight(this Box box) => box.Bounds().Max;

    public static Vector2 BotLeft(this Box box) => box.Bounds().Min;

    public static Vector2 Center(this Box box) => box.Bounds().Center;

    /// <summary>Puts the box's pivot on the middle of another box, wherever in the tree that is.</summary>
    public static void CenterOn(this Box box, Box target) => box.Position = target.LocalToWorld(target.Rect.Center);

    /// <summary>The anchored position of scrolled content that brings one of its children into view.</summary>
    public static Vector2 CovertAnchoredPosFromChildToParent(this Box item, Box content) =>
        content.Size * (content.Pivot - item.AnchorMax) - item.AnchoredPosition;

    public static List<Node> GetChildren(this Node node) => [.. node.Children];
}
