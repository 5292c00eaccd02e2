namespace Utilities;

/// <summary>Makes large numbers from plain ones.</summary>
public static class BigNumberAlphaExtension
{
    public static BigNumberAlpha ToBigNumber(this float value) => BigNumberAlpha.Create(value);
}
