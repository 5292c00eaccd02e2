namespace Vellmarch.Dev;

/// <summary>Makes computed numbers fit to be read, and the same on every machine.</summary>
public static class Round
{
    /// <summary>To two decimals.</summary>
    public static float Stat(double value) => (float)Math.Round(value, 2);

    public static int Whole(double value) => (int)Math.Round(value);

    /// <summary>To a whole number of at most three significant figures.</summary>
    public static int Figures(double value)
    {
        int unit = 1;
        while (value / unit >= 1000)
            unit *= 10;
        return Whole(value / unit) * unit;
    }
}
