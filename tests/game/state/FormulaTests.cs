/*
 * Checks the arithmetic behind the game's stats: Formula, which evaluates an expression and
 * remembers results, and ConfigStats, which works out hits and element rates. The last test
 * replaces content to see what ConfigStats answers when a row is missing.
 */
namespace Vellmarch.Tests.State;

public sealed class FormulaTests : StateFixture
{
    /// <summary>
    /// 25 / 2 = 12.5 goes down to 12 and 27 / 2 = 13.5 goes up to 14.
    /// </summary>
    [Theory]
    [InlineData(25, 12)]
    [InlineData(27, 14)]
    public void WholeResultsRoundHalvesToEvenAndNamesIgnoreCase(int x, int expected) =>
        Assert.Equal(expected, new Formula("Formula", "X / pow(2, 1)", "x").EvaluateInt(x));

    [Fact]
    public void RememberedResultsAreNeverMixedUp()
    {
        var formula = new Formula("Formula", "x * 1000 + y", "x", "y");
        // 71 and 67 share no factor, so 4757 different pairs come before the first repeat, and
        // 10000 calls pass through them twice. As y stays below 1000, each pair has its own
        // result.
        for (int i = 0; i < 10000; i++)
            Assert.Equal(i % 71 * 1000 + i % 67, formula.EvaluateInt(i % 71, i % 67));
    }

    [Fact]
    public void AHitGoesThroughArmourCritElementAndDodge()
    {
        float rate = ConfigStats.GetElementRate(IDs.ELEMENT_LAVA, IDs.ELEMENT_NITROGEN) / 100;
        Assert.NotEqual(1, rate);

        Assert.Equal(
            100 * 2.5f * rate,
            ConfigStats.GetDamInBattle(out bool crit, 100, 0, 100, 250, IDs.ELEMENT_LAVA, IDs.ELEMENT_NITROGEN, 0, 0),
            0.01f
        );
        Assert.True(crit);
        // Armour never takes everything here: even 1e9 leaves 20 of 100 damage. Element 0 on the
        // other side changes nothing.
        Assert.Equal(20, ConfigStats.GetDamInBattle(out crit, 100, 1e9f, 0, 250, IDs.ELEMENT_LAVA, 0, 0, 0), 0.01f);
        Assert.False(crit);
        // A dodged hit does no damage but still reports its crit.
        Assert.Equal(0, ConfigStats.GetDamInBattle(out crit, 100, 0, 100, 250, 1, 1, 5, 105));
        Assert.True(crit);
    }

    [Fact]
    public void RepeatedHitsAllocateNothing()
    {
        static void Fight()
        {
            for (int i = 0; i < 10000; i++)
                ConfigStats.GetDamInBattle(out _, 100 + i % 6, 10 * (i % 5), 50, 150, 1 + i % 2, 2, 0, 10);
        }

        // The first run pays for one-time work such as compiling and filling the remembered
        // results; only the second is measured.
        Fight();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        // Whole division, so a stray total below 10000 bytes is tolerated.
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - before) / 10000);
    }

    [Fact]
    public void AMissingFormulaOrElementRowIsLoggedAndNeutral()
    {
        ReplaceFile("Data/FormulaElementDamage", """[{"element":1}]""");
        UseTable("Formula", new FormulaDefinition { stat = "a", formula = "1" });

        // A missing formula gives 0, while a missing element row gives 100, a percentage that
        // leaves damage unchanged.
        Assert.Equal((0f, 100f), (ConfigStats.GetStat(5f, 1f, 3), ConfigStats.GetElementRate(2, 1)));
        Assert.Contains(Errors, line => line.Contains("\"stat\""));
    }
}
