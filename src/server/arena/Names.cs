using System.Globalization;
using System.Text;

namespace Vellmarch.Server;

/// <summary>
/// The names that players show each other. A name must show something, and nothing in it may hide, reorder or break
/// the text around it, and no player may take a computer player's name. Its runs of spaces are made single.
/// </summary>
internal static class Names
{
    public const int Longest = 128;

    // Letters that draw nothing, which no category tells apart from those that do.
    private static readonly HashSet<int> blanks = [0x115F, 0x1160, 0x2800, 0x3164, 0xFFA0];

    private static readonly HashSet<string> taken = new(ComputerPlayers.Names, StringComparer.OrdinalIgnoreCase);

    /// <summary>The name as it is kept, or nothing if it cannot be used.</summary>
    public static string? Normalised(string name)
    {
        var kept = new StringBuilder(name.Length);
        bool isVisible = false;
        foreach (Rune rune in name.EnumerateRunes())
        {
            UnicodeCategory category = Rune.GetUnicodeCategory(rune);
            if (Rune.IsWhiteSpace(rune))
            {
                if (
                    category is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                    || Rune.IsControl(rune)
                )
                    return null;
                if (kept.Length > 0 && kept[^1] != ' ')
                    kept.Append(' ');
                continue;
            }
            if (
                category
                    is UnicodeCategory.Control
                        or UnicodeCategory.Format
                        or UnicodeCategory.Surrogate
                        or UnicodeCategory.PrivateUse
                        or UnicodeCategory.OtherNotAssigned
                || rune == Rune.ReplacementChar
            )
                return null;
            isVisible |=
                !blanks.Contains(rune.Value)
                && category
                    is not (
                        UnicodeCategory.NonSpacingMark
                        or UnicodeCategory.EnclosingMark
                        or UnicodeCategory.SpacingCombiningMark
                    );
            kept.Append(rune.ToString());
        }
        string result = kept.ToString().TrimEnd();
        return isVisible && result.Length <= Longest && !taken.Contains(result) ? result : null;
    }
}
