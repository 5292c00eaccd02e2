namespace Utilities;

/// <summary>The one way in which a saved value that was read out of its bounds is brought back within them.</summary>
public static class SavedBounds
{
    /// <summary>The nearest value within the bounds; one that was outside them is named in the log.</summary>
    /// <param name="what">Names the value in the log: its key, or its record and field.</param>
    public static T Clamp<T>(T value, T min, T max, string what)
        where T : IComparable<T>
    {
        T within =
            value.CompareTo(min) < 0 ? min
            : value.CompareTo(max) > 0 ? max
            : value;
        if (within.CompareTo(value) != 0)
            Log.Warning($"Saved {what} was {value}, outside {min} to {max}; it reads as {within}");
        return within;
    }

    /// <summary>
    /// A value kept outside the tree, read within the bounds; one read outside them is written back as read, so that it is
    /// named in the log once.
    /// </summary>
    public static T Read<T>(Func<T> read, Action<T> write, T min, T max, string what)
        where T : IComparable<T>
    {
        T value = read();
        T within = Clamp(value, min, max, what);
        if (within.CompareTo(value) != 0)
            write(within);
        return within;
    }

    /// <summary>Reads the value within the bounds from now on; a value read outside them is saved again as read.</summary>
    public static TData Within<TData, T>(this TData data, T min, T max)
        where TData : ValueData<T>
        where T : IComparable<T>
    {
        data.Bound = value => Clamp(value, min, max, $"value {data.Key}");
        return data;
    }
}
