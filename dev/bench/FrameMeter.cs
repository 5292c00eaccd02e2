using Vellmarch.Desktop;

namespace Vellmarch.Dev;

/// <summary>What some frames cost. Quads and draw calls are those of the heaviest.</summary>
public sealed record FrameCost(
    double MedianMs,
    double P99Ms,
    double WorstMs,
    long BytesPerFrame,
    int Quads,
    int DrawCalls,
    long AtlasMb
);

/// <summary>Plays frames as the window does at some size, up to where the graphics device takes over.</summary>
public sealed class FrameMeter
{
    private const float FrameSeconds = 1 / 60f;

    private readonly Atlas atlas = new((width, height) => new MemoryTexture(width, height));
    private readonly Batcher batcher;
    private readonly Vector2 pixels;

    /// <param name="pixels">The window's size; by default the canvas's own.</param>
    public FrameMeter(Vector2? pixels = null) =>
        (batcher, this.pixels) = (new Batcher(atlas), pixels ?? Canvas.Portrait);

    /// <summary>The milliseconds of each frame of the latest play, in order.</summary>
    public double[] Times { get; private set; } = [];

    public FrameCost Play(int frames)
    {
        double[] times = new double[frames];
        (int quads, int drawCalls) = (0, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            double start = ThreadClock.Milliseconds;
            Run.Current.Step(FrameSeconds);
            DrawList list = Run.Current.Draw();
            batcher.Build(list, pixels);
            times[i] = Math.Round(ThreadClock.Milliseconds - start, 3);
            (quads, drawCalls) = (Math.Max(quads, list.Quads.Length), Math.Max(drawCalls, batcher.Batches.Length));
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Times = [.. times];
        Array.Sort(times);
        return new FrameCost(
            times[frames / 2],
            times[frames * 99 / 100],
            times[^1],
            (bytes + frames - 1) / frames,
            quads,
            drawCalls,
            atlas.Bytes >> 20
        );
    }
}
