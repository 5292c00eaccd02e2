using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Vellmarch.Desktop;

/// <summary>
/// Sprites as Skia's drawing commands. Reading SVG costs far more than drawing it, so each sprite is read once, on
/// whichever thread first asks.
/// </summary>
internal static class Recordings
{
    // The reader is what is kept, because it owns the commands and frees them when it is collected.
    private static readonly ConditionalWeakTable<Sprite, Lazy<SKSvg?>> recorded = [];

    /// <summary>The commands, with the sprite's top left corner at the origin; null for an unreadable sprite.</summary>
    public static SKPicture? Of(Sprite sprite) =>
        recorded.GetValue(sprite, static sprite => new(() => Record(sprite))).Value?.Picture;

    private static SKSvg? Record(Sprite sprite)
    {
        try
        {
            return SKSvg.CreateFromSvg(sprite.Svg);
        }
        catch (Exception error)
        {
            Log.Error($"Sprite {sprite} cannot be drawn: {error.Message}");
            return null;
        }
    }
}
