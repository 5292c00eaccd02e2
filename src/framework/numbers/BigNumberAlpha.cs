using System.Globalization;

namespace Utilities;

/// <summary>
/// A float mantissa with a power of ten, far beyond a 64-bit integer, and its short text: 12.3K, 1.23M, 2.5B, 3T,
/// 1.5AA. Instances never change; every operation gives a new number.
/// </summary>
public sealed class BigNumberAlpha : IComparable<BigNumberAlpha>, IEquatable<BigNumberAlpha>
{
    /// <summary>The mantissa keeps at most this many digits before its point.</summary>
    public const int MAX_READ_LENGTH = 12;

    public const float MAX_READ_VALUE = 999999999999f;

    public static readonly BigNumberAlpha Zero = new(0f);
    public static readonly BigNumberAlpha One = new(1f);
    public static readonly BigNumberAlpha Two = new(2f);
    public static readonly BigNumberAlpha Ten = new(10f);
    public static readonly BigNumberAlpha OneHundred = new(100f);

    private const int PlainDigits = 4;
    private const string NamedUnits = "KMBT";
    private const int Letters = 26;

    /// <summary>Past this difference of powers the smaller of two numbers is lost in the larger's mantissa.</summary>
    private const int NegligiblePowers = 30;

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

    /// <summary>A double is brought into the mantissa's range before it is narrowed, so that none is too large.</summary>
    public BigNumberAlpha(double value)
        : this(Narrowed(value, 0)) { }

    public BigNumberAlpha(decimal value)
        : this((double)value) { }

    /// <summary>
    /// Plain digits, with a sign and a fraction if need be, in any length: the first <see cref="MAX_READ_LENGTH"/>
    /// are read and the rest counted.
    /// </summary>
    /// <exception cref="FormatException">The text is not a plain number.</exception>
    public BigNumberAlpha(string text)
        : this(Read(text)) { }

    private BigNumberAlpha((float Value, int Pow) parts)
        : this(parts.Value, parts.Pow) { }

    private BigNumberAlpha(double value, int pow)
        : this(Narrowed(value, pow)) { }

    private bool IsNegative => readableValue < 0;

    /// <summary>Integers above 2^24 lose their lowest digits.</summary>
    public static BigNumberAlpha Create(int value) => new((float)value);

    public static BigNumberAlpha Create(float value) => new(value);

    /// <inheritdoc cref="Create(int)"/>
    public static BigNumberAlpha Create(long value) => new((float)value);

    /// <summary>Reads a short text such as 12.3K or 1.5AA.</summary>
    /// <exception cref="FormatException">The text is no number, or its unit is unknown.</exception>
    public static BigNumberAlpha ToBigNumber(string text)
    {
        string trimmed = text.Trim();
        int unitStart = trimmed.Length;
        while (unitStart > 0 && char.IsAsciiLetterUpper(trimmed[unitStart - 1]))
            unitStart--;
        int unitPow = GetPowFromUnit(trimmed[unitStart..]);
        if (!double.TryParse(trimmed[..unitStart], NumberStyles.Float, CultureInfo.InvariantCulture, out double value))
            throw new FormatException($"'{text}' is not a number.");
        return new(value, unitPow);
    }

    /// <summary>The power of ten that a unit of the short text stands for: 3 for K, 15 for AA, 0 for none.</summary>
    /// <exception cref="FormatException">The unit is unknown.</exception>
    public static int GetPowFromUnit(string unit)
    {
        if (unit.Length == 0)
            return 0;
        int index = unit.Length == 1 ? NamedUnits.IndexOf(unit[0]) : -1;
        if (unit.Length > 1 && char.IsAsciiLetterUpper(unit[0]) && unit.All(letter => letter == unit[0]))
            index = NamedUnits.Length + (unit.Length - 2) * Letters + (unit[0] - 'A');
        if (index < 0)
            throw new FormatException($"'{unit}' is not a unit.");
        return 3 * (index + 1);
    }

    public static BigNumberAlpha Max(BigNumberAlpha a, BigNumberAlpha b) => a.CompareTo(b) >= 0 ? a : b;

    /// <summary>A number drawn evenly between two, in either order.</summary>
    public static BigNumberAlpha Random(BigNumberAlpha min, BigNumberAlpha max) =>
        min.Add(max.Subtract(min).Multiply(Rand.Value));

    public BigNumberAlpha Add(BigNumberAlpha other)
    {
        int common = Math.Max(pow, other.pow);
        return new(Scaled(common) + other.Scaled(common), common);
    }

    public BigNumberAlpha Add(float other) => Add(new BigNumberAlpha(other));

    public BigNumberAlpha Add(int other) => Add(Create(other));

    public BigNumberAlpha Subtract(BigNumberAlpha other) => Add(other.Negated());

    public BigNumberAlpha Subtract(float other) => Subtract(new BigNumberAlpha(other));

