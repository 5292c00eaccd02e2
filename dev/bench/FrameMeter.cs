using System.Diagnostics;
using Vellmarch.Desktop;

namespace Vellmarch.Dev;

/// <summary>What some frames cost. Quads and draw calls are those of the heaviest.</summary>
public sealed record FrameCost(
    double MedianMs,
    double WorstMs,
    long BytesPerFrame,
    int Quads,
    int DrawCalls,
    long AtlasMb
);

/// <summary>Plays frames as the window does at the canvas's full size, up to where the graphics device takes over.</summary>
public sealed class FrameMeter
{
    private const float FrameSeconds = 1 / 60f;

    private readonly Atlas atlas = new((width, height) => new MemoryTexture(width, height));
    private readonly Batcher batcher;

    public FrameMeter() => batcher = new Batcher(atlas);

    public FrameCost Play(int frames)
    {
        double[] times = new double[frames];
        (int quads, int drawCalls) = (0, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Run.Current.Step(FrameSeconds);
            DrawList list = Run.Current.Draw();
            batcher.Build(list, list.CanvasSize);
            times[i] = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2);
            (quads, drawCalls) = (Math.Max(quads, list.Quads.Length), Math.Max(drawCalls, batcher.Batches.Length));
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        return new FrameCost(
            times[frames / 2],
            times[^1],
            (bytes + frames - 1) / frames,
            quads,
            drawCalls,
            atlas.Bytes >> 20
        );
    }
}
