namespace Vellmarch.UI;

// The kit's idle motions. They run on real time, so that screens over a paused battle stay alive.

/// <summary>Turns its node for ever.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnUpdate() =>
        Node.LocalRotation = (Node.LocalRotation + degreesPerSecond * Time.UnscaledDelta) % 360;
}

/// <summary>A motion to and fro. It adds to wherever the node was put, and takes itself back when it stops.</summary>
public abstract class Oscillation(float period, float phase) : Component
{
    private float applied;

    protected override void OnUpdate() => MoveTo(MathF.Sin((Time.RealNow / period + phase) * MathF.Tau));

    protected override void OnDisable() => MoveTo(0);

    /// <summary>Goes from one point of the swing, between -1 and 1, to another.</summary>
    protected abstract void Shift(float from, float to);

    private void MoveTo(float swing)
    {
        Shift(applied, swing);
        applied = swing;
    }
}

/// <summary>Grows and shrinks by a share of its size.</summary>
public sealed class Pulse(float amount = 0.04f, float period = 1.1f, float phase = 0) : Oscillation(period, phase)
{
    protected override void Shift(float from, float to) => Node.LocalScale *= (1 + amount * to) / (1 + amount * from);
}

/// <summary>Floats up and down. Inside a row or column, put it on a child of the placed box.</summary>
public sealed class Bob(float distance = 10, float period = 2.4f, float phase = 0) : Oscillation(period, phase)
{
    protected override void Shift(float from, float to) => Node.LocalPosition += new Vector2(0, distance * (to - from));
}

/// <summary>Rocks about its pivot.</summary>
public sealed class Sway(float degrees = 4, float period = 2.8f, float phase = 0) : Oscillation(period, phase)
{
    protected override void Shift(float from, float to) => Node.LocalRotation += degrees * (to - from);
}

/// <summary>Snaps a box up to its size as it appears, quickly enough for a tutorial to point at what is on it.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.07f;
    private const float StartScale = 0.88f;

    protected override void OnEnable()
    {
        Tweens.Kill(this);
        Node.LocalScale = new Vector2(StartScale);
        Node.ScaleTo(1, Seconds).Unscaled().Id(this);
    }
}
