using System.Text;
using System.Text.RegularExpressions;

namespace Vellmarch.CodeGen;

/// <summary>One line of a text source: a key and its wording in each language.</summary>
public sealed partial record TextRow(string File, int Line, string Key, string English, string Vietnamese)
{
    public string Area => Path.GetFileNameWithoutExtension(File);

    /// <summary>How many values the text takes.</summary>
    public int Arguments => CompositeFormat.Parse(English).MinimumArgumentCount;

    /// <summary>What is wrong with the wording, if anything.</summary>
    public string? Check()
    {
        try
        {
            CompositeFormat.Parse(English);
            CompositeFormat.Parse(Vietnamese);
        }
        catch (FormatException)
        {
            return $"{Key} has a brace that is not a placeholder such as {{0}}";
        }
        return Placeholders(English).SetEquals(Placeholders(Vietnamese))
            ? null
            : $"the placeholders of {Key} differ between the languages";
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
