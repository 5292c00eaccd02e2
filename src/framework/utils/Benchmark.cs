/*
 * Samples a fresh FPSCounter each frame and reduces its once-a-second readings to a minimum and
 * maximum. StartBenchmark resets the state and enables the component; OnUpdate uses up the delay,
 * then the duration, disables itself and reports. One shared instance does the work, so a second
 * start replaces the run in progress.
 */
namespace Utilities;

/// <summary>Measures the frame rate for a while, and reports the last, the lowest and the highest.</summary>
public sealed class Benchmark : Component
{
    private const int HighestFps = 1000;

    private static Benchmark? mInstance;

    private FPSCounter counter = new();
    private Action<int, int, int>? onFinished;
    private float remaining;
    private float delay;

    static Benchmark() => Statics.OnRunEnd(() => mInstance = null);

    private Benchmark() => Enabled = false;

    public static Benchmark Instance => mInstance.OrNull() ?? (mInstance = Scenes.Current.Host(new Benchmark()));

    public int fps => counter.fps;

    public int minFps { get; private set; }

    public int maxFps { get; private set; }

    public void StartBenchmark(float duration, Action<int, int, int>? onFinishedBenchmark, float delayStart = 0)
    {
        (remaining, onFinished, delay) = (duration, onFinishedBenchmark, delayStart);
        (counter, minFps, maxFps) = (new FPSCounter(), HighestFps, 0);
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        if ((delay -= Time.Delta) > 0)
            return;
        counter.Update(Time.Delta);
        if (counter.updated)
            (minFps, maxFps) = (Math.Min(minFps, fps), Math.Max(maxFps, fps));
        if ((remaining -= Time.Delta) > 0)
            return;
        // Switched off before the callback, so that a run started from inside it stays enabled.
        Enabled = false;
        onFinished?.Invoke(fps, minFps, maxFps);
    }
}
