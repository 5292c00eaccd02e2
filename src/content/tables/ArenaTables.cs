/*
 * Builds the PvPRank and PvPLevel tables from the arena source. Both walk the same Tiers rows:
 * Ranks expands a tier into as many ranks as its "ranks" column says, while Levels makes one row
 * of missions per tier. The order of the rows matters, because ids and scores come from position.
 */
using Vellmarch.Online;

namespace Vellmarch.Dev;

/// <summary>The PvP ranks, and the missions that each tier plays.</summary>
public sealed class ArenaTables : ContentGenerator
{
    public override void Generate(ContentOutput output)
    {
        void Write(string name, object table) =>
            output.Write($"{ContentOutput.ResourceFolder}/Data/{name}.json", Json.Write(table, pretty: true) + "\n");

        SourceFile arena = SourceFile.Load("arena");
        PvPRankData ranks = new()
        {
            PointWin = Round.Whole(arena.Knob("win points")),
            PointLose = Round.Whole(arena.Knob("loss points")),
            Datas = [.. Ranks(arena)],
        };
        Write("PvPRank", ranks);
        Write("PvPLevel", new PvPLevelsData { Datas = [.. arena["Tiers"].Select(Levels)] });
    }

    /// <summary>
    /// The index is the tier's zero-based place in the source, so moving a tier changes its ID.
    /// </summary>
    private static PvPLevelsDataOne Levels(SourceRow tier, int index) =>
        new()
        {
            ID = index + 1,
            RankName = tier["tier"],
            levels = tier.Ints("missions"),
        };

    private static IEnumerable<PvPOneRankData> Ranks(SourceFile arena)
    {
        int step = Round.Whole(arena.Knob("rank step"));
        int search = step * Round.Whole(arena.Knob("search ranks"));
        // Ids run down while scores run up: the lowest rank gets the total count and the highest
        // gets 1. Tiers of 3 and 2 ranks give ids 5, 4, 3 and then 2, 1.
        int id = arena["Tiers"].Sum(tier => tier.Int("ranks"));
        int score = 0;
        foreach (SourceRow tier in arena["Tiers"])
        {
            // The number falls within a tier, so its last and best rank is number 1. Score and id
            // carry on across tiers instead of starting again.
            for (int number = tier.Int("ranks"); number >= 1; number--, id--, score += step)
            {
                // The range reaches this far below the score, but not under 0, and one step
                // further above it. With step 100 and search 200, a score of 300 gives [100, 600].
                // The top rank, id 1, has a lower bound only.
                int least = Math.Max(0, score - search);
                yield return new PvPOneRankData
                {
                    ID = id,
                    RankName = $"{tier["tier"]} {number}",
                    RankGroupID = tier.Int("group"),
                    RankPointRequest = score,
                    RankPointRange = id == 1 ? [least] : [least, score + step + search],
                    RWGem = tier.Int("gem"),
                    RWSummonScroll = tier.Int("fragments"),
                    RWHonor = tier.Int("honor"),
                };
            }
        }
    }
}
