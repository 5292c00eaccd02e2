using System.Text.Json;
using System.Text.RegularExpressions;
using Vellmarch.CodeGen;

namespace Vellmarch.Dev;

/// <summary>
/// Tells a shown text that is still in English while the game speaks Vietnamese. The words are those of the English
/// texts, less those that the Vietnamese texts use too, which are the names, the game's own and units such as HP that
/// both languages keep, and less the names of the heroes, enemies and bosses. A player's own name is taken as it stands,
/// and an id, such as an ad's placement or a profile's key, is no word.
/// </summary>
public static partial class EnglishWords
{
    private static readonly Lazy<HashSet<string>> untranslated = new(Read);

    /// <summary>The words of a text that only an English text would use.</summary>
    public static IEnumerable<string> In(string text)
    {
        HashSet<string> names = new(WordsOf(PlayerName), StringComparer.OrdinalIgnoreCase);
        return WordsOf(text)
            .Where(word => untranslated.Value.Contains(word) && !names.Contains(word))
            .Distinct(StringComparer.OrdinalIgnoreCase);
    }

    private static string PlayerName => GameData.Exists ? UserGroup.UserData?.UserName_Player ?? "" : "";

    private static HashSet<string> Read()
    {
        TextSources sources = TextSources.Read(Path.Combine(Repository.Content, "Texts"), []);
        (string English, string Vietnamese)[] texts =
        [
            .. sources.Numbered.Values.Concat(sources.Captions).Select(row => (row.English, row.Vietnamese)),
            .. ReadJson<Dictionary<string, string>>("TableWords").Select(pair => (pair.Key, pair.Value)),
        ];
        HashSet<string> words = new(texts.SelectMany(text => WordsOf(text.English)), StringComparer.OrdinalIgnoreCase);
        words.ExceptWith(texts.SelectMany(text => WordsOf(text.Vietnamese)));
        words.ExceptWith(
            new[] { "Hero", "Enemy", "Boss" }
                .SelectMany(table => ReadJson<Named[]>(table))
                .SelectMany(row => WordsOf(row.name))
        );
        return words;
    }

    private static T ReadJson<T>(string table) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(Repository.Resources, "Data", $"{table}.json")))
        ?? throw new InvalidDataException($"the table {table} is empty");

    // A single letter is as often a mark, such as the x of x10, as a word; one run with digits, such as an id, is none.
    private static IEnumerable<string> WordsOf(string text) =>
        Word()
            .Matches(text)
            .Select(match => match.Value)
            .Where(word => word.Length > 1 && word.All(letter => char.IsLetter(letter)));

    [GeneratedRegex(@"[\p{L}\p{N}_]+")]
    private static partial Regex Word();

    private sealed record Named(string name);
}
