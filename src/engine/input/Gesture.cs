namespace Vellmarch.Engine;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>One touch, from press to release. Positions are canvas units about the centre, y up.</summary>
public sealed class Gesture
{
    internal Gesture(PointerButton button, Vector2 start, Box? pickedUi) =>
        (Button, Start, Position, PickedUi) = (button, start, start, pickedUi);

    /// <summary>The mouse is finger 0.</summary>
    public int Finger => 0;

    public PointerButton Button { get; }
    public Vector2 Start { get; }
    public Vector2 Position { get; internal set; }

    /// <summary>The latest movement.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 WorldPoint => Camera.CanvasToWorld(Position);

    /// <summary>The box that was hit at the press; it does not follow the pointer.</summary>
    public Box? PickedUi { get; }

    /// <summary>Whether the press was on the UI.</summary>
    public bool IsOverUi => PickedUi != null;

    /// <summary>Whether the pointer has gone far enough for this not to be a tap.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>Whether the press was on a node or on something inside it.</summary>
    public bool BeganOn(Node node) => PickedUi?.IsWithin(node) == true;
}
