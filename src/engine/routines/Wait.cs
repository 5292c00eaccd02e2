namespace Vellmarch.Engine;

/// <summary>The point in a frame at which a routine goes on.</summary>
internal enum Phase
{
    Physics,
    Frame,
    EndOfFrame,
}

/// <summary>
/// What a routine yields. It may also yield null (a frame), another enumerator (run to its end) or a started
/// <see cref="Routine"/>. A wait holds no progress, so one can be kept and shared.
/// </summary>
public sealed class Wait
{
    public static readonly Wait Frame = new();
    public static readonly Wait EndOfFrame = new() { Phase = Phase.EndOfFrame };
    public static readonly Wait PhysicsStep = new() { Phase = Phase.Physics };

    private Wait() { }

    internal Phase Phase { get; private init; } = Phase.Frame;
    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled seconds, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Real seconds, and at least a frame.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    /// <summary>Until a condition holds, tested once a frame; no time at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>
    /// Starts work on another thread, for a routine to wait for with <see cref="Until"/>. A run whose frames are
    /// stepped faster than real time does it at once instead, so that it ends in the same frame every time.
    /// </summary>
    public static Task<T> InBackground<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        if (Platform.Current.Clock.IsRealTime)
            task.Start();
        else
            task.RunSynchronously();
        return task;
    }

    /// <inheritdoc cref="InBackground{T}"/>
    public static Task InBackground(Action work) =>
        InBackground(() =>
        {
            work();
            return true;
        });
}
