namespace Vellmarch.Engine;

/// <summary>
/// A widget that answers the left button. One that is not <see cref="Interactable"/> still takes the pointer and
/// does nothing with it; one that is disabled leaves it to the controls around it.
/// </summary>
public abstract class Control : Component, IPressHandler, IClickHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer went down on it and is still down.</summary>
    public bool IsPressed { get; private set; }

    void IPressHandler.OnPress(Gesture gesture)
    {
        IsPressed = Interactable && gesture.Button == PointerButton.Left;
        if (IsPressed)
            OnPress();
    }

    void IPressHandler.OnRelease(Gesture gesture)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnRelease();
    }

    void IClickHandler.OnClick(Gesture gesture)
    {
        if (Interactable && gesture.Button == PointerButton.Left)
            OnClick();
    }

    protected override void OnAttach() => Box.BlocksHits = true;

    protected virtual void OnPress() { }

    protected virtual void OnRelease() { }

    protected abstract void OnClick();
}