    public BigNumberAlpha Subtract(int other) => Subtract(Create(other));

    public BigNumberAlpha Multiply(BigNumberAlpha other) =>
        new((double)readableValue * other.readableValue, pow + other.pow);

    public BigNumberAlpha Multiply(float other) => Multiply(new BigNumberAlpha(other));

    public BigNumberAlpha Multiply(int other) => Multiply(Create(other));

    /// <exception cref="DivideByZeroException">The divisor is 0.</exception>
    public BigNumberAlpha Divide(BigNumberAlpha other)
    {
        if (other.readableValue == 0)
            throw new DivideByZeroException();
        return new((double)readableValue / other.readableValue, pow - other.pow);
    }

    public BigNumberAlpha Divide(float other) => Divide(new BigNumberAlpha(other));

    public BigNumberAlpha Divide(int other) => Divide(Create(other));

    /// <summary>The remainder of a division that truncates, with the sign of this number.</summary>
    /// <exception cref="DivideByZeroException">The divisor is 0.</exception>
    public BigNumberAlpha Mod(BigNumberAlpha other)
    {
        if (other.readableValue == 0)
            throw new DivideByZeroException();
        // A mantissa holds some seven digits: a divisor that small beside this number leaves no remainder to know.
        if (pow - other.pow > NegligiblePowers)
            return Zero;
        int common = Math.Min(pow, other.pow);
        return new(Scaled(common) % other.Scaled(common), common);
    }

    public BigNumberAlpha Mod(float other) => Mod(new BigNumberAlpha(other));

    public BigNumberAlpha Mod(int other) => Mod(Create(other));

    /// <summary>A negative number has a power only for whole exponents.</summary>
    /// <exception cref="ArithmeticException">A negative number to a fractional exponent, or 0 to a negative one.</exception>
    public BigNumberAlpha Pow(float exponent)
    {
        if (readableValue == 0)
            return exponent > 0 ? Zero
                : exponent == 0 ? One
                : throw new ArithmeticException("0 has no negative power.");
        if (IsNegative && exponent != MathF.Truncate(exponent))
            throw new ArithmeticException("A negative number has no fractional power.");
        BigNumberAlpha magnitude = FromLg(Lg() * exponent);
        return IsNegative && exponent % 2 != 0 ? magnitude.Negated() : magnitude;
    }

    public BigNumberAlpha Pow(int exponent) => Pow((float)exponent);

    /// <exception cref="ArithmeticException">The number is negative.</exception>
    public BigNumberAlpha Sqrt() =>
        IsNegative ? throw new ArithmeticException("A negative number has no square root.")
        : readableValue == 0 ? Zero
        : FromLg(Lg() / 2);

    /// <summary>The logarithm in base 10 of the number's size: −∞ for 0.</summary>
    public double Lg() => Math.Log10(Math.Abs(readableValue)) + pow;

    public int CompareTo(BigNumberAlpha? other)
    {
        if (other is null)
            return 1;
        int common = Math.Max(pow, other.pow);
        if (Math.Abs(pow - other.pow) > NegligiblePowers)
            return pow > other.pow ? Math.Sign(readableValue) : -Math.Sign(other.readableValue);
        return Scaled(common).CompareTo(other.Scaled(common));
    }

    public bool GreaterThan(BigNumberAlpha other) => CompareTo(other) > 0;

    public bool Equals(BigNumberAlpha? other) =>
        other is not null && readableValue == other.readableValue && pow == other.pow;

    public override bool Equals(object? obj) => obj is BigNumberAlpha other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(readableValue, pow);

    /// <summary>The nearest int, or the nearest end of the int's range.</summary>
    public int ToInt() => (int)Math.Clamp(Math.Round(Scaled(0)), int.MinValue, int.MaxValue);

    /// <summary>The nearest long, or the nearest end of the long's range.</summary>
    public long ToLong()
    {
        double value = Math.Round(Scaled(0));
        return value >= long.MaxValue ? long.MaxValue
            : value <= long.MinValue ? long.MinValue
            : (long)value;
    }

    /// <summary>The whole number in plain digits, the mantissa's fraction dropped: 1000000000000000 for 1e15.</summary>
    public string GetString() =>
        ((long)MathF.Round(readableValue)).ToString(CultureInfo.InvariantCulture) + new string('0', pow);

