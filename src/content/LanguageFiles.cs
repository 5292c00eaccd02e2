/*
 * Turns the text sources into one JSON array for English and one for Vietnamese, in which a text's
 * position is that of its key in KeyOrder. Generate reads the sources once, passes both languages
 * through the local Write, and only then throws for collected faults or for keys that no source
 * words.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Vellmarch.CodeGen;

namespace Vellmarch.Dev;

/// <summary>Makes each language's array of numbered texts from the text sources.</summary>
public sealed class LanguageFiles : ContentGenerator
{
    /// <summary>
    /// The fixed newline keeps the bytes the same on each platform, and the relaxed encoder leaves
    /// accented letters readable instead of escaping them.
    /// </summary>
    internal static readonly JsonSerializerOptions OneTextPerLine = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // The tables' generators word the keys that describe their rows.
    public override int Stage => 1;

    public override void Generate(ContentOutput output)
    {
        List<SourceFault> faults = [];
        TextSources sources = TextSources.Read(Path.Combine(Repository.Content, "Texts"), faults);
        Write(Localization.English, row => row.English);
        Write(Localization.Vietnamese, row => row.Vietnamese);

        string[] missing = [.. sources.KeyOrder.Where(key => !sources.Numbered.ContainsKey(key))];
        if (faults.Count > 0)
            throw new InvalidDataException(string.Join('\n', faults));
        if (missing.Length > 0)
            throw new InvalidDataException($"no text source words {string.Join(", ", missing)}");

        void Write(string language, Func<TextRow, string> wording)
        {
            // A key without a row still takes its place as an empty text, so that later texts keep
            // their positions: with keys a, b, c and no row for b, c stays at index 2.
            IEnumerable<string> texts = sources.KeyOrder.Select(key =>
                sources.Numbered.TryGetValue(key, out TextRow? row) ? wording(row) : ""
            );
            output.Write(
                $"{ContentOutput.ResourceFolder}/Data/{Localization.languageDict[language]}.json",
                JsonSerializer.Serialize(texts, OneTextPerLine) + "\n"
            );
        }
    }
}
