namespace Vellmarch.Engine;

/// <summary>A box that can be clicked. It has no look of its own.</summary>
public class Button : Control
{
    public Signal Pressed { get; } = new();

    /// <summary>Raised after every press, also when the pointer has left the button.</summary>
    public Signal Released { get; } = new();

    public Signal Clicked { get; } = new();

    protected override void OnPress() => Pressed.Raise();

    protected override void OnRelease() => Released.Raise();

    protected override void OnClick() => Clicked.Raise();
}
