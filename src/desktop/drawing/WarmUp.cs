using System.Collections.Concurrent;

namespace Vellmarch.Desktop;

/// <summary>
/// Reads sprites on a background thread before they are first drawn: those of the first frame, every shipped sheet,
/// and each recoloured or composed sprite as it is made. The newest go first, as they are the nearest to being shown.
/// </summary>
public sealed class WarmUp : IDisposable
{
    /// <summary>A few readers get through every sheet within a loading screen, and leave most cores to the frame.</summary>
    private static readonly int readers = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    private readonly Func<IReadOnlyList<Sprite>> first;
    private readonly BlockingCollection<Sprite> waiting = new(new ConcurrentStack<Sprite>());
    private readonly CancellationTokenSource ending = new();
    private readonly Thread worker;
    private readonly ConcurrentQueue<string> sheets = new(SpriteSheet.Names);
    private readonly ConcurrentQueue<Sprite> shipped = new();

    /// <summary>The readers that are not waiting for a sprite to be made; each counts from the start.</summary>
    private int busy = readers;

    /// <param name="first">Finds the sprites of the first frame; it is called on the background thread.</param>
    public WarmUp(Func<IReadOnlyList<Sprite>> first)
    {
        this.first = first;
        Sprite.Made += waiting.Add;
        worker = Begin(Work);
    }

    /// <summary>Waits until every sheet and every sprite made so far is read, as a loading screen's seconds let the window.</summary>
    public void AwaitRead()
    {
        while (Volatile.Read(ref busy) > 0 || !sheets.IsEmpty || !shipped.IsEmpty || waiting.Count > 0)
            Thread.Sleep(10);
    }

    public void Dispose()
    {
        Sprite.Made -= waiting.Add;
        ending.Cancel();
        worker.Join();
    }

    private void Work()
    {
        // Starting the SVG reader takes longer than finding the first frame's sprites, which reads their sheet, so it
        // starts on the plainest sprite meanwhile; those of the first frame are then read side by side.
        Task reader = Task.Run(() => Recordings.Of(Sprite.White));
        Parallel.ForEach(first(), sprite => Recordings.Of(sprite));
        reader.Wait();
        Thread[] others = [.. Enumerable.Range(1, readers - 1).Select(_ => Begin(Read))];
        Read();
        foreach (Thread other in others)
            other.Join();
    }

    /// <summary>Reads what was just made first, then each sheet's sprites in turn, also of a sheet opened before this began.</summary>
    private void Read()
    {
        try
        {
            while (!ending.IsCancellationRequested)
            {
                if (waiting.TryTake(out Sprite? made))
                    Recordings.Of(made);
                else if (shipped.TryDequeue(out Sprite? sprite))
                    Recordings.Of(sprite);
                else if (sheets.TryDequeue(out string? sheet))
                {
                    foreach (Sprite each in SpriteSheet.Find(sheet)?.Sprites ?? [])
                        shipped.Enqueue(each);
                }
                else
                {
                    Interlocked.Decrement(ref busy);
                    Sprite next = waiting.Take(ending.Token);
                    Interlocked.Increment(ref busy);
                    Recordings.Of(next);
                }
            }
        }
        catch (OperationCanceledException)
        {
            // The window closed while there was nothing to read.
        }
    }

    private static Thread Begin(Action work)
    {
        var thread = new Thread(() => Log.Guard(work))
        {
            Name = nameof(WarmUp),
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        };
        thread.Start();
        return thread;
    }
}
