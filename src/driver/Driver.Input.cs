namespace Vellmarch.Dev;

public sealed partial class Driver
{
    /// <summary>Long enough for a screen that a click opened or closed to have come or gone.</summary>
    private const int SettleFrames = 6;

    private const int DragFrames = 8;

    /// <summary>Where a widget or a world object is on the canvas.</summary>
    public static Vector2 PlaceOf(ISceneObject thing)
    {
        Layout.Update();
        return thing.Node is Box box ? box.CanvasRect.Center : Camera.WorldToCanvas(thing.Node.Position);
    }

    /// <summary>Whether a press on the middle of a widget would reach it, as it stands.</summary>
    public static bool CanReach(ISceneObject widget) =>
        widget.Node.ActiveInHierarchy && Canvas.HitTest(PlaceOf(widget))?.IsWithin(widget.Node) == true;

    /// <summary>Clicks a widget, scrolling to it first. Fails if it is hidden or covered.</summary>
    public void Tap(ISceneObject widget) => TapAt(Reach(widget));

    /// <summary>Presses and releases within one frame, as a touchpad does.</summary>
    public void TapAt(Vector2 point, PointerButton button = PointerButton.Left)
    {
        Input.PostPress(point, button);
        Input.PostRelease(point, button);
        Step(SettleFrames);
    }

    /// <summary>Two clicks with no frame between them.</summary>
    public void DoubleTap(ISceneObject widget)
    {
        Vector2 point = Reach(widget);
        Input.PostPress(point);
        Input.PostRelease(point);
        TapAt(point);
    }

    public void Hold(ISceneObject widget, float seconds)
    {
        Vector2 point = Reach(widget);
        Input.PostPress(point);
        Wait(seconds);
        Input.PostRelease(point);
        Step(SettleFrames);
    }

    public void Drag(ISceneObject widget, Vector2 to) => Drag(Reach(widget), to);

    /// <summary>Drags between two points of the canvas and comes to rest before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to, PointerButton button = PointerButton.Left)
    {
        Input.PostPress(from, button);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Step();
            Input.PostMove(Vector2.Lerp(from, to, (float)frame / DragFrames));
        }
        Step(DragFrames);
        Input.PostRelease(to, button);
        Step(SettleFrames);
    }

    /// <summary>Presses a widget and moves to a point of the canvas, without letting go.</summary>
    public void BeginDrag(ISceneObject widget, Vector2 to)
    {
        Input.PostPress(Reach(widget));
        Input.PostMove(to);
        Step();
    }

    public void EndDrag()
    {
        Input.PostRelease(Input.PointerPosition);
        Step(SettleFrames);
    }

    /// <summary>Turns the wheel over a widget; negative notches go down a list.</summary>
    public void Wheel(ISceneObject widget, float notches)
    {
        Input.PostMove(PlaceOf(widget));
        Input.PostWheel(notches);
        Step(2);
    }

    public void Press(Key key)
    {
        Input.PostKeyDown(key);
        Input.PostKeyUp(key);
        Step(SettleFrames);
    }

    public void Back() => Press(Key.Escape);

    /// <summary>Clicks a field and types in place of what it held.</summary>
    public void Type(InputField field, string text)
    {
        Tap(field);
        foreach (char _ in field.Text)
            Input.PostKeyDown(Key.Backspace);
        Input.PostKeyUp(Key.Backspace);
        Input.PostText(text);
        Step();
    }

    /// <summary>Opens a drop-down and picks an entry.</summary>
    public void Pick(Dropdown dropdown, int index)
    {
        Tap(dropdown);
        Tap(dropdown.Entries[index]);
    }

    private Vector2 Reach(ISceneObject widget)
    {
        if (!widget.Node.ActiveInHierarchy)
            throw new InvalidOperationException($"{widget} is not on show.");
        // As a player would, it waits for a screen that takes no taps while it opens.
        if (!CanReach(widget) && widget.Node.FindInParents<PanelController>() is { IsTransiting: true } opening)
            Until(() => !opening.IsTransiting, what: $"{opening} to open");
        if (!CanReach(widget) && widget.Node.Parent?.FindInParents<ScrollView>() is { } view)
        {
            view.CenterOn((Box)widget.Node);
            Step();
        }
        if (!CanReach(widget))
            throw new InvalidOperationException($"{widget} is covered by {Canvas.HitTest(PlaceOf(widget))}.");
        return PlaceOf(widget);
    }
}
