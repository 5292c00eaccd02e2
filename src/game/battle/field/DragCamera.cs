/*
 * Listens to input only while enabled. Each sideways move shifts the camera the opposite way and
 * clamps its local X; release tweens X back to 0. Both handlers share one tween and kill it before
 * they act.
 */
namespace Vellmarch.Battle;

/// <summary>Lets a drag pull a camera sideways between two limits; it springs back on release.</summary>
public sealed class DragCamera(Node camera, float minX, float maxX) : Component
{
    private const float SpringSeconds = 0.5f;

    private Tween? tweener;

    public void OnDrag(Gesture gesture)
    {
        if (gesture.Delta.X == 0)
            return;
        // A spring still running would go on pulling the camera to 0 against the drag.
        tweener?.Kill();
        camera.Translate(new Vector2(-gesture.Delta.X / Canvas.UnitsPerWorldUnit, 0));
        float x = Maths.Clamp(camera.LocalPosition.X, minX, maxX);
        if (x != camera.LocalPosition.X)
            camera.LocalPosition = new Vector2(x, 0);
    }

    public void OnDragEnd(Gesture gesture)
    {
        tweener?.Kill();
        tweener = camera.LocalMoveXTo(0, SpringSeconds);
    }

    protected override void OnEnable()
    {
        Input.Moved.Add(OnDrag);
        Input.Released.Add(OnDragEnd);
    }

    protected override void OnDisable()
    {
        Input.Moved.Remove(OnDrag);
        Input.Released.Remove(OnDragEnd);
    }
}
