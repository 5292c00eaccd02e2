using System.Diagnostics.CodeAnalysis;

namespace Utilities;

/// <summary>An image with a label. Either, if not given, is the first found on or below its box.</summary>
public class ImageWithText : Component
{
    public enum AutoResizeType
    {
        None,
        FixedWith,
        FixedHeight,
    }

    /// <summary>Which side of the image stays as it is when the other follows a new sprite's proportions.</summary>
    public AutoResizeType AutoResize { get; set; }

    /// <summary>The length of that side; with 0, whatever it is at the first resize.</summary>
    public float FixedSize { get; set; }

    [field: MaybeNull]
    public Image image
    {
        get => field ??= FindPart<Image>();
        set;
    }

    [field: MaybeNull]
    public Label label
    {
        get => field ??= FindPart<Label>();
        set;
    }

    public Picture? sprite
    {
        get => image.Sprite;
        set
        {
            if (value != image.Sprite)
                SetSprite(value);
        }
    }

    public void SetSprite(Picture? picture)
    {
        image.Sprite = picture;
        if (picture is null || AutoResize == AutoResizeType.None)
            return;

        bool byWidth = AutoResize == AutoResizeType.FixedWith;
        if (FixedSize == 0)
            FixedSize = byWidth ? image.Box.Width : image.Box.Height;
        if (byWidth)
            image.SketchByFixedWidth(FixedSize);
        else
            image.SketchByFixedHeight(FixedSize);
    }

    private T FindPart<T>()
        where T : Component =>
        Node.FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");
}
