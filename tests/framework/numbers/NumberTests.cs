namespace Utilities.Tests;

public class NumberTests : FrameworkFixture
{
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(0.5f, 0, "0")]
    [InlineData(1234, 0, "1234")]
    [InlineData(12345, 0, "12.3K")]
    [InlineData(100000, 0, "100K")]
    [InlineData(999700, 0, "1000K")]
    [InlineData(1234567, 0, "1.23M")]
    [InlineData(2.5e9f, 0, "2.5B")]
    [InlineData(1e12f, 0, "1000B")]
    [InlineData(3e12f, 0, "3T")]
    [InlineData(1e15f, 0, "1000T")]
    [InlineData(1L << 60, 0, "1.15BB")]
    [InlineData(5, 20, "500BB")]
    [InlineData(2, 93, "2AAA")]
    [InlineData(-12345, 0, "-12K")]
    [InlineData(float.PositiveInfinity, 0, "340HH")]
    public void WritesLargeNumbersShort(float value, int power, string text) =>
        Assert.Equal(text, new BigNumberAlpha(value, power).GetKKKString());

    [Theory]
    [InlineData("0", "0", 0)]
    [InlineData("-12345", "-12345", 0)]
    [InlineData("1234567.89", "1234568", 0)]
    [InlineData("137438953472123456789", "137438953472000000000", 9)]
    public void ReadsPlainDigitsOfAnyLength(string text, string digits, int power)
    {
        var number = new BigNumberAlpha(text);
        Assert.Equal((digits, power), (number.GetString(), number.pow));
    }

    [Theory]
    [InlineData("")]
    [InlineData("12a")]
    [InlineData("1.2.3")]
    [InlineData("-")]
    public void RefusesTextThatIsNoPlainNumber(string text) =>
        Assert.Throws<FormatException>(() => new BigNumberAlpha(text));

    [Fact]
    public void MakesNumbersFromEveryKindOfValue()
    {
        Assert.Equal("1000B", BigNumberAlpha.Create(1_000_000_000_000L).GetKKKString());
        Assert.Equal("16777216", BigNumberAlpha.Create(16_777_217).GetString());
        Assert.Equal("1.5AA", new BigNumberAlpha(1.5e15).GetKKKString());
        Assert.Equal("1e300", new BigNumberAlpha(1e300).GetNotationString());
        Assert.Equal("2.5B", new BigNumberAlpha(2_500_000_000m).GetKKKString());
        Assert.Equal("2.5B", 2.5e9f.ToBigNumber().GetKKKString());
        Assert.Equal("12300", BigNumberAlpha.ToBigNumber("12.3K").GetString());
        Assert.Equal("1.5AA", BigNumberAlpha.ToBigNumber("1.5AA").GetKKKString());
        Assert.Equal(0, BigNumberAlpha.Zero.CompareTo(new BigNumberAlpha()));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("K", 3)]
    [InlineData("T", 12)]
    [InlineData("AA", 15)]
    [InlineData("ZZ", 90)]
    [InlineData("AAA", 93)]
    public void AUnitStandsForTheUnitsOfTheShortText(string unit, int power)
    {
        Assert.Equal(power, BigNumberAlpha.GetPowFromUnit(unit));
        Assert.Equal(unit, new BigNumberAlpha(50, power).GetKKKUnit());
    }

    [Theory]
    [InlineData("Q")]
    [InlineData("AB")]
    [InlineData("k")]
    public void AnUnknownUnitIsRefused(string unit)
    {
        Assert.Throws<FormatException>(() => BigNumberAlpha.GetPowFromUnit(unit));
        Assert.Throws<FormatException>(() => BigNumberAlpha.ToBigNumber($"12{unit}"));
    }

    [Fact]
    public void ReckonsWithNumbersOfAnySize()
    {
        BigNumberAlpha huge = new(5, 20);
        BigNumberAlpha two = BigNumberAlpha.Two;
        Assert.Equal("1000BB", (huge + huge).GetKKKString());
        Assert.Equal("500BB", (huge + BigNumberAlpha.One).GetKKKString());
        Assert.Equal(BigNumberAlpha.Zero, huge - huge);
        Assert.Equal("-98", (two - BigNumberAlpha.OneHundred).GetString());
        Assert.Equal("250T", (huge / 2_000_000).GetKKKString());
        Assert.Equal("250II", (huge * huge).GetKKKString());
        Assert.Equal(1, (BigNumberAlpha.Create(7) % 3).ToInt());
        Assert.Equal(-1, (BigNumberAlpha.Create(-7) % 3).ToInt());
        Assert.Equal(1024, two.Pow(10).ToInt());
        Assert.Equal(-8, (-two).Pow(3).ToInt());
        Assert.Equal("100B", huge.Multiply(20).Sqrt().GetKKKString());
        Assert.Equal(20.699, huge.Lg(), 3);
        Assert.Equal(BigNumberAlpha.Ten, BigNumberAlpha.OneHundred.Sqrt());
        Assert.Equal((int.MaxValue, long.MaxValue), (huge.ToInt(), huge.ToLong()));
        Assert.Equal(long.MinValue, (-huge).ToLong());
    }

    [Fact]
    public void RefusesWhatHasNoAnswer()
    {
        Assert.Throws<DivideByZeroException>(() => BigNumberAlpha.One / BigNumberAlpha.Zero);
        Assert.Throws<DivideByZeroException>(() => BigNumberAlpha.One % 0);
        Assert.Throws<ArithmeticException>(() => (-BigNumberAlpha.Two).Sqrt());
        Assert.Throws<ArithmeticException>(() => (-BigNumberAlpha.Two).Pow(0.5f));
        Assert.Throws<ArithmeticException>(() => BigNumberAlpha.Zero.Pow(-1));
    }

    [Fact]
    public void OrdersNumbersBySignAndSize()
    {
        BigNumberAlpha[] ascending =
        [
            -new BigNumberAlpha(1, 40),
            BigNumberAlpha.Create(-5),
            BigNumberAlpha.Zero,
            BigNumberAlpha.Create(999_999_999_999L),
            new BigNumberAlpha(1.5f, 12),
            new BigNumberAlpha(1, 40),
        ];
        Assert.Equal(ascending, Enumerable.Reverse(ascending).Order());
        Assert.True(ascending[4].GreaterThan(ascending[3]) && !ascending[3].GreaterThan(ascending[3]));
        Assert.Same(ascending[4], BigNumberAlpha.Max(ascending[2], ascending[4]));
        Assert.True(ascending[1] < ascending[2] && ascending[5] >= ascending[4]);
    }

    [Fact]
    public void DrawsNumbersBetweenTwoInEitherOrder()
    {
        Rand.Source = new HighestDraw();
        BigNumberAlpha low = new(1, 14),
            high = new(3, 15);
        Assert.Equal(
            ("3AA", "100T"),
            (BigNumberAlpha.Random(low, high).ToString(), BigNumberAlpha.Random(high, low).ToString())
        );
    }

    [Fact]
    public void AttributesGrowFromTheirUnlockLevelUpToTheirCap()
    {
        int[] levels = [0, 1, 3, 10];
        Assert.Equal([0, 10, 14, 15], levels.Select(new BaseAttribute(1, 10, 0, 2, 5).GetValue));
        Assert.Equal([0, 0, 10, 24], levels.Select(new BaseAttribute(1, 10, 3, 2).GetValue));
        Assert.Equal("12 (+2)", new BaseAttribute(1, 10, 0, 2).GetDescription(2, 3));

        var table = Json.Read<AttributesCollection<AttributeParse>>(
            """{"Attributes":[{"id":7,"value":10,"increases":[1.5,3]},{"id":7,"value":2.5}]}"""
        )!;
        Assert.Equal(19, table.GetAtt(7)!.GetValue(4, -1, 1, -1, -1));
        Assert.Equal((12.5f, -1), (table.AssembleAtts(1)[7], table.GetAttIntValue(8, -1)));
    }

    [Fact]
    public void ADrawEqualToTheTotalNeverPicksAWeightOfZero()
    {
        Rand.Source = new HighestDraw();
        Assert.Equal(1, Randomize.GetRandomIndexOfChances([0f, 1f, 0f]));
        Assert.Equal(0, Randomize.GetRandomIndexOfChances([0f, 0f]));
    }

    [Fact]
    public void ConvertsColoursBitsAndNumbersInTexts()
    {
        Assert.Equal(0x00FF0080, ColorHelper.ColorToInt(ColorHelper.HexToColor("0x00FF0080")));
        Assert.Equal(ColorHelper.CGRed, ColorHelper.IntToColor(ColorHelper.ColorToInt(ColorHelper.CGRed)));
        Assert.Equal("1 00000101", 261.ToBinary(9));
        MiscHelper.SeparateStringAndNum("x-1.5e3KK", out string number, out string rest);
        Assert.Equal(("-1.5e3", "xKK"), (number, rest));
    }

    private sealed class HighestDraw : Random
    {
        public override int Next(int maxValue) => maxValue - 1;
    }
}
