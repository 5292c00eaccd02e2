namespace Utilities;

/// <summary>Unix time.</summary>
public static class TimeExtension
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>Whole seconds since the epoch, whatever zone the value is in.</summary>
    public static long ConvertToTimestamp(this DateTime value) => (value - Epoch).Ticks / TimeSpan.TicksPerSecond;
}
