namespace Utilities;

/// <summary>Sizes an image's box to its sprite's proportions. With no sprite nothing changes, and the answer is a square.</summary>
public static class ImageExtension
{
    public static Vector2 SketchByFixedHeight(this Image image, float height) =>
        image.Sprite is { } sprite ? image.Box.Size = sprite.Size * height / sprite.Size.Y : new Vector2(height);

    public static Vector2 SketchByFixedWidth(this Image image, float width) =>
        image.Sprite is { } sprite ? image.Box.Size = sprite.Size * width / sprite.Size.X : new Vector2(width);
}
