namespace Vellmarch.Engine;

/// <summary>Shows a picture at its own size, with its pivot on the node.</summary>
public sealed class SpriteRenderer(Picture? sprite = null) : Renderer
{
    public Picture? Sprite { get; set; } = sprite;

    /// <summary>When set, the picture is stretched (as a nine-patch if it is one) to this many picture units.</summary>
    public Vector2? Size { get; set; }

    public override Rect WorldBounds =>
        Sprite == null
            ? base.WorldBounds
            : Sprite.Bounds.Transformed(
                Matrix3x2.CreateScale((Size ?? Sprite.Size) / Sprite.Size * PictureUnit) * Node.ToWorld
            );

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        if (Sprite == null)
            return;
        if (Size is { } size)
            list.AddStretched(Sprite, new Rect(Sprite.Bounds.Min / Sprite.Size * size, size), toCanvas, Color, Flags);
        else
            list.Add(Sprite, toCanvas, Color, Flags);
    }
}
