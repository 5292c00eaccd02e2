/*
 * Gathers texts from five sources into one dictionary from English to Vietnamese and writes it as
 * a single JSON file. The English text itself is the key, so a text that occurs twice keeps the
 * translation read last, in the order store, quests, gear, missions, arena.
 */
using System.Text.Json;

namespace Vellmarch.Dev;

/// <summary>
/// The Vietnamese for the pack names, VIP perks, gear notes, map names and arena ranks, which their tables hold in
/// English.
/// </summary>
public sealed class TableWords : ContentGenerator
{
    private static readonly string[] packTables = ["Special", "Gem", "Battle", "Deal", "Premium"];

    public override void Generate(ContentOutput output)
    {
        SourceFile store = SourceFile.Load("store");
        Dictionary<string, string> words = [];
        foreach (SourceRow pack in packTables.SelectMany(table => store[table]))
            words[pack.Name] = pack["vietnamese"];
        foreach (SourceRow level in SourceFile.Load("quests")["VIP"])
            words[level["perk"]] = level["vietnamese"];
        foreach (SourceRow piece in SourceFile.Load("gear")["Roster"])
            words[piece["note"]] = piece["vietnamese note"];
        foreach (SourceRow map in SourceFile.Load("missions")["Maps"])
            words[map["name"]] = map["vietnamese"];
        foreach (SourceRow tier in SourceFile.Load("arena")["Tiers"])
        {
            // A tier of 3 ranks adds its name with 3, 2 and 1, numbered alike in both languages;
            // one of 0 adds nothing.
            for (int number = tier.Int("ranks"); number >= 1; number--)
                words[$"{tier["tier"]} {number}"] = $"{tier["vietnamese"]} {number}";
        }
        output.Write(
            $"{ContentOutput.ResourceFolder}/{Localization.TableWordsResource}.json",
            JsonSerializer.Serialize(words, LanguageFiles.OneTextPerLine) + "\n"
        );
    }
}
