namespace Vellmarch.Dev;

/// <summary>A Markdown file of content/Sources. Its tables are the data, named by their headings; the prose is for people.</summary>
public sealed class SourceFile
{
    private readonly Dictionary<string, List<SourceRow>> tables = [];
    private readonly string name;

    public SourceFile(string name, IEnumerable<string> lines)
    {
        this.name = name;
        List<SourceRow> rows = [];
        string[]? columns = null;
        foreach ((int index, string line) in lines.Index())
        {
            if (line.StartsWith("## ", StringComparison.Ordinal))
                tables[line[3..].Trim()] = rows = [];
            if (!line.StartsWith('|'))
                columns = null;
            else if (columns is null)
                columns = Cells(line);
            else if (line.Any(letter => letter is not ('|' or '-' or ':' or ' ')))
                rows.Add(new SourceRow($"{name}:{index + 1}", columns, Cells(line)));
        }
    }

    public static SourceFile Load(string name) =>
        new($"{name}.md", File.ReadLines(Path.Combine(Repository.Content, "Sources", $"{name}.md")));

    /// <summary>The rows of every table under a heading.</summary>
    public IReadOnlyList<SourceRow> this[string heading] =>
        tables.GetValueOrDefault(heading) ?? throw new InvalidDataException($"{name} has no heading \"{heading}\"");

    /// <summary>The row under a heading whose first cell is the key.</summary>
    public SourceRow Row(string heading, object key) =>
        this[heading].FirstOrDefault(row => row.Key == key.ToString())
        ?? throw new InvalidDataException($"{name} has no \"{key}\" under {heading}");

    public double Knob(string knob) => Row("Knobs", knob).Number("value");

    /// <summary>A knob that is written as a percent, as a fraction.</summary>
    public double Share(string knob) => Knob(knob) / 100;

    /// <summary>The value at a level of a row of the Curves table.</summary>
    public int Curve(string curve, int level)
    {
        SourceRow row = Row("Curves", curve);
        return Round.Figures(row.Number("base") + row.Number("factor") * Math.Pow(level, row.Number("power")));
    }

    private static string[] Cells(string line)
    {
        string inner = line.TrimEnd()[1..];
        return (inner.EndsWith('|') ? inner[..^1] : inner).Split('|', StringSplitOptions.TrimEntries);
    }
}
