using System.Globalization;

namespace Vellmarch.UI;

/// <summary>Small conversions of texts and numbers that the screens, the server client and the tools share.</summary>
public static partial class UIExtension
{
    private const string ReservedCharacters = "%!# $&'()*+,-/:;=?@[]";

    private static readonly string[] consonants = "b c d f g h j k l m l n p q r s sh zh t v w x".Split(' ');
    private static readonly string[] vowels = ["a", "e", "i", "o", "u", "ae", "y"];

    /// <summary>An amount in its short form, as 12.5K.</summary>
    public static string ToKKK(this int amount) => BigNumberAlpha.Create(amount).GetKKKString();

    /// <summary>An amount with commas between its thousands; empty for 0.</summary>
    public static string IntoNumberText(this int input) => input.ToString("#,#", CultureInfo.InvariantCulture);

    /// <summary>Keeps only ASCII letters and digits, underscores and full stops.</summary>
    public static string RemoveSpecialCharacters(this string text) =>
        string.Concat(text.Where(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '.'));

    /// <summary>Percent-encodes the characters that have a meaning in an address.</summary>
    public static string EncodeString(this string input) =>
        string.Concat(input.Select(letter => ReservedCharacters.Contains(letter) ? $"%{(int)letter:X2}" : $"{letter}"));

    /// <summary>A random name of about so many letters, in syllables that can be spoken.</summary>
    public static string GenerateName(int len)
    {
        string name = Rand.Pick(consonants).ToUpperInvariant() + Rand.Pick(vowels);
        for (int letters = 2; letters < len; letters += 2)
            name += Rand.Pick(consonants) + Rand.Pick(vowels);
        return name;
    }

    /// <summary>Counts a number in a text from one value to another, in real time.</summary>
    /// <param name="stringFormat">The text, with {0} for the number.</param>
    public static void TextRun(
        this Label target,
        string stringFormat,
        int startValue,
        int endValue,
        float time,
        float delay = 0,
        Action? onComplete = null
    ) =>
        Tween
            .Int(target, startValue, endValue, time, value => target.Text = string.Format(stringFormat, value))
            .Delay(delay)
            .Unscaled()
            .OnComplete(onComplete);
}
