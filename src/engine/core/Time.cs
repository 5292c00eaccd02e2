namespace Vellmarch.Engine;

/// <summary>The run's frame clocks, in seconds. Scaled time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The scaled length of one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    // After a stall the game skips time rather than freezing while it catches up.
    private const float LongestFrame = 1 / 3f;

    /// <summary>
    /// The most physics steps that one frame takes, whatever the scale: a frame at a scale that would ask for more
    /// moves scaled time on by only this many steps.
    /// </summary>
    public const int MostStepsPerFrame = 64;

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
        float length = suspended ? 0 : MathF.Min(elapsed, LongestFrame) * Scale;
        // A scale that is not a number, or below 0, stands time still rather than running it back or astray.
        frameDelta = length > 0 ? MathF.Min(length, MostStepsPerFrame * PhysicsStep) : 0;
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
