using System.Text.Json;

namespace Vellmarch;

/// <summary>Reads the tables under Data/.</summary>
public static class ContentTable
{
    public static string PathOf(string table) => "Data/" + table;

    /// <summary>The rows of a table that the game cannot do without.</summary>
    public static List<T> Read<T>(string table, int minRows = 1)
        where T : class
    {
        var rows = ReadFile<List<T>>(PathOf(table)) ?? throw Fault(table, "it is missing or empty.");
        Require(!rows.Exists(row => row is null), table, "a row is null.");
        if (RecordRules.Rows("row", rows, row => (row as ICheckedRecord)?.Fault()) is { } fault)
            throw Fault(table, fault);
        Require(rows.Count >= minRows, table, $"it needs at least {minRows} rows.");
        return rows;
    }

    /// <summary>The rows of a table whose feature is simply empty without it; a fault is only logged.</summary>
    public static List<T> ReadOrEmpty<T>(string table)
        where T : class
    {
        try
        {
            return Read<T>(table, minRows: 0);
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
            return [];
        }
    }

    /// <summary>A table's rows by a key that no two of them may share, in table order.</summary>
    public static Dictionary<int, T> ReadByKey<T>(string table, Func<T, int> key)
        where T : class
    {
        var rows = new Dictionary<int, T>();
        foreach (var row in Read<T>(table))
            Require(rows.TryAdd(key(row), row), table, $"it lists {key(row)} twice.");
        return rows;
    }

    /// <summary>A table with one row per rank and star, as each rank's rows in table order.</summary>
    public static Dictionary<int, T[]> ReadByRank<T>(string table, Func<T, int> rank)
        where T : class => Read<T>(table).GroupBy(rank).ToDictionary(rows => rows.Key, rows => rows.ToArray());

    public static void Require(bool holds, string table, string fault)
    {
        if (!holds)
            throw Fault(table, fault);
    }

    /// <summary>Checks the parallel columns that describe one row's rewards.</summary>
    public static void RequireRewards(string table, int row, int[] types, int[] ids, int[] values) =>
        Require(
            types.Length == ids.Length && ids.Length == values.Length,
            table,
            $"the reward columns of {row} differ in length."
        );

    public static ContentException Fault(string table, string fault, Exception? cause = null) =>
        new(PathOf(table), fault, cause);

    /// <summary>The record in a content file, or none when the file is missing or blank.</summary>
    /// <exception cref="ContentException">The file is malformed, or holds a record that the game cannot use.</exception>
    public static T? ReadFile<T>(string path)
        where T : class
    {
        T? record;
        try
        {
            record = Json.Read<T>(GameData.GetTextContent(path));
        }
        catch (Exception cause) when (cause is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, cause.Message, cause);
        }
        if (record != null && RecordRules.FaultOf(record) is { } fault)
            throw new ContentException(path, fault);
        return record;
    }
}
