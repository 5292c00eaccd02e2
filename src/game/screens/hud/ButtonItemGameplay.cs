namespace Vellmarch.UI;

/// <summary>
/// The handle of anything that is dragged rather than tapped. A drag starts with the press and ends with the release,
/// so a plain tap is a drag without moves.
/// </summary>
public sealed class ButtonItemGameplay : Component
{
    public Signal<Gesture> onDragStart { get; } = new();
    public Signal<Gesture> onDrag { get; } = new();
    public Signal<Gesture> onDragEnd { get; } = new();

    public bool isOnDrag { get; private set; }

    protected override void OnAttach() => Box.BlocksHits = true;

    protected override void OnEnable()
    {
        Input.Pressed.Add(Press);
        Input.Moved.Add(Move);
        Input.Released.Add(Release);
    }

    protected override void OnDisable()
    {
        Input.Pressed.Remove(Press);
        Input.Moved.Remove(Move);
        Input.Released.Remove(Release);
        isOnDrag = false;
    }

    private void Press(Gesture gesture)
    {
        isOnDrag = gesture.BeganOn(Node);
        if (isOnDrag)
            onDragStart.Raise(gesture);
    }

    private void Move(Gesture gesture)
    {
        if (isOnDrag)
            onDrag.Raise(gesture);
    }

    private void Release(Gesture gesture)
    {
        if (!isOnDrag)
            return;
        isOnDrag = false;
        onDragEnd.Raise(gesture);
    }
}
