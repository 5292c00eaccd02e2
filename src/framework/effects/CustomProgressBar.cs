namespace Utilities;

/// <summary>A bar in the world made of two sprites: a background, and below it a value that is scaled along x.</summary>
public sealed class CustomProgressBar(SpriteRenderer background, SpriteRenderer? value = null)
{
    public readonly SpriteRenderer sprProgressBar = background;

    private SpriteRenderer? _sprProgressBarValue = value;

    public Node Node => sprProgressBar.Node;

    public float fillAmount
    {
        get => Value.Node.LocalScale.X;
        set => Value.Node.LocalScale = Value.Node.LocalScale.WithX(Maths.Clamp01(value));
    }

    public Color bgColor
    {
        get => sprProgressBar.Color;
        set => sprProgressBar.Color = value;
    }

    public Color valueColor
    {
        get => Value.Color;
        set => Value.Color = value;
    }

    private SpriteRenderer Value =>
        _sprProgressBarValue ??= Node
            .Children.SelectMany(child => child.FindComponentsInChildren<SpriteRenderer>())
            .First();

    public void SetActive(bool active) => sprProgressBar.SetActive(active);
}
