namespace Vellmarch.Desktop;

/// <summary>
/// The densities that pictures are rasterised at. Level 0 is one pixel per canvas unit and two levels double it, so
/// that a handful of rasters serve every scale and window size.
/// </summary>
internal static class Density
{
    private const int LevelsPerDoubling = 2;

    /// <summary>Quads seldom sit on whole pixels, and filtering blurs a finer raster less.</summary>
    private const float Oversampling = 1.3f;

    /// <summary>Above this many pixels on screen, oversampling costs more memory than it is worth.</summary>
    private const float OversampledArea = 400 * 400;

    /// <summary>From this many pixels per canvas unit up, the blur shows only in text.</summary>
    private const float CoarseScreen = 0.8f;

    /// <summary>A raster may be this much coarser than the screen before the next level is taken.</summary>
    private const float Slack = 0.95f;

    /// <summary>What is magnified further is a glow or a flash, which loses nothing by being soft.</summary>
    private const float MaxScale = 5;

    private const float MinSide = 12;
    private const float MaxSide = 4094;

    public static float Of(int level) => MathF.Pow(2, level / (float)LevelsPerDoubling);

    /// <param name="scale">Canvas units per unit of the picture.</param>
    /// <param name="pixelsPerUnit">Screen pixels per canvas unit.</param>
    public static int LevelFor(Picture picture, float scale, float pixelsPerUnit)
    {
        Vector2 size = picture.Size;
        float side = MathF.Max(size.X, size.Y);
        float density = picture == Sprite.White ? 0 : MathF.Min(scale, MaxScale) * pixelsPerUnit;
        bool isFine = pixelsPerUnit < CoarseScreen && size.X * size.Y * density * density < OversampledArea;
        density *= isFine || picture is Glyph ? Oversampling : Slack;
        if (picture is Bitmap)
            density = MathF.Min(density, 1);
        density = MathF.Min(MathF.Max(density, MinSide / side), MaxSide / MathF.Sqrt(2) / side);
        return (int)MathF.Ceiling(LevelsPerDoubling * MathF.Log2(density));
    }
}
