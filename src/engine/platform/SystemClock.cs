using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Vellmarch.Engine;

/// <summary>The machine's own clocks.</summary>
public sealed class SystemClock : ClockSource
{
    private const string UptimePath = "/proc/uptime";

    // On Linux the tick count stands still while the machine sleeps; this file's first number does not.
    private static readonly SafeFileHandle? uptime = File.Exists(UptimePath) ? File.OpenHandle(UptimePath) : null;

    public override DateTime UtcNow => DateTime.UtcNow;

    public override TimeZoneInfo Zone => TimeZoneInfo.Local;

    public override bool IsRealTime => true;

    public override TimeSpan SinceBoot
    {
        get
        {
            Span<byte> text = stackalloc byte[64];
            return
                uptime != null
                && Utf8Parser.TryParse(text[..RandomAccess.Read(uptime, text, 0)], out double seconds, out _)
                ? TimeSpan.FromSeconds(seconds)
                : TimeSpan.FromMilliseconds(Environment.TickCount64);
        }
    }
}
