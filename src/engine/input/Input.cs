namespace Vellmarch.Engine;

/// <summary>
/// The pointer and the keyboard. A device posts events as they come and the next frame plays them all in order, so a
/// press and release within one frame is still a click.
/// </summary>
public static class Input
{
    private static readonly Queue<Action> events = new();
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> pressed = [];
    private static Pointer pointer = new();
    private static IFocusHandler? focus;

    static Input() =>
        Statics.OnRunEnd(() =>
        {
            events.Clear();
            held.Clear();
            pressed.Clear();
            (pointer, focus) = (new Pointer(), null);
        });

    /// <summary>Raised for every press of the left button, wherever it is, after the UI has had it.</summary>
    public static Signal<Gesture> Pressed => pointer.Pressed;

    /// <summary>Raised for every movement while the left button is down.</summary>
    public static Signal<Gesture> Moved => pointer.Moved;

    /// <summary>Raised once a frame while the left button is down.</summary>
    public static Signal<Gesture> Held => pointer.Held;

    /// <summary>Raised for every release of the left button, wherever it is.</summary>
    public static Signal<Gesture> Released => pointer.Released;

    /// <summary>The gesture under way, if a button is down.</summary>
    public static Gesture? Gesture => pointer.Gesture;

    /// <summary>Canvas units about the centre, y up.</summary>
    public static Vector2 PointerPosition => pointer.Position;

    /// <summary>Whether the back key went down this frame.</summary>
    public static bool BackPressed => WasPressed(Key.Escape);

    /// <summary>What gets the typing. While there is one, the device should deliver text.</summary>
    public static IFocusHandler? Focus
    {
        get => focus;
        set
        {
            IFocusHandler? previous = focus;
            focus = value;
            if (previous != value && previous.IsAlive())
                Log.Guard(previous.OnFocusLost);
        }
    }

    /// <summary>Whether a key went down this frame.</summary>
    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static bool IsHeld(Key key) => held.Contains(key);

    public static void PostPress(Vector2 position, PointerButton button = PointerButton.Left) =>
        events.Enqueue(() => pointer.Press(position, button));

    public static void PostMove(Vector2 position) => events.Enqueue(() => pointer.Move(position));

    public static void PostRelease(Vector2 position, PointerButton button = PointerButton.Left) =>
        events.Enqueue(() => pointer.Release(position, button));

    public static void PostWheel(float notches) => events.Enqueue(() => pointer.Wheel(notches));

    /// <summary>A key went down, or repeats while held; only the <see cref="Focus"/> hears repeats.</summary>
    public static void PostKeyDown(Key key) =>
        events.Enqueue(() =>
        {
            bool isNew = held.Add(key);
            if (focus != null)
                focus.OnKey(key);
            else if (isNew)
                pressed.Add(key);
        });

    public static void PostKeyUp(Key key) => events.Enqueue(() => held.Remove(key));

    public static void PostText(string text) => events.Enqueue(() => focus?.OnText(text));

    internal static void Dispatch()
    {
        pressed.Clear();

        // A press waits for the next frame once one has ended, so that the game answers each click before the next.
        int clicks = pointer.ReleaseCount;
        while (pointer.ReleaseCount == clicks && events.TryDequeue(out Action? play))
            Log.Guard(play);
        pointer.Hold();
    }
}
