using System.Diagnostics;

namespace Vellmarch.Dev;

/// <summary>
/// The server's clock in the attacks: real time, which an attack may move on to stand for a match played out, and
/// which the load runs faster so that its clients play whole matches within the run.
/// </summary>
public sealed class ServerClock(double rate = 1)
{
    private readonly DateTime start = DateTime.UtcNow;
    private readonly Stopwatch elapsed = Stopwatch.StartNew();
    private long skipped;

    public double Rate => rate;

    public DateTime Now => start + elapsed.Elapsed * rate + TimeSpan.FromTicks(Interlocked.Read(ref skipped));

    public void Pass(TimeSpan time) => Interlocked.Add(ref skipped, time.Ticks);
}
