namespace Vellmarch;

/// <summary>A weighted pool of heroes whose weights shift with every summon until a good hero comes out.</summary>
internal sealed class SummonPool
{
    private const int MaxCountedSummons = 20;
    private const int RankADrawsPerReset = 5;

    private readonly List<(SummonInfo Row, HeroDefinition Hero)> entries = [];
    private readonly IntegerData summons;
    private readonly IntegerData? rankADraws;
    private readonly IntegerData rankSDraws;

    /// <summary>A pool without <paramref name="rankADraws"/> is reset only by a hero of rank S.</summary>
    public SummonPool(
        string table,
        IReadOnlyDictionary<int, HeroDefinition> heroes,
        IntegerData summons,
        IntegerData? rankADraws,
        IntegerData rankSDraws
    )
    {
        (this.summons, this.rankADraws, this.rankSDraws) = (summons, rankADraws, rankSDraws);
        foreach (var row in ContentTable.Read<SummonInfo>(table))
        {
            if (heroes.GetValueOrDefault(row.id) is { active: true } hero)
                entries.Add((row, hero));
        }
        ContentTable.Require(entries.Exists(entry => entry.Row.dropRate > 0), table, "no active hero has a weight.");
    }

    /// <summary>The base id of a drawn hero.</summary>
    public int Draw()
    {
        var weights = entries.ConvertAll(entry => entry.Row.dropRate + entry.Row.dropChange * summons.Value);
        var hero = entries[LogicAPI.CalcRandomWithChances(weights)].Hero;

        if (hero.rank == IDs.RANK_S)
            rankSDraws.Value++;
        else if (hero.rank == IDs.RANK_A && rankADraws != null)
            rankADraws.Value++;

        if (rankSDraws.Value > 0 || rankADraws?.Value >= RankADrawsPerReset)
        {
            summons.Reset();
            rankADraws?.Reset();
            rankSDraws.Reset();
        }
        else if (summons.Value < MaxCountedSummons)
        {
            summons.Value++;
        }
        return hero.id;
    }
}
