namespace Vellmarch.Engine;

// A pointer event goes to the box that was hit or, failing that, to its nearest ancestor with a live handler for it.

/// <summary>Hears a press on its box, and the release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPress(Gesture gesture);

    void OnRelease(Gesture gesture);
}

/// <summary>Hears a press and release that both lie on its box, unless something was dragged in between.</summary>
public interface IClickHandler
{
    void OnClick(Gesture gesture);
}

/// <summary>Takes over a gesture that began on its box once the pointer has moved.</summary>
public interface IDragHandler
{
    /// <summary>Whether it takes this drag; one that it refuses is offered further up the tree.</summary>
    bool OnDragStart(Gesture gesture);

    void OnDrag(Gesture gesture);

    void OnDragEnd(Gesture gesture);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}

/// <summary>Hears the pointer move onto its box. A box that appears under a resting pointer hears nothing.</summary>
public interface IEnterHandler
{
    /// <param name="held">The gesture under way, if a button is down.</param>
    void OnEnter(Gesture? held);
}

/// <summary>Holds the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IFocusHandler : ISceneObject
{
    void OnText(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
