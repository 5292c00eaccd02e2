using System.Globalization;

namespace Vellmarch.Server;

/// <summary>Seasons follow one another from the server's first day. Scores carry over.</summary>
internal sealed class Seasons(DateTime founded)
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(14);

    /// <summary>A time as the game reads it.</summary>
    public static string Write(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Counted from 1.</summary>
    public int NumberAt(DateTime now) => (int)Math.Max((now - founded).Ticks / Length.Ticks, 0) + 1;

    public DateTime DeadlineAt(DateTime now) => founded + Length * NumberAt(now);
}
