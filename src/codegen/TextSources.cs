/*
 * Reads the key order first, then each .tsv file in ordinal order, and sorts the rows into
 * Numbered and Captions. A row that is malformed, badly worded or a repeat becomes a fault and
 * lands in neither, so the generators see only checked rows.
 */
namespace Vellmarch.CodeGen;

/// <summary>
/// The text sources: tab-separated files of key, English and Vietnamese, one file to an area of the game. A key listed in
/// KeyOrder.txt belongs to the numbered table, whichever file words it; any other key is a caption of its file's area.
/// </summary>
public sealed class TextSources
{
    private TextSources(string[] keyOrder) => KeyOrder = keyOrder;

    public IReadOnlyList<string> KeyOrder { get; }
    public Dictionary<string, TextRow> Numbered { get; } = [];
    public List<TextRow> Captions { get; } = [];

    public static TextSources Read(string folder, List<SourceFault> faults)
    {
        TextSources sources = new(File.ReadAllLines(Path.Combine(folder, "KeyOrder.txt")));
        HashSet<string> numbered = [.. sources.KeyOrder];
        Dictionary<string, TextRow> seen = [];
        foreach (string file in Directory.GetFiles(folder, "*.tsv").Order(StringComparer.Ordinal))
        {
            foreach (TextRow row in ReadRows(file, faults))
            {
                bool isNumbered = numbered.Contains(row.Key);
                // A numbered key is unique across all files, a caption only within its area.
                // Captions are compared by C# name, so two keys that give the same identifier
                // clash here and not in the generated class.
                string name = isNumbered ? row.Key : $"{row.Area}.{CSharpCode.Identifier(row.Key)}";
                // The wording is checked first, so a faulty row does not claim its name, and a
                // later sound one may still take it.
                if (row.Check() is { } fault)
                    faults.Add(new SourceFault(file, row.Line, fault));
                else if (!seen.TryAdd(name, row))
                    faults.Add(
                        new SourceFault(file, row.Line, $"{row.Key} is already worded in {seen[name].Area}.tsv")
                    );
                else if (isNumbered)
                    sources.Numbered.Add(row.Key, row);
                else
                    sources.Captions.Add(row);
            }
        }
        return sources;
    }

    private static IEnumerable<TextRow> ReadRows(string file, List<SourceFault> faults)
    {
        foreach ((int index, string line) in File.ReadLines(file).Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;
            // A backslash followed by n in the source stands for a line break, as a row has to
            // stay on one line.
            string[] cells = line.Replace(@"\n", "\n").Split('\t');
            if (cells.Length == 3 && !cells.Any(string.IsNullOrWhiteSpace))
                yield return new TextRow(file, index + 1, cells[0], cells[1], cells[2]);
            else
                faults.Add(
                    new SourceFault(file, index + 1, "expected a key, English and Vietnamese, separated by tabs")
                );
        }
    }
}