    /// <summary>Up to four digits plainly; beyond, three figures and a power of ten: 1.23e15.</summary>
    public string GetNotationString()
    {
        int digits = pow + valueLength;
        if (digits <= PlainDigits)
            return $"{(int)MathF.Round(readableValue)}";
        double mantissa = Math.Round(readableValue / Math.Pow(10, valueLength - 1), 2);
        // Rounding may carry into another digit: 9.999 is 10.
        return mantissa >= 10 ? $"{mantissa / 10}e{digits}" : $"{mantissa}e{digits - 1}";
    }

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
        return $"{(shown > whole ? MathHelper.Round(shown, decimals) : whole)}{GetKKKUnit()}";
    }

    /// <summary>The unit of <see cref="GetKKKString"/>: none up to four digits, then K, M, B, T, AA, BB …</summary>
    public string GetKKKUnit()
    {
        int digits = pow + valueLength;
        if (digits <= PlainDigits)
            return "";
        int index = (digits - PlainDigits) / 3;
        if (index < NamedUnits.Length)
            return $"{NamedUnits[index]}";
        var (rounds, letter) = Math.DivRem(index - NamedUnits.Length, Letters);
        return new string((char)('A' + letter), rounds + 2);
    }

    public override string ToString() => GetKKKString();

    public static BigNumberAlpha operator +(BigNumberAlpha a, BigNumberAlpha b) => a.Add(b);

    public static BigNumberAlpha operator -(BigNumberAlpha a, BigNumberAlpha b) => a.Subtract(b);

    public static BigNumberAlpha operator -(BigNumberAlpha a) => a.Negated();

    public static BigNumberAlpha operator *(BigNumberAlpha a, BigNumberAlpha b) => a.Multiply(b);

    public static BigNumberAlpha operator /(BigNumberAlpha a, BigNumberAlpha b) => a.Divide(b);

    public static BigNumberAlpha operator %(BigNumberAlpha a, BigNumberAlpha b) => a.Mod(b);

    public static BigNumberAlpha operator +(BigNumberAlpha a, float b) => a.Add(b);

    public static BigNumberAlpha operator -(BigNumberAlpha a, float b) => a.Subtract(b);

    public static BigNumberAlpha operator *(BigNumberAlpha a, float b) => a.Multiply(b);

    public static BigNumberAlpha operator /(BigNumberAlpha a, float b) => a.Divide(b);

    public static BigNumberAlpha operator %(BigNumberAlpha a, float b) => a.Mod(b);

    public static BigNumberAlpha operator +(BigNumberAlpha a, int b) => a.Add(b);

    public static BigNumberAlpha operator -(BigNumberAlpha a, int b) => a.Subtract(b);

    public static BigNumberAlpha operator *(BigNumberAlpha a, int b) => a.Multiply(b);

    public static BigNumberAlpha operator /(BigNumberAlpha a, int b) => a.Divide(b);

    public static BigNumberAlpha operator %(BigNumberAlpha a, int b) => a.Mod(b);

    public static bool operator ==(BigNumberAlpha? a, BigNumberAlpha? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(BigNumberAlpha? a, BigNumberAlpha? b) => !(a == b);

    public static bool operator <(BigNumberAlpha a, BigNumberAlpha b) => a.CompareTo(b) < 0;

    public static bool operator >(BigNumberAlpha a, BigNumberAlpha b) => a.CompareTo(b) > 0;

    public static bool operator <=(BigNumberAlpha a, BigNumberAlpha b) => a.CompareTo(b) <= 0;

    public static bool operator >=(BigNumberAlpha a, BigNumberAlpha b) => a.CompareTo(b) >= 0;

    /// <summary>The number from the logarithm of its size.</summary>
    private static BigNumberAlpha FromLg(double lg)
    {
        int power = Math.Max((int)Math.Floor(lg) - (MAX_READ_LENGTH - 1), 0);
        return new(Math.Pow(10, lg - power), power);
    }

    /// <summary>A double and its power, brought into the mantissa's range and then narrowed to a float.</summary>
    private static (float Value, int Pow) Narrowed(double value, int pow)
    {
        if (!double.IsFinite(value))
            return ((float)value, pow);
        for (; Math.Abs(value) > MAX_READ_VALUE; pow++)
            value /= 10;
        return ((float)value, pow);
    }

    private static (float Value, int Pow) Read(string text)
    {
        string number = text.Trim();
        int start = number.StartsWith('-') || number.StartsWith('+') ? 1 : 0;
        int point = number.IndexOf('.');
        int integerEnd = point < 0 ? number.Length : point;
        bool plain =
            integerEnd > start
            && number[start..integerEnd].All(char.IsAsciiDigit)
            && (point < 0 || number[(point + 1)..].All(char.IsAsciiDigit));
        if (!plain)
            throw new FormatException($"'{text}' is not a plain number.");
        int extraDigits = Math.Max(integerEnd - start - MAX_READ_LENGTH, 0);
        string read = extraDigits > 0 ? number[..(integerEnd - extraDigits)] : number;
        return Narrowed(double.Parse(read, NumberStyles.Float, CultureInfo.InvariantCulture), extraDigits);
    }

    private BigNumberAlpha Negated() => new(-readableValue, pow);

    /// <summary>The number as a double, in units of ten to the given power.</summary>
    private double Scaled(int power) => readableValue * Math.Pow(10, pow - power);
}
