namespace Vellmarch.Tests;

/// <summary>The designers' sources: their mistakes are placed, and a shape becomes the wave that was drawn.</summary>
public sealed class SourceTests
{
    private static readonly WaveCast cast = new(new(IDs.E1, Threat: 1), new(IDs.E3, Threat: 2), IDs.B1, Level: 7);

    [Fact]
    public void AnUnreadableCellNamesItsFileAndLine()
    {
        SourceFile source = new(
            "test.md",
            ["## Stats", "prose", "| id | hp |", "|---|---|", "| 1 | 5 |", "| 2 | lots |"]
        );

        Assert.Equal(5, source.Row("Stats", 1).Int("hp"));
        Assert.StartsWith(
            "test.md:6:",
            Assert.Throws<InvalidDataException>(() => source.Row("Stats", 2).Int("hp")).Message
        );
    }

    [Theory]
    [InlineData(3, "...a.a.a...", ".....L.....", "...........", "...........")]
    [InlineData(10, "...a.a.a...", ".b...L...b.", "...a.a.a...", "...........")]
    [InlineData(18, "..aaaaaaa..", ".b...L...b.", "...a.a.a...", ".b.......b.")]
    public void AShapeFillsFromTheFrontThenThickensAndHasOneLeader(int threat, params string[] expected)
    {
        EnemyInfo[] cells = new WaveShape(["...a.a.a...", ".b...L...b."]).Fill(cast, threat, rows: 4);

        string[] marching =
        [
            .. cells
                .Chunk(WaveInfo.Columns)
                .Reverse()
                .Select(row =>
                    string.Concat(
                        row.Select(cell =>
                            cell.id switch
                            {
                                IDs.E1 => 'a',
                                IDs.E3 => 'b',
                                IDs.B1 => 'L',
                                _ => '.',
                            }
                        )
                    )
                ),
        ];
        Assert.Equal(expected, marching[..4]);
        Assert.All(marching[4..], row => Assert.Equal("...........", row));
    }
}
