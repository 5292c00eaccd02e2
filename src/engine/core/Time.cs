namespace Vellmarch.Engine;

/// <summary>The run's frame clocks, in seconds. Scaled time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The scaled length of one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    // After a stall the game skips time rather than freezing while it catches up.
    private const float LongestFrame = 1 / 3f;

    private static double scaled;
    private static double real;
    private static double simulated;
    private static float frameDelta;

    static Time() =>
        Statics.OnRunEnd(() =>
        {
            scaled = real = simulated = frameDelta = UnscaledDelta = Frame = 0;
            (Scale, InPhysicsStep) = (1, false);
        });

    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the run began.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Real time since the run began.</summary>
    public static float RealNow => (float)real;

    /// <summary>How many frames have begun.</summary>
    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    internal static double PreciseNow => InPhysicsStep ? simulated : scaled;

    /// <summary>Real seconds, as the sounds count them.</summary>
    public static double PreciseRealNow => real;

    internal static void BeginFrame(float elapsed, bool suspended)
    {
        Frame++;
        UnscaledDelta = elapsed;
        frameDelta = suspended ? 0 : MathF.Min(elapsed, LongestFrame) * Scale;
        real += elapsed;
        scaled += frameDelta;
    }

    /// <summary>Enters the next physics step if scaled time has passed its end; else leaves the physics phase.</summary>
    internal static bool NextPhysicsStep()
    {
        const double rounding = 1e-6;
        InPhysicsStep = Scale > 0 && simulated + PhysicsStep <= scaled + rounding;
        if (InPhysicsStep)
            simulated += PhysicsStep;
        return InPhysicsStep;
    }
}
