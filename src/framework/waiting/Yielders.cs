namespace Utilities;

/// <summary>Shared wait objects, so that a routine that waits often allocates nothing.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, Wait> waits = new(100);

    static Yielders() => Statics.OnRunEnd(waits.Clear);

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait PhysicsStep => Wait.PhysicsStep;

    public static Wait Get(float seconds) =>
        waits.TryGetValue(seconds, out var wait) ? wait : waits[seconds] = Wait.Seconds(seconds);
}
