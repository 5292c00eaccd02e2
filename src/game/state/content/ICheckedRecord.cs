namespace Vellmarch;

/// <summary>
/// A record from a file or a remote value that can tell, on its own, whether the game can use it: every number finite
/// and in its range, no row missing. Whoever reads one asks, and refuses the whole record on a fault.
/// </summary>
public interface ICheckedRecord
{
    /// <summary>The first thing that makes the record unusable, naming its field; null when the game can use it.</summary>
    string? Fault();
}

/// <summary>The demands that the checked records share. Each gives a fault that names the field, or null.</summary>
public static class RecordRules
{
    /// <summary>The largest strength multiplier that a mission or a remote adjustment may have.</summary>
    public const float MostMultiplier = 1000;

    /// <summary>
    /// The fault of a record read from a file or a remote value, or of the one that is missing in its place: any number
    /// in it that is not finite, then what the record itself demands.
    /// </summary>
    public static string? FaultOf(object? record) =>
        record is null ? "it holds no record." : FiniteNumbers.Fault(record) ?? (record as ICheckedRecord)?.Fault();

    public static string? Finite(string field, float value, float least, float most) =>
        float.IsFinite(value) && value >= least && value <= most
            ? null
            : $"{field} is {value}, not a number from {least} to {most}.";

    public static string? InRange(string field, int value, int least, int most = int.MaxValue) =>
        value >= least && value <= most ? null
        : most == int.MaxValue ? $"{field} is {value}, below {least}."
        : $"{field} is {value}, not from {least} to {most}.";

    /// <summary>A multiplier: 0 or less stands for none, and anything else must be finite and at most the largest.</summary>
    public static string? Multiplier(string field, float value) =>
        float.IsFinite(value) && value <= MostMultiplier
            ? null
            : $"{field} is {value}, not a multiplier of at most {MostMultiplier}.";

    /// <summary>The first fault of the rows of a list, which may not be missing, with the row's place from 1.</summary>
    public static string? Rows<T>(string field, IReadOnlyList<T?>? rows, Func<T, string?> fault)
        where T : class
    {
        if (rows is null)
            return $"{field} is missing.";
        for (int index = 0; index < rows.Count; index++)
        {
            if ((rows[index] is { } row ? fault(row) : "it is missing.") is { } found)
                return $"{field} {index + 1}: {found}";
        }
        return null;
    }

    /// <summary>The first of several faults.</summary>
    public static string? First(params ReadOnlySpan<string?> faults)
    {
        foreach (string? fault in faults)
        {
            if (fault != null)
                return fault;
        }
        return null;
    }
}
