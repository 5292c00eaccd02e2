namespace Utilities;

/// <summary>The point of a button that stays put while it dips.</summary>
public enum PivotForScale
{
    Bot,
    Top,
    TopLeft,
    BotLeft,
    TopRight,
    BotRight,
    Center,
}

/// <summary>A button that dips and clicks when pressed, and goes grey when disabled.</summary>
/// <param name="img">The button's look, which holds its captions. It dips, while the area that is hit does not.</param>
public class JustButton(Image img) : Button
{
    private const float PressedScale = 0.95f;

    private bool active = true;
    private Action? inactiveStateAction;

    public Image img { get; } = img;

    /// <summary>Other pieces that dip with the look.</summary>
    public List<Box> relatedObjects { get; } = [];

    public PivotForScale PivotForFX { get; set; } = PivotForScale.Center;
    public bool EnabledFX { get; set; } = true;
    public bool PlaySound { get; set; } = true;

    /// <summary>When set, the look changes picture instead of going grey.</summary>
    public (Picture Active, Picture Inactive)? SwappedLooks { get; set; }

    /// <summary>Whether a click does what the button is for.</summary>
    public bool IsEnabled => Enabled && active;

    public virtual void SetEnable(bool value)
    {
        active = value;
        Enabled = value || inactiveStateAction != null;
        if (SwappedLooks is var (on, off))
            img.Sprite = value ? on : off;
        else
            img.Box.Grey = !value;
        if (!value)
            Dip(1);
    }

    /// <summary>Sets what a press does while the button is disabled, such as saying why.</summary>
    public virtual void SetInactiveStateAction(Action? action)
    {
        inactiveStateAction = action;
        Enabled = active || action != null;
    }

    /// <summary>Moves the pivots of the look and of the pieces that dip with it to the dip's, leaving them in place.</summary>
    public void RefreshPivot()
    {
        RefreshPivot(img.Box);
        foreach (Box piece in relatedObjects)
            RefreshPivot(piece);
    }

    /// <summary>Moves one piece's pivot to the dip's, leaving it in place.</summary>
    public void RefreshPivot(Box piece) => SetPivot(piece, PointOf(PivotForFX));

    /// <summary>Sets a piece's pivot, and shifts it so that it stays where it was.</summary>
    public void SetPivot(Box? piece, Vector2 pivot)
    {
        if (piece != null)
            (piece.Pivot, piece.LocalPosition) = (pivot, piece.LocalPosition + (pivot - piece.Pivot) * piece.Size);
    }

    protected override void OnEnable() => Dip(1);

    protected override void OnDisable() => Dip(1);

    protected override void OnPress()
    {
        if (!active)
            inactiveStateAction?.Invoke();
        Dip(PressedScale);
        if (!active)
            return;
        if (PlaySound)
            ButtonSound.Play?.Invoke();
        base.OnPress();
    }

    protected override void OnRelease()
    {
        Dip(1);
        if (active)
            base.OnRelease();
    }

    protected override void OnClick()
    {
        if (active)
            base.OnClick();
    }

    private static Vector2 PointOf(PivotForScale pivot) =>
        pivot switch
        {
            PivotForScale.Bot => Anchor.Bottom,
            PivotForScale.Top => Anchor.Top,
            PivotForScale.TopLeft => Anchor.TopLeft,
            PivotForScale.BotLeft => Anchor.BottomLeft,
            PivotForScale.TopRight => Anchor.TopRight,
            PivotForScale.BotRight => Anchor.BottomRight,
            _ => Anchor.Center,
        };

    private void Dip(float scale)
    {
        if (!EnabledFX)
            return;
        Dip(img.Box, scale);
        foreach (Box piece in relatedObjects)
            Dip(piece, scale);
    }

    private void Dip(Box piece, float scale)
    {
        if (scale != 1)
            RefreshPivot(piece);
        piece.LocalScale = new Vector2(scale);
    }
}
