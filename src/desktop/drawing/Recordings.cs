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
    private static readonly ConditionalWeakTable<Sprite, Lazy<SKPicture?>> recorded = [];

    /// <summary>The commands, with the sprite's top left corner at the origin; null for an unreadable sprite.</summary>
    public static SKPicture? Of(Sprite sprite) =>
        recorded.GetValue(sprite, static sprite => new(() => Record(sprite))).Value;

    private static SKPicture? Record(Sprite sprite)
    {
        try
        {
            // The reader owns its commands, and a document many times their size; a copy lets that go.
            using var reader = SKSvg.CreateFromSvg(sprite.Svg);
            using var copy = new SKPictureRecorder();
            copy.BeginRecording(reader.Picture!.CullRect).DrawPicture(reader.Picture);
            return copy.EndRecording();
        }
        catch (Exception error)
        {
            Log.Error($"Sprite {sprite} cannot be drawn: {error.Message}");
            return null;
        }
    }
}
