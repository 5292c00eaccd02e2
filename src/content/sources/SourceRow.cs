using System.Globalization;

namespace Vellmarch.Dev;

/// <summary>One row of a source table. A cell that cannot be read is reported with its file and line.</summary>
public sealed class SourceRow(string place, string[] columns, string[] cells)
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public string Key => cells[0];
    public int Id => Int("id");
    public string Name => this["name"];

    /// <summary>A cell's text; empty where the row stops short.</summary>
    public string this[string column] =>
        Has(column)
            ? cells.ElementAtOrDefault(Array.IndexOf(columns, column)) ?? ""
            : throw Fault($"no column \"{column}\"");

    public bool Has(string column) => columns.Contains(column);

    public bool Flag(string column) => this[column] == "yes";

    public double Number(string column) => ParseNumber(this[column]);

    public float Float(string column) => (float)Number(column);

    public int Int(string column) => ParseInt(this[column]);

    /// <summary>The blank-separated words of a cell.</summary>
    public string[] Words(string column) => this[column].Split(' ', Tidy);

    /// <summary>The comma-separated items of a cell.</summary>
    public string[] Items(string column) => this[column].Split(',', Tidy);

    public int[] Ints(string column) => [.. Words(column).Select(ParseInt)];

    public float[] Floats(string column) => [.. Words(column).Select(word => (float)ParseNumber(word))];

    /// <summary>A cell such as "900 +140": a first value and its step, which is 0 when left out.</summary>
    public (float First, float Step) Rising(string column) =>
        Floats(column) switch
        {
            [float first] => (first, 0),
            [float first, float step] => (first, step),
            _ => throw Fault($"{column} must be a number, then at most one step"),
        };

    public T As<T>(string column)
        where T : struct, Enum => Parse<T>(this[column]);

    public T Parse<T>(string word)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(word)
            ? Enum.Parse<T>(word)
            : throw Fault($"\"{word}\" is not one of {string.Join(", ", Enum.GetNames<T>())}");

    public double ParseNumber(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            ? number
            : throw Fault($"\"{word}\" is not a number");

    /// <summary>The row of another table that a word of this one names.</summary>
    public SourceRow Find(IEnumerable<SourceRow> table, string name) =>
        table.FirstOrDefault(row => (row.Has("name") ? row.Name : row.Key) == name)
        ?? throw Fault($"nothing is named \"{name}\"");

    /// <summary>The row of another table that the cell in a column names.</summary>
    public SourceRow Follow(string column, IEnumerable<SourceRow> table) => Find(table, this[column]);

    public InvalidDataException Fault(string problem) => new($"{place}: {problem}");

    private int ParseInt(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw Fault($"\"{word}\" is not a whole number");
}
