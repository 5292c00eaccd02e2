/*
 * Gathers the Vietnamese from the store's pack tables and the quests' VIP table into one
 * dictionary keyed by the English text, then writes it as a JSON resource for the localization.
 */
using System.Text.Json;

namespace Vellmarch.Dev;

/// <summary>The Vietnamese for the pack names and VIP perks, which their tables hold in English.</summary>
public sealed class TableWords : ContentGenerator
{
    private static readonly string[] packTables = ["Special", "Gem", "Battle", "Deal", "Premium"];

    public override void Generate(ContentOutput output)
    {
        SourceFile store = SourceFile.Load("store");
        Dictionary<string, string> words = [];
        // Assigning by index lets a name stand in two tables: the later table's Vietnamese wins.
        foreach (SourceRow pack in packTables.SelectMany(table => store[table]))
            words[pack.Name] = pack["vietnamese"];
        foreach (SourceRow level in SourceFile.Load("quests")["VIP"])
            words[level["perk"]] = level["vietnamese"];
        output.Write(
            $"{ContentOutput.ResourceFolder}/{Localization.TableWordsResource}.json",
            JsonSerializer.Serialize(words, LanguageFiles.OneTextPerLine) + "\n"
        );
    }
}
