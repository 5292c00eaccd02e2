/*
 * Checks the table of ranks and joins it to the level tiers through their names. Stakes, rank
 * numbers and scores are judged over the whole table first; then each rank must have a range of
 * opponents, a group, three rewards and missions that resolve.
 */
using Vellmarch.Online;

namespace Vellmarch.Dev;

/// <summary>The PvP ranks, and that each has opponents to seek and enough missions to last a match.</summary>
public sealed class ArenaCheck : TableCheck
{
    private const int Ranks = 20;
    private const int Groups = 5;
    private const int MissionsPerMatch = 4;

    protected override void Check()
    {
        const string Path = "Data/PvPRank";
        PvPRankData table = Record<PvPRankData>(Path);
        List<PvPLevelsDataOne> tiers = Record<PvPLevelsData>("Data/PvPLevel").Datas;
        int[] scores = [.. table.Datas.Select(rank => rank.RankPointRequest)];

        Require(Path, table is { PointWin: > 0, PointLose: > 0 }, "both stakes are stored positive");
        Require(
            Path,
            table.Datas.Select(rank => rank.ID).SequenceEqual(Span(1, Ranks).Reverse()),
            $"ranks count down from {Ranks} to 1"
        );
        // Equality with the distinct, sorted scores holds only for a strict rise: 0, 100, 100
        // fails because the repeat is dropped, and 0, 200, 100 because sorting moves a score.
        Require(Path, scores is [0, ..] && scores.SequenceEqual(scores.Distinct().Order()), "scores must rise from 0");
        foreach (PvPOneRankData rank in table.Datas)
        {
            string place = $"{Path} {rank.RankName}";
            // The first tier whose name occurs inside the rank's name supplies the missions.
            // Without such a tier the array is empty, which the last demand below reports as a
            // fault.
            int[] missions =
                tiers.Find(tier => rank.RankName.Contains(tier.RankName, StringComparison.Ordinal))?.levels ?? [];
            Require(
                place,
                rank.RankPointRange is [_] || (rank.RankPointRange is [int least, int most] && least < most),
                "needs a range of opponents"
            );
            Require(
                place,
                rank is { RankGroupID: >= 1 and <= Groups, RWGem: > 0, RWSummonScroll: > 0, RWHonor: > 0 },
                "needs a group and all three rewards"
            );
            Require(
                place,
                missions.Length >= MissionsPerMatch && missions.All(id => Mission(id) != null),
                $"needs {MissionsPerMatch} missions that exist"
            );
        }
    }
}
