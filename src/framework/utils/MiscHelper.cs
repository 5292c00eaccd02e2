using System.Text;
using System.Text.RegularExpressions;

namespace Utilities;

/// <summary>Odds and ends for texts.</summary>
public static partial class MiscHelper
{
    [GeneratedRegex(@"[-+]?[0-9]*\.?[0-9]+(?:[eE][-+]?[0-9]+)?")]
    private static partial Regex Number { get; }

    /// <summary>Splits a text into its first number and what is left without it.</summary>
    public static void SeparateStringAndNum(string text, out string number, out string rest)
    {
        number = Number.Match(text).Value;
        rest = number == "" ? text : text.Replace(number, "");
    }

    public static string JoinString(string separator, params IEnumerable<string?> texts) =>
        string.Join(separator, texts.Where(text => !string.IsNullOrEmpty(text)));

    public static void Reverse(StringBuilder builder)
    {
        for (int front = 0, back = builder.Length - 1; front < back; front++, back--)
            (builder[front], builder[back]) = (builder[back], builder[front]);
    }

    /// <summary>A full collection, in the background where the runtime can, so that no frame waits for it.</summary>
    public static void CollectGC() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
