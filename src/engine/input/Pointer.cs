/*
 * Tracks one gesture at a time, from Press through Move to Release, as Input plays its queued
 * events. Press picks the targets by climbing from the hit box, and later steps use those stored
 * targets even if the pointer has left them. Move may turn the gesture into a drag, which can end
 * the press early and cancel the click. Input also calls Hold once per frame and watches
 * ReleaseCount to stop after a release.
 */
namespace Vellmarch.Engine;

/// <summary>Turns the pointer's presses, moves and releases into gestures and hands them to their handlers.</summary>
internal sealed class Pointer
{
    /// <summary>How far, in canvas units, a tap may wander before it is a drag.</summary>
    private const float DragThreshold = 20;

    private IPressHandler? pressTarget;
    private IClickHandler? clickTarget;
    private IDragHandler? dragTarget;
    /// <summary>
    /// Decided at the press and kept until the release, so an overlay that opens midway does not
    /// cut off the signals of a gesture already announced.
    /// </summary>
    private bool isPublic;

    public Signal<Gesture> Pressed { get; } = new();
    public Signal<Gesture> Moved { get; } = new();
    public Signal<Gesture> Held { get; } = new();
    public Signal<Gesture> Released { get; } = new();
    public Gesture? Gesture { get; private set; }
    public Vector2 Position { get; private set; }
    public int ReleaseCount { get; private set; }

    public void Press(Vector2 position, PointerButton button)
    {
        // A second button pressed during a gesture is ignored, and so is its release.
        if (Gesture != null)
            return;
        Position = position;
        if (Input.Focus is { } focus && Canvas.HitTest(position)?.IsWithin(focus.Node) != true)
            Input.Focus = null;

        // Hit again rather than reusing the test above, since losing focus runs a handler that may
        // change the UI.
        Gesture gesture = Gesture = new Gesture(button, position, Canvas.HitTest(position));
        isPublic = button == PointerButton.Left && Run.Current.Overlay == null;
        pressTarget = Handler<IPressHandler>(gesture.PickedUi);
        clickTarget = Handler<IClickHandler>(gesture.PickedUi);
        if (pressTarget != null)
            Log.Guard(pressTarget.OnPress, gesture);
        if (!isPublic)
            return;
        if (!gesture.IsOverUi)
            TapTarget.At(gesture.WorldPoint)?.Tapped.Raise(gesture);
        Pressed.Raise(gesture);
    }

    public void Move(Vector2 position)
    {
        Vector2 previous = Position;
        if (position == previous)
            return;
        Position = position;
        if (Gesture is { } gesture)
        {
            (gesture.Position, gesture.Delta) = (position, position - previous);
            // Measured from the start, not from the last move; a distance of exactly 20 is still a
            // tap.
            if (!gesture.IsDragging && Vector2.Distance(position, gesture.Start) > DragThreshold)
                BeginDrag(gesture);
            if (dragTarget is Component { IsLive: true })
                Log.Guard(dragTarget.OnDrag, gesture);
            if (isPublic)
                Moved.Raise(gesture);
        }
        // Both points are tested against the present layout, after any drag handler has run.
        // Moving between children of one handler raises nothing, as both lead to the same handler.
        IEnterHandler? entered = Handler<IEnterHandler>(Canvas.HitTest(position));
        if (entered != null && entered != Handler<IEnterHandler>(Canvas.HitTest(previous)))
            entered.OnEnter(Gesture);
    }

    public void Release(Vector2 position, PointerButton button)
    {
        if (Gesture is not { } gesture || gesture.Button != button)
            return;
        // Plays the last stretch first, so a press at (0, 0) released at (30, 0) counts as a drag
        // even with no move in between.
        Move(position);
        // Cleared and counted before the handlers run, so they see no gesture under way.
        Gesture = null;
        ReleaseCount++;
        EndPress(gesture);
        // OnRelease has come first. A drag that nobody took leaves the click target set, so it can
        // still end in a click.
        if (dragTarget is Component { IsDestroyed: false })
            Log.Guard(dragTarget.OnDragEnd, gesture);
        else if (clickTarget != null && clickTarget == Handler<IClickHandler>(Canvas.HitTest(position)))
            Log.Guard(clickTarget.OnClick, gesture);
        (clickTarget, dragTarget) = (null, null);
        if (isPublic)
            Released.Raise(gesture);
    }

    public void Hold()
    {
        if (Gesture != null && isPublic)
            Held.Raise(Gesture);
    }

    public void Wheel(float notches) => Handler<IWheelHandler>(Canvas.HitTest(Position))?.OnWheel(notches);

    /// <summary>
    /// Gives the first live match on the node or its nearest ancestor, in component order; null
    /// when the node is null or nothing matches.
    /// </summary>
    private static T? Handler<T>(Node? node)
        where T : class
    {
        for (; node != null; node = node.Parent)
        {
            foreach (Component component in node.ComponentSpan)
            {
                if (component.IsLive && component is T handler)
                    return handler;
            }
        }
        return null;
    }

    private void BeginDrag(Gesture gesture)
    {
        gesture.IsDragging = true;
        IDragHandler? candidate = Handler<IDragHandler>(gesture.PickedUi);
        // After a refusal the search resumes at the parent, so a second drag handler on the same
        // node is not asked.
        while (candidate != null && !candidate.OnDragStart(gesture))
            candidate = Handler<IDragHandler>(((Component)candidate).Node.Parent);
        dragTarget = candidate;
        if (dragTarget == null)
            return;
        clickTarget = null;
        // Another component has taken over, so the pressed one is released now; if it is the same
        // one, it hears the release at the end.
        if (!ReferenceEquals(pressTarget, dragTarget))
            EndPress(gesture);
    }

    /// <summary>
    /// Clearing the target keeps OnRelease to one call per press. A component that is no longer
    /// live but not destroyed still hears it.
    /// </summary>
    private void EndPress(Gesture gesture)
    {
        if (pressTarget is Component { IsDestroyed: false })
            Log.Guard(pressTarget.OnRelease, gesture);
        pressTarget = null;
    }
}
