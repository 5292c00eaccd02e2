/*
 * Builds four tables: the gear itself, what a star adds, what it costs, and what taking a piece
 * apart returns. The gear and the costs are worked out first and kept in arrays, because the later
 * tables derive from them: StarGain reads finished gear, and Refunds reads the costs of one rank
 * at a time.
 */
using static Vellmarch.Dev.Vocabulary;

namespace Vellmarch.Dev;

/// <summary>The gear, and what its stars cost and give.</summary>
public sealed class GearTables : TableGenerator
{
    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        SourceFile growth = SourceFile.Load("growth");
        GearDefinition[] gear = [.. SourceFile.Load("gear")["Roster"].Select(piece => Define(growth, piece))];
        // Kept as one array per rank, since Refunds adds up the stars of a single rank; the cost
        // table flattens them.
        GearStarUpCost[][] costs = [.. growth["Ranks"].Select(rank => StarCosts(growth, rank))];
        return
        [
            ("Gear", gear),
            ("GearStarUpStat", gear.Select(piece => StarGain(piece, growth.Share("gear growth")))),
            ("GearStarUpCost", costs.SelectMany(rank => rank)),
            ("GearDisassemble", costs.SelectMany(rank => Refunds(rank, growth.Share("gear refund")))),
        ];
    }

    /// <summary>
    /// A piece's stats come from its style, raised by its rank in two ways. Damage, hp and armor
    /// are multiplied by the rank's "gear" number, and the rest by the rank's id itself, so
    /// changing the ids in Rank would change those stats.
    /// </summary>
    private static GearDefinition Define(SourceFile growth, SourceRow piece)
    {
        SourceRow style = piece.Follow("style", growth["Gear styles"]);
        double scale = piece.Follow("rank", growth["Ranks"]).Number("gear");
        int rank = piece.IdOf<Rank>("rank");
        return new GearDefinition
        {
            id = piece.Id,
            name = piece.Name,
            slot = piece.IdOf<GearSlot>("slot"),
            rank = rank,
            AI = piece["note"],
            starBase = 1,
            starMax = growth["Stars"].Count,
            damage = Round.Whole(style.Number("damage") * scale),
            hp = Round.Whole(style.Number("hp") * scale),
            armor = Round.Whole(style.Number("armor") * scale),
            critRate = style.Float("crit") * rank,
            accuracy = style.Float("accuracy") * rank,
            bonusDodge = style.Float("dodge") * rank,
            bonusCritDamage = style.Float("crit damage") * rank,
            bonusAttackSpeed = Round.Stat(style.Number("rate") * rank),
        };
    }

    // The gains are whole numbers, so each is at least 1: a star must never buy nothing.
    private static GearStarUpStat StarGain(GearDefinition piece, double share)
    {
        // A stat that the piece lacks stays at 0. With a share of 0.1, a stat of 50 gains 5 and a
        // stat of 4 gains 1.
        int Gain(float first) => first > 0 ? Math.Max(1, Round.Whole(first * share)) : 0;
        // The four stats from critRate on gain their sign, which is 1 for any positive amount,
        // however large, and 0 where the piece has none.
        return new GearStarUpStat
        {
            id = piece.id,
            damage = Gain(piece.damage),
            hp = Gain(piece.hp),
            armor = Gain(piece.armor),
            critRate = Math.Sign(piece.critRate),
            accuracy = Math.Sign(piece.accuracy),
            bonusDodge = Math.Sign(piece.bonusDodge),
            bonusCritDamage = Math.Sign(piece.bonusCritDamage),
        };
    }

    private static GearStarUpCost[] StarCosts(SourceFile growth, SourceRow rank) =>
        [
            .. growth["Stars"]
                .Select(star => new GearStarUpCost
                {
                    rank = rank.IdOf<Rank>("rank"),
                    star = star.Int("star"),
                    material = star.Int("material") * rank.Int("gear cost"),
                    coin = star.Int("coin") * rank.Int("gear cost"),
                }),
        ];

    /// <summary>
    /// Returns the first row's cost in full plus a share of the stars bought after it. Take counts
    /// rows, so the costs must be in star order, starting at 1 without gaps. With materials of 10,
    /// 20 and 30 and a refund of 0.5, star 1 returns 10 and star 3 returns 10 + 25 = 35.
    /// </summary>
    private static IEnumerable<GearDisassemble> Refunds(GearStarUpCost[] costs, double refund) =>
        from cost in costs
        let bought = costs.Take(cost.star).Skip(1)
        select new GearDisassemble
        {
            rank = cost.rank,
            star = cost.star,
            material = costs[0].material + Round.Whole(refund * bought.Sum(star => star.material)),
            coin = costs[0].coin + Round.Whole(refund * bought.Sum(star => star.coin)),
        };
}
