namespace Vellmarch.Engine;

/// <summary>Where the world is seen from. Without one the view is about the origin. The UI never moves with it.</summary>
public sealed class Camera : Component
{
    private static Camera? main;

    static Camera() => Statics.OnRunEnd(() => main = null);

    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => main;

    /// <summary>From the world to the canvas.</summary>
    public static Matrix3x2 View =>
        Main is { } camera
            ? Matrix3x2.CreateTranslation(-camera.Node.Position)
                * Matrix3x2.CreateScale(Canvas.Size.Y / 2 / camera.HalfHeight)
            : Canvas.FromWorld;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = Canvas.Size.Y / 2 / Canvas.UnitsPerWorldUnit;

    /// <summary>The part of the world that is in view.</summary>
    public Rect WorldRect => Rect.Around(Node.Position, Canvas.Size / Canvas.Size.Y * 2 * HalfHeight);

    public Color Background { get; set; } = Color.Black;

    public static Vector2 WorldToCanvas(Vector2 point) => Vector2.Transform(point, View);

    public static Vector2 CanvasToWorld(Vector2 point) =>
        Matrix3x2.Invert(View, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : point;

    protected override void OnEnable() => main = this;

    protected override void OnDisable() => SceneObjects.Forget(ref main, this);
}
