namespace Utilities;

/// <summary>The usual button: a caption, and a click event of its own that a screen can rebind.</summary>
public class SimpleTextButton(Image img, Label labelText) : JustButton(img)
{
    public Label labelText { get; } = labelText;

    /// <summary>Raised after <see cref="Button.Clicked"/>, even while greyed if there is an inactive-state action.</summary>
    public Signal ClickEvent { get; } = new();

    /// <summary>When set, the caption's colour follows the enabled state.</summary>
    public (Color Active, Color Inactive)? FontColors { get; set; }

    /// <summary>Makes <paramref name="action"/> the only listener of <see cref="ClickEvent"/>.</summary>
    public void SetUpEvent(Action action)
    {
        ClickEvent.Clear();
        ClickEvent.Add(action);
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (FontColors is var (on, off))
            labelText.Color = value ? on : off;
    }

    protected override void OnClick()
    {
        base.OnClick();
        ClickEvent.Raise();
    }
}
