namespace Utilities;

/// <summary>A float mantissa with a power of ten, and its short text: 12.3K, 1.23M, 2.5B, 3T, 1.5AA.</summary>
public sealed class BigNumberAlpha
{
    public const float MAX_READ_VALUE = 999999999999f;

    private const int PlainDigits = 4;
    private const string NamedUnits = "KMBT";
    private const int Letters = 26;

    public readonly float readableValue;
    public readonly int pow;

    /// <summary>The number of digits before the mantissa's point.</summary>
    public readonly int valueLength;

    public BigNumberAlpha(float value = 0, int pow = 0)
    {
        // A value that is no number would never come into range below.
        if (!float.IsFinite(value))
            value = float.IsNaN(value) ? 0 : MathF.CopySign(float.MaxValue, value);
        if (value == 0)
            pow = 0;

        for (; MathF.Abs(value) > MAX_READ_VALUE; pow++)
            value /= 10;
        for (; MathF.Abs(value) < MAX_READ_VALUE / 10 && pow > 0; pow--)
            value *= 10;

        readableValue = pow < 0 ? value * MathF.Pow(10, pow) : value;
        this.pow = Math.Max(pow, 0);
        valueLength = readableValue == 0 ? 1 : (int)Math.Floor(Math.Log10(Math.Abs(readableValue))) + 1;
    }

    public static BigNumberAlpha Create(float value) => new(value);

    public string GetKKKString()
    {
        int digits = pow + valueLength;
        if (digits <= PlainDigits)
            return $"{(int)MathF.Round(readableValue)}";

        int leading = (digits - 1) % 3 + 1;
        float shown = readableValue / MathF.Pow(10, valueLength - leading);
        float whole = MathF.Truncate(shown);
        int decimals =
            whole >= 100 ? 0
            : whole >= 10 ? 1
            : 2;
        return $"{(shown > whole ? MathHelper.Round(shown, decimals) : whole)}{Unit((digits - PlainDigits) / 3)}";
    }

    private static string Unit(int index)
    {
        if (index < NamedUnits.Length)
            return $"{NamedUnits[index]}";
        var (rounds, letter) = Math.DivRem(index - NamedUnits.Length, Letters);
        return new string((char)('A' + letter), rounds + 2);
    }
}
