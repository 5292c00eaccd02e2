namespace Utilities;

/// <summary>Short UI effects in real time. A new effect on a target replaces the one that is running there.</summary>
public sealed class SimpleTweenFX : Component
{
    private static readonly Curve mBubbleAnim = Curve.Through(1, 1.1f, 1, 0.9f, 1);
    private static readonly Curve mFadeInAndOutAnim = Curve.Through(0, 1, 0);
    private static readonly Curve mShakeAnim = mBubbleAnim;
    private static SimpleTweenFX? mInstance;

    private readonly List<(Node Target, Tween Tween, Action? Restore)> running = [];

    static SimpleTweenFX() => Statics.OnRunEnd(() => mInstance = null);

    /// <summary>The scene's one; a scene without is given one.</summary>
    public static SimpleTweenFX instance =>
        mInstance.OrNull() ?? (mInstance = Scenes.Find<SimpleTweenFX>() ?? Scenes.Current.Host(new SimpleTweenFX()));

    /// <summary>Pops the target in: it swells, dips and settles at the scale it had.</summary>
    public Tween Bubble(Node target, float seconds, Action? onFinished = null) =>
        SimulateBubble(target, mBubbleAnim, seconds, onFinished);

    public Tween SimulateBubble(Node target, Curve curve, float seconds, Action? onFinished = null)
    {
        Interrupt(target);
        Vector2 scale = target.LocalScale;
        target.LocalScale = Vector2.Zero;
        return Play(
            target,
            seconds,
            t => target.LocalScale = scale * curve.Evaluate(t),
            () => target.LocalScale = scale,
            onFinished
        );
    }

    /// <summary>Blinks an image once, leaving it transparent.</summary>
    public Tween SingleHightLight(Renderer image, float seconds, Action? onFinished = null)
    {
        Interrupt(image);
        return Play(image, seconds, t => image.Alpha = mFadeInAndOutAnim.Evaluate(t), null, onFinished);
    }

    /// <param name="intensity">The reach in world units.</param>
    public Tween Shake(Node target, float seconds, float intensity, Action? onFinished = null)
    {
        Interrupt(target);
        var rest = (target.Position, target.Rotation, target.LocalScale);
        return Play(
            target,
            seconds,
            Jolt,
            () => (target.Position, target.Rotation, target.LocalScale) = rest,
            onFinished
        );

        void Jolt(float t)
        {
            float reach = mShakeAnim.Evaluate(t) * intensity;
            target.Position = rest.Position + Rand.InsideUnitCircle() * reach;
            var halfTurn =
                Maths.Direction(rest.Rotation / 2) + new Vector2(Rand.Range(-reach, reach), Rand.Range(-reach, reach));
            target.Rotation = 2 * halfTurn.Angle();
        }
    }

    public Tween FadeIn(Renderer image, float seconds, Action? onFinished = null) =>
        Fade(image, 0, 1, seconds, onFinished);

    public Tween FadeOut(Renderer image, float seconds, Action? onFinished = null) =>
        Fade(image, 1, 0, seconds, onFinished);

    protected override void OnStart()
    {
        if (instance != this)
            Node.Destroy();
    }

    protected override void OnDestroy() => SceneObjects.Forget(ref mInstance, this);

    private Tween Fade(Renderer image, float from, float to, float seconds, Action? onFinished)
    {
        image.Alpha = from;
        return Play(image, seconds, t => image.Alpha = float.Lerp(from, to, t), null, onFinished);
    }

    private Tween Play(Node target, float seconds, Action<float> show, Action? restore, Action? onFinished)
    {
        var tween = Tween.Float(target, 0, 1, seconds, show).Unscaled().OnComplete(restore + onFinished);
        running.RemoveAll(static effect => !effect.Tween.IsActive);
        running.Add((target, tween, restore));
        return tween;
    }

    // Puts back what the running effect found, or the new one would take a passing state for the resting one.
    private void Interrupt(Node target)
    {
        foreach (var effect in running)
        {
            if (effect.Target != target || !effect.Tween.IsActive)
                continue;
            effect.Tween.Kill();
            effect.Restore?.Invoke();
        }
    }
}
