/*
 * Converts colours between three forms: hexadecimal text, a packed integer and float channels from
 * 0 to 1. Packing sends each channel through Byte and puts red in the top bits and alpha in the
 * lowest; IntToColor undoes that, to the precision of 8 bits.
 */
namespace Utilities;

/// <summary>Colours from and to texts and packed integers, and a few by name.</summary>
public static class ColorHelper
{
    public static readonly Color CGBlue = Color.Hex(0x007AA5);
    public static readonly Color ElectricBlue = Color.Hex(0x7DF9FF);
    public static readonly Color CGRed = Color.Hex(0xE03C31);
    public static readonly Color BrickRed = Color.Hex(0xCB4154);
    public static readonly Color AcidGreen = Color.Hex(0xB0BF1A);
    public static readonly Color AppleGreen = Color.Hex(0x8DB600);
    public static readonly Color DarkPurple = Color.Hex(0x301934);
    public static readonly Color ElectricPurple = Color.Hex(0xBF00FF);
    public static readonly Color DarkOrange = Color.Hex(0xFF8C00);
    public static readonly Color DeepPink = Color.Hex(0xFF1493);
    public static readonly Color AmaranthPink = Color.Hex(0xF19CBB);
    public static readonly Color AfricanViolet = Color.Hex(0xB284BE);
    public static readonly Color DarkViolet = Color.Hex(0x9400D3);

    /// <summary>Reads six or eight hexadecimal digits, with or without "#" or "0x".</summary>
    public static Color HexToColor(string text) => Color.Parse("#" + text.Replace("0x", "").Replace("#", ""));

    /// <summary>Packs as 0xRRGGBBAA.</summary>
    public static int ColorToInt(Color color) =>
        Byte(color.R) << 24 | Byte(color.G) << 16 | Byte(color.B) << 8 | Byte(color.A);

    /// <summary>
    /// The cast to uint makes the shift fill with zeros, since a red of 128 or more makes the int
    /// negative. 0xFF8C0080 gives the colour 0xFF8C00 and alpha 128 / 255, about 0.5.
    /// </summary>
    public static Color IntToColor(int packed) => Color.Hex((uint)packed >> 8, (packed & 0xff) / 255f);

    /// <summary>
    /// Clamped first, so that a channel of 1.2 gives 255 and cannot spill into its neighbour's
    /// bits.
    /// </summary>
    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
