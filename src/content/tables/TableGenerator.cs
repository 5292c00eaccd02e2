namespace Vellmarch.Dev;

/// <summary>A generator of some of the tables under Data.</summary>
public abstract class TableGenerator : ContentGenerator
{
    public sealed override void Generate(ContentOutput output)
    {
        // A row to a line, so that a change of balance can be read in a diff.
        foreach ((string name, IEnumerable<object> rows) in Tables())
        {
            string body = string.Join(",\n", rows.Select(row => Json.Write(row)));
            output.Write($"{ContentOutput.ResourceFolder}/Data/{name}.json", body == "" ? "[]\n" : $"[\n{body}\n]\n");
        }
    }

    protected abstract IEnumerable<(string Name, IEnumerable<object> Rows)> Tables();

    /// <summary>1 to the number that a knob holds.</summary>
    protected static IEnumerable<int> UpTo(double last) => Enumerable.Range(1, (int)last);

    /// <summary>A name as analytics events spell it: "Sapper's Kit" is sappers_kit.</summary>
    protected static string LogName(string name) => name.Replace("'", "").Replace(' ', '_').ToLowerInvariant();
}
