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
