/*
 * Holds a colour as four floats and converts it to and from text. Parse relies on TryParse, which
 * sends text that starts with '#' to FromDigits and the rest to FromName; both answer null for
 * what they cannot read. Channels are not limited on the way in or when multiplied, so values
 * beyond 0..1 last until ToHex clamps them.
 */
using System.Globalization;

namespace Vellmarch.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Apart from white and black, these differ from the shades FromName gives: Parse("red") is
    /// 0xff5a64, not Red.
    /// </summary>
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Cyan = new(0, 1, 1);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color Parse(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads "#rgb", "#rrggbb", "#rrggbbaa" or a common name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        Color? read = text is ['#', .. var digits] ? FromDigits(digits) : FromName(text);
        // A failed read still hands back White, so only the result tells it from a real white.
        color = read ?? White;
        return read != null;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>"#rrggbb", without the alpha.</summary>
    public string ToHex() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    /// <summary>
    /// Clamping first keeps each channel to two hex digits; 0.5 becomes 127.5, which rounds to 128,
    /// written 80.
    /// </summary>
    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);

    private static Color? FromDigits(ReadOnlySpan<char> digits)
    {
        // This style takes bare hex digits only, so a sign, a space or nothing after the '#' fails
        // here.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return null;
        // The length picks the layout, since the value alone loses leading zeros. A short digit is
        // divided by 15, so 8 gives 8/15, the same as 0x88/255.
        return digits.Length switch
        {
            3 => new Color((value >> 8) / 15f, (value >> 4 & 15) / 15f, (value & 15) / 15f),
            6 => Hex(value),
            8 => Hex(value >> 8, (value & 0xff) / 255f),
            _ => null,
        };
    }

    // The names appear in texts, so they are shades that read well on a dark panel.
    private static Color? FromName(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => White,
            "black" => Black,
            "grey" or "gray" => Hex(0x9aa7b8),
            "red" => Hex(0xff5a64),
            "green" => Hex(0x7be36b),
            "blue" => Hex(0x4aa8ff),
            "yellow" => Hex(0xffd83d),
            "orange" => Hex(0xff9a3d),
            "purple" => Hex(0xc06bff),
            "cyan" => Hex(0x52d6ff),
            _ => null,
        };
}
