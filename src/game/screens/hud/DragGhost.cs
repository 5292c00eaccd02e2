using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>Shows what a drag would put on the field, and turns red where a release would do nothing.</summary>
public sealed class DragGhost : View
{
    /// <summary>A release this near its button calls the drag off.</summary>
    private const float CancelRadius = 0.45f;

    private static readonly Color refusedColor = Color.Red.WithAlpha(0.5f);

    private readonly Color allowedColor;
    private readonly Image marker;

    public DragGhost(Color allowedColor, params Image[] pictures)
    {
        (this.allowedColor, Pictures) = (allowedColor, pictures);
        this.Hidden()
            .Holding(
                Kit.Row(pictures.Select(picture => picture.Node)),
                marker = Kit.Picture(Art.Field.Items.NoDrop).Hidden()
            );
    }

    public IReadOnlyList<Image> Pictures { get; }

    public bool IsRefused => marker.Node.Active;

    public static bool IsOnField(Vector2 point) => point.Y >= Field.GroundTop;

    /// <summary>Whether a drag from a button may end at a world point.</summary>
    public static bool CanDrop(Vector2 point, Node button) =>
        IsOnField(point) && Vector2.Distance(point, button.Position) > CancelRadius;

    public void Show(Vector2 point)
    {
        Node.Active = true;
        MoveTo(point, allowed: true);
    }

    public void MoveTo(Vector2 point, bool allowed)
    {
        Node.Position = point;
        marker.Node.Active = !allowed;
        for (int i = 0; i < Pictures.Count; i++)
            Pictures[i].Color = allowed ? allowedColor : refusedColor;
    }
}
