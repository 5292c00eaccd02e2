namespace Utilities;

/// <summary>Operations on a colour.</summary>
public static class ColorExtension
{
    public static Color Invert(this Color color) => new(1 - color.R, 1 - color.G, 1 - color.B, color.A);
}
