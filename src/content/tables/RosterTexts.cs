/*
 * Writes one tab-separated file with a key, an English text and a Vietnamese text on each line.
 * Names are copied from the gear, trap, discovery and skill rows, while skill descriptions are put
 * together from the sentences in the skill-wording source. For each skill, Describe keeps the
 * sentences that Applies accepts, joins them and fills in the skill's own values. It runs once per
 * language with the same conditions, so both texts choose the same sentences.
 */
using System.Globalization;
using System.Text;

namespace Vellmarch.Dev;

/// <summary>The texts that come from the rosters: names, and each skill described from its own numbers.</summary>
public sealed class RosterTexts : ContentGenerator
{
    /// <summary>
    /// Gives a decimal comma, so that 1.5 reads "1,5" in the Vietnamese text.
    /// </summary>
    private static readonly NumberFormatInfo vietnameseNumbers = new() { NumberDecimalSeparator = "," };

    public override void Generate(ContentOutput output)
    {
        StringBuilder text = new(
            "# Generated from content/Sources by `dev content`: edit the sources, not this file.\n"
        );
        // Nothing is escaped, so a tab or line break inside a text would break the three columns.
        void Add(string key, string english, string vietnamese) => text.Append($"{key}\t{english}\t{vietnamese}\n");
        // The English name is in the "name" column by default; the skill rows keep it under
        // "english", hence the parameter.
        void AddNames(string prefix, IEnumerable<SourceRow> rows, string english = "name")
        {
            foreach (SourceRow row in rows)
                Add(prefix + row.Id, row[english], row["vietnamese"]);
        }

        IReadOnlyList<SourceRow> skills = SourceFile.Load("heroes")["Skills"];
        IReadOnlyList<SourceRow> wording = SourceFile.Load("skill-wording")["Sentences"];
        AddNames("ITEM_NAME_", SourceFile.Load("gear")["Roster"]);
        AddNames("ITEM_TRAP_", SourceFile.Load("growth")["Traps"]);
        AddNames("PANEL_DISCOVERY_", SourceFile.Load("missions")["Discoveries"]);
        AddNames("SKILL_MAIN_NAME_", skills, "english");
        foreach (SourceRow skill in skills)
        {
            Add(
                $"SKILL_MAIN_DESCRIPTION_{skill.Id}",
                Describe(skill, wording, "english", NumberFormatInfo.InvariantInfo),
                Describe(skill, wording, "vietnamese", vietnameseNumbers)
            );
        }
        output.Write("Texts/Rosters.tsv", text.ToString());
    }

    /// <summary>
    /// The sentences keep the order of the wording source, which is therefore the order in which
    /// they are read.
    /// </summary>
    private static string Describe(
        SourceRow skill,
        IEnumerable<SourceRow> wording,
        string language,
        NumberFormatInfo numbers
    )
    {
        IEnumerable<string> sentences = wording
            .Where(sentence => Applies(sentence, skill))
            .Select(sentence => sentence[language]);
        try
        {
            // Placeholders are numbered across the joined text, so {0} is the skill's first value
            // in whichever sentence it stands. Spare values are ignored, but a placeholder past
            // the last value throws, and the catch turns that into a fault on the skill's row.
            return string.Format(numbers, string.Join(' ', sentences), [.. skill.Floats("values").Cast<object>()]);
        }
        catch (FormatException)
        {
            throw skill.Fault("the skill's wording needs more values than this");
        }
    }

    /// <summary>
    /// The sentence must belong to the skill's kind and then meet its "when" condition. An empty
    /// condition holds for that whole kind, one word asks for that option, and "not" before it asks
    /// for any other. "1 &gt; 0" holds when the second value, at index 1, is above 0; a value that
    /// is missing counts as 0. Other shapes are a fault.
    /// </summary>
    private static bool Applies(SourceRow sentence, SourceRow skill) =>
        sentence["skill"] == skill["skill"]
        && sentence.Words("when") switch
        {
            [] => true,
            [string option] => skill["option"] == option,
            ["not", string option] => skill["option"] != option,
            [string index, ">", string bound] => skill
                .Floats("values")
                .ElementAtOrDefault((int)sentence.ParseNumber(index)) > sentence.ParseNumber(bound),
            _ => throw sentence.Fault("cannot read its condition"),
        };
}
