namespace Vellmarch.Engine;

/// <summary>The run's random source: one seed gives one game.</summary>
public static class Rand
{
    private const int FloatSteps = 1 << 24;

    static Rand() => Statics.OnRunEnd(() => Source = new Random());

    public static Random Source { get; set; } = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; the minimum if equal.</summary>
    public static int Range(int min, int max) => max >= min ? Source.Next(min, max) : Source.Next(max, min) + 1;

    /// <summary>Between two ends, both included, given in either order.</summary>
    public static float Range(float a, float b) => Maths.Clamp(a + (b - a) * Value, MathF.Min(a, b), MathF.Max(a, b));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
