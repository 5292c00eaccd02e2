using System.Text.Json;

namespace Vellmarch;

public static partial class Localization
{
    /// <summary>The resource that gives the Vietnamese for the English words of the tables.</summary>
    public const string TableWordsResource = "Data/TableWords";

    private static Dictionary<string, string>? tableWords;

    /// <summary>Words that a table holds in English, such as a pack's name, in the current language if it has them.</summary>
    public static string Translate(string english)
    {
        tableWords ??=
            JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.ReadText(TableWordsResource) ?? "{}")
            ?? [];
        return Pick(english, tableWords.GetValueOrDefault(english, english));
    }
}
