namespace Vellmarch.Online;

/// <summary>One PvP rank: the score that reaches it, whom it meets and what it pays once a season.</summary>
public sealed class PvPOneRankData
{
    /// <summary>1 is the best.</summary>
    public int ID;
    public string RankName = "";

    /// <summary>Ranks of one group share recorded plays.</summary>
    public int RankGroupID;
    public int RankPointRequest;

    /// <summary>The scores among which opponents are sought: a minimum, and a maximum unless there is none.</summary>
    public int[] RankPointRange = [];
    public int RWGem;
    public int RWSummonScroll;
    public int RWHonor;

    /// <summary>The levels table's own array for this rank, or null when no row covers it.</summary>
    public int[]? Levels =>
        GameOrvelData
            .instance.PvPLevelData.Datas.Find(row => RankName.Contains(row.RankName, StringComparison.Ordinal))
            ?.levels;

    /// <summary>A range may be empty, which the search for opponents reports; what it has may not be below 0.</summary>
    public string? Fault() =>
        RecordRules.First(
            RankPointRange is null ? "RankPointRange is missing." : null,
            RecordRules.InRange(nameof(RankPointRequest), RankPointRequest, 0),
            (RankPointRange ?? []).Any(score => score < 0) ? "RankPointRange is below 0." : null,
            new[] { RWGem, RWSummonScroll, RWHonor }.Any(amount => amount < 0) ? "a reward is below 0." : null
        );

    /// <summary>What it pays, leaving out what it has none of.</summary>
    public List<RewardInfo> Rewards()
    {
        List<RewardInfo> all =
        [
            RewardInfo.Currency(IDs.CURRENCY_GEM, RWGem),
            RewardInfo.Currency(IDs.CURRENCY_POWER_FRAGMENT, RWSummonScroll),
            RewardInfo.Currency(IDs.CURRENCY_HONOR, RWHonor),
        ];
        return all.FindAll(reward => reward.Value > 0);
    }

    public override string ToString() => Json.Write(this);
}
