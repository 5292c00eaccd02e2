/*
 * Turns one line of a figure's animation into the keys that a Timeline samples. Read picks the
 * channel's rest value, then hands the line to Wave if its third word is "wave", else to Keys.
 * Both give keys in rising order from fraction 0, as Timeline.Sample needs, and pass written
 * values through Value, which turns angles to the engine's direction.
 */
namespace Vellmarch.Engine;

/// <summary>Reads the keys of a line such as <c>head turn 30:-8 40:12/out</c> or <c>cape turn wave 4 2</c>.</summary>
internal static class TimelineReader
{
    private const int FirstKeyWord = 2;
    private const int KeysPerWave = 16;

    public static TimelineKey[] Read(FigureLine line, Channel channel, float restAlpha)
    {
        Vector2 rest = new(
            channel switch
            {
                Channel.Scale => 1,
                Channel.Alpha => restAlpha,
                _ => 0,
            }
        );
        return line[FirstKeyWord] == "wave" ? Wave(line, channel, rest) : Keys(line, channel, rest);
    }

    /// <summary>Without a key at either end, the timeline starts at rest and returns to it, unless it says to hold.</summary>
    private static TimelineKey[] Keys(FigureLine line, Channel channel, Vector2 rest)
    {
        List<TimelineKey> keys = [];
        foreach (string word in line.Words.Skip(FirstKeyWord).Where(word => word != "hold"))
        {
            // "40:12/out" gives 40, 12 and out: at 0.4 of the length the value is 12, and the ease
            // shapes the stretch that leads up to it.
            string[] parts = word.Split(':', '/');
            KeyEase ease = KeyEase.Smooth;
            if (parts.Length < 2 || (parts.Length > 2 && !Enum.TryParse(parts[2], ignoreCase: true, out ease)))
                throw line.Fault($"'{word}' is not a key");
            float at = line.Number(parts[0]) / 100;
            // Two keys at one time would make Timeline.Sample divide by zero, so equal times are
            // refused too.
            if (at is < 0 or > 1 || (keys.Count > 0 && at <= keys[^1].At))
                throw line.Fault("keys must rise from 0 to 100");
            keys.Add(new TimelineKey(at, Value(line, channel, parts[1]), ease));
        }
        // A line with only "hold" gets its one key here, so the list has a last key to look at
        // below.
        if (keys.Count == 0 || keys[0].At > 0)
            keys.Insert(0, new TimelineKey(0, rest, KeyEase.Smooth));
        if (keys[^1].At < 1 && !line.Has("hold"))
            keys.Add(new TimelineKey(1, rest, KeyEase.Smooth));
        return [.. keys];
    }

    /// <summary>
    /// Samples a sine around rest, 16 straight pieces to a cycle. One cycle gives 17 keys, with
    /// rest + size at the fifth (0.25); a lag of 25 starts it at rest - size instead.
    /// </summary>
    private static TimelineKey[] Wave(FigureLine line, Channel channel, Vector2 rest)
    {
        Vector2 size = Value(line, channel, line[FirstKeyWord + 1]);
        float cycles = line.Number(line.Option("cycles") ?? "1");
        float lag = line.Number(line.Option("lag") ?? "0") / 100;
        var keys = new TimelineKey[(int)MathF.Ceiling(cycles * KeysPerWave) + 1];
        for (int i = 0; i < keys.Length; i++)
        {
            float at = (float)i / (keys.Length - 1);
            keys[i] = new TimelineKey(at, rest + size * MathF.Sin((at * cycles - lag) * MathF.Tau), KeyEase.Linear);
        }
        return keys;
    }

    /// <summary>Files count as pictures do: y runs down and angles clockwise.</summary>
    private static Vector2 Value(FigureLine line, Channel channel, string text) =>
        channel switch
        {
            Channel.Move => line.Point(text),
            Channel.Turn => -line.Pair(text),
            _ => line.Pair(text),
        };
}
