namespace Utilities;

/// <summary>Rounding to decimals.</summary>
public static class MathHelper
{
    /// <summary>Halves go to the even neighbour.</summary>
    public static float Round(float value, int decimals)
    {
        float scale = MathF.Pow(10, decimals);
        return MathF.Round(value * scale) / scale;
    }
}
