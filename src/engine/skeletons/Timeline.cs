namespace Vellmarch.Engine;

/// <summary>What a timeline changes.</summary>
internal enum Channel
{
    Move,
    Turn,
    Scale,
    Alpha,
}

/// <summary>How a timeline arrives at a key.</summary>
internal enum KeyEase
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Step,
}

/// <summary>A value at a fraction of an animation's length. Single numbers are held in both components.</summary>
internal readonly record struct TimelineKey(float At, Vector2 Value, KeyEase Ease);

/// <summary>The keys of one channel of one bone or slot; they span the whole animation.</summary>
internal sealed class Timeline(Channel channel, int target, TimelineKey[] keys)
{
    private const float Overshoot = 1.7f;

    public Channel Channel { get; } = channel;

    /// <summary>Index of a slot for <see cref="Channel.Alpha"/>, else of a bone.</summary>
    public int Target { get; } = target;

    public Vector2 Sample(float fraction)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            ref readonly TimelineKey to = ref keys[i];
            if (fraction >= to.At)
                continue;
            ref readonly TimelineKey from = ref keys[i - 1];
            return Vector2.Lerp(from.Value, to.Value, Shape(to.Ease, (fraction - from.At) / (to.At - from.At)));
        }
        return keys[^1].Value;
    }

    private static float Shape(KeyEase ease, float t) =>
        ease switch
        {
            KeyEase.Linear => t,
            KeyEase.In => t * t,
            KeyEase.Out => t * (2 - t),
            KeyEase.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            KeyEase.Step => 0,
            _ => t * t * (3 - 2 * t),
        };
}
