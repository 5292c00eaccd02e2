namespace Vellmarch.Engine;

/// <summary>A smooth curve through keys, level beyond its ends, that never overshoots a key.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    /// <param name="keys">At least one key, in order of time.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = new float[keys.Length];
        for (int i = 0; keys.Length > 1 && i < keys.Length; i++)
        {
            float before = Chord(Math.Max(i - 1, 0));
            float after = Chord(Math.Min(i, keys.Length - 2));
            // The harmonic mean of the neighbouring chords is what keeps the curve within its keys.
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    /// <summary>A curve through values spread evenly over the times 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => (i / Math.Max(values.Length - 1f, 1), value))]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            float span = to.Time - from.Time;
            float t = (time - from.Time) / span;
            float bend = span * t * (1 - t) * (slopes[i - 1] * (1 - t) - slopes[i] * t);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
        }
        return keys[^1].Value;
    }

    private float Chord(int i) =>
        (keys[i + 1].Value - keys[i].Value) / Math.Max(keys[i + 1].Time - keys[i].Time, 1e-6f);
}
