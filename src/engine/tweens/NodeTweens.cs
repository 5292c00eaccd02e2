namespace Vellmarch.Engine;

/// <summary>The usual tweens of nodes and of what they draw. Each ends with the node it works on.</summary>
public static class NodeTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.Position, to, seconds, value => node.Position = value);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.Position.X, x, seconds, value => node.Position = node.Position.WithX(value));

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.To(node, () => node.Position.Y, y, seconds, value => node.Position = node.Position.WithY(value));

    public static Tween LocalMoveTo(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value);

    public static Tween LocalMoveXTo(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, x, seconds, v => node.LocalPosition = node.LocalPosition.WithX(v));

    public static Tween LocalMoveYTo(this Node node, float y, float seconds) =>
        Tween.To(node, () => node.LocalPosition.Y, y, seconds, v => node.LocalPosition = node.LocalPosition.WithY(v));

    /// <summary>Moves a box's anchored position.</summary>
    public static Tween SlideTo(this Box box, Vector2 to, float seconds) =>
        Tween.To(box, () => box.AnchoredPosition, to, seconds, value => box.AnchoredPosition = value);

    /// <summary>Moves by a world distance, on top of whatever else moves the node meanwhile.</summary>
    public static Tween MoveBy(this Node node, Vector2 distance, float seconds) => new Push(node, distance, seconds);

    /// <summary>Moves along a smooth path through local positions, with equal time between each two.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> path, float seconds) =>
        Tween.Float(node, 0, path.Count - 1, seconds, at => node.LocalPosition = PointOn(path, at));

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.LocalScale, to, seconds, value => node.LocalScale = value);

    /// <summary>Turns the local rotation to an angle as written, so that 720 is two whole turns.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Tween.To(node, () => node.LocalRotation, degrees, seconds, value => node.LocalRotation = value);

    /// <summary>Fades a box with everything in it.</summary>
    public static Tween FadeTo(this Box box, float alpha, float seconds) =>
        Tween.To(box, () => box.Alpha, alpha, seconds, value => box.Alpha = value);

    public static Tween FadeTo(this Renderer renderer, float alpha, float seconds) =>
        Tween.To(renderer, () => renderer.Alpha, alpha, seconds, value => renderer.Alpha = value);

    public static Tween ColorTo(this Renderer renderer, Color to, float seconds) =>
        Tween.To(renderer, () => renderer.Color, to, seconds, value => renderer.Color = value);

    private static Vector2 PointOn(IReadOnlyList<Vector2> path, float at)
    {
        int leg = Maths.Clamp((int)at, 0, path.Count - 2);
        float t = at - leg;
        Vector2 Point(int offset) => path[Maths.Clamp(leg + offset, 0, path.Count - 1)];

        Vector2 leaving = (Point(1) - Point(-1)) / 2;
        Vector2 arriving = (Point(2) - Point(0)) / 2;
        return Vector2.Lerp(Point(0), Point(1), t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }

    private sealed class Push(Node node, Vector2 distance, float seconds) : Tween(node, seconds)
    {
        private float done;

        private protected override void Apply(float time)
        {
            float progress = ProgressAt(time);
            Target!.Position += distance * (progress - done);
            done = progress;
        }
    }
}
