using System.Collections.Concurrent;

namespace Vellmarch.Desktop;

/// <summary>
/// Reads sprites on a background thread before they are first drawn: those of the first frame, every shipped sheet,
/// and each recoloured or composed sprite as it is made. The newest go first, as they are the nearest to being shown.
/// </summary>
internal sealed class WarmUp : IDisposable
{
    private readonly IReadOnlyList<Sprite> first;
    private readonly BlockingCollection<Sprite> waiting = new(new ConcurrentStack<Sprite>());
    private readonly CancellationTokenSource ending = new();
    private readonly Thread worker;

    public WarmUp(IReadOnlyList<Sprite> first)
    {
        this.first = first;
        Sprite.Made += waiting.Add;
        worker = new Thread(() => Log.Guard(Work))
        {
            Name = nameof(WarmUp),
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        };
        worker.Start();
    }

    public void Dispose()
    {
        Sprite.Made -= waiting.Add;
        ending.Cancel();
        worker.Join();
    }

    private void Work()
    {
        // The first sprite pays for starting the SVG reader; those of the first frame are read side by side.
        Parallel.ForEach(first.DefaultIfEmpty(Sprite.White), sprite => Recordings.Of(sprite));
        var sheets = new Queue<string>(SpriteSheet.Names);
        try
        {
            while (!ending.IsCancellationRequested)
            {
                if (waiting.Count == 0 && sheets.TryDequeue(out string? sheet))
                    SpriteSheet.Find(sheet);
                else
                    Recordings.Of(waiting.Take(ending.Token));
            }
        }
        catch (OperationCanceledException)
        {
            // The window closed while there was nothing to read.
        }
    }
}
