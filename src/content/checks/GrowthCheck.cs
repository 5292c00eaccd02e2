/*
 * Validates the tables behind hero stars, levels, fragments, evolution and summons, and the tables
 * for gear. Check loads the hero rows and looks ids up in them for the tables that name heroes,
 * while CheckHeroStars and CheckGear deal with the star tables. In both of those, one table fixes
 * how many stars a rank has, and the disassembly table must then list the same rank and star pairs
 * in the same order. A star added to one table therefore needs its row in the partner table too.
 */
namespace Vellmarch.Dev;

/// <summary>How heroes and gear are come by, grown and broken up. Most of these tables are read by position.</summary>
public sealed class GrowthCheck : TableCheck
{
    // Skipping the tutorials gives five free levels.
    private const int LeastHeroLevels = 6;
    private const int MostCountedSummons = 20;
    private const int GearPerRank = 8;

    private static readonly int[] ranks = [.. Span(IDs.RANK_C, IDs.RANK_SS)];

    protected override void Check()
    {
        List<HeroDefinition> heroes = Table<HeroDefinition>("Hero").Rows;
        // Gives null for an unknown id. The rules below rely on that: a null fails their patterns
        // and comparisons, so a bad id is reported and does not throw.
        HeroDefinition? Hero(int id) => heroes.Find(hero => hero.id == id);

        CheckHeroStars();
        CheckGear();
        Table<HeroLevelUpCost>("HeroLevelUpCost").AtLeast(LeastHeroLevels).Numbered(cost => cost.level);
        Table<HeroFragment>("HeroFragment")
            .AtLeast(1)
            .Distinct(fragment => fragment.id, "id")
            .Each(
                fragment => Hero(fragment.id) != null && fragment.requireFragment > 0,
                "must name a hero and need some fragments"
            );
        // The element rule fails for an unknown main hero as well, because a null element equals
        // no number. Results below SS count as element 0 in the last rule, so they do not help to
        // cover an element.
        Table<HeroEvolutionInfo>("HeroEvolution")
            .Distinct(recipe => recipe.idMaterial_1, "main hero")
            .Each(
                recipe =>
                    Hero(recipe.heroId) is { rank: >= IDs.RANK_S } result
                    && Hero(recipe.idMaterial_1)?.element == result.element,
                "must make an S or SS hero of its main hero's element"
            )
            .Each(recipe => Hero(recipe.idMaterial_2) != null && Hero(recipe.idMaterial_3) != null, "names no hero")
            .Each(
                recipe => ranks.Contains(recipe.rankMaterial_4) && ranks.Contains(recipe.rankMaterial_5),
                "names no rank"
            )
            .Covers(
                recipe => Hero(recipe.heroId) is { rank: IDs.RANK_SS } best ? best.element : 0,
                Span(IDs.ELEMENT_ELECTRIC, IDs.ELEMENT_LAVA),
                "an SS result of element"
            );
        foreach (string pool in (string[])["PowerFragmentSummon", "PowerCrystalSummon", "DevineCrystalSummon"])
        {
            // The weight moves in a straight line with the number of summons, so its lowest point
            // is at one of the two ends. A dropRate of 100 with a dropChange of -4 gives min(100,
            // 20) = 20 and passes; with -6 it gives -20 and fails.
            static float Least(SummonInfo row) =>
                Math.Min(row.dropRate, row.dropRate + row.dropChange * MostCountedSummons);
            // A weight of exactly 0 is allowed for a single row, but the pool as a whole needs one
            // active hero whose weight stays above 0 at both ends.
            Table<SummonInfo>(pool)
                .Each(
                    row => Hero(row.id) != null && Least(row) >= 0,
                    "must name a hero, with a weight that never goes below 0"
                )
                .Whole(
                    rows => rows.Any(row => Hero(row.id) is { active: true } && Least(row) > 0),
                    "needs an active hero with some weight, or a summon never ends"
                );
        }
    }

    private void CheckHeroStars()
    {
        // Pairing the rows with themselves shifted by one compares neighbouring ranks, which works
        // because the rows are required to run from C to SS. Star counts of 3, 4, 4 pass; 3, 5, 4
        // fail at the pair 5, 4.
        List<HeroStarUpStat> bonuses = Table<HeroStarUpStat>("HeroStarUpStat")
            .Numbered(bonus => bonus.rank, IDs.RANK_C, IDs.RANK_SS)
            .Whole(
                rows => rows.Zip(rows.Skip(1)).All(pair => pair.First.valueUps.Length <= pair.Second.valueUps.Length),
                "a higher rank cannot have fewer stars, because evolution keeps them"
            )
            .Each(bonus => bonus.valueUps.Length > 0, "needs a star")
            .Rows;
        // One row more than the highest star count is required, so five stars need six rows.
        // DefaultIfEmpty turns an empty bonus table into a maximum of 0, where Max alone would
        // throw.
        Table<HeroStarUpCost>("HeroStarUpCost")
            .AtLeast(bonuses.Select(bonus => bonus.valueUps.Length).DefaultIfEmpty().Max() + 1);
        // Flattens the bonus rows into the pairs that the disassembly table must repeat: ranks
        // with 2 and 3 stars give (1, 1), (1, 2), (2, 1), (2, 2), (2, 3).
        IEnumerable<(int, int)> stars = bonuses.SelectMany(
            bonus => Span(1, bonus.valueUps.Length),
            (bonus, star) => (bonus.rank, star)
        );
        Table<HeroDisassemble>("HeroDisassemble")
            .Whole(
                rows => rows.Select(row => (row.rank, row.star)).SequenceEqual(stars),
                "needs every rank and star, in order"
            );
    }

    private void CheckGear()
    {
        // The rank comes from integer division: ids 1 to 8 give 1, and id 9 gives (9 - 1) / 8 + 1
        // = 2. With two pieces to a slot, the eight pieces of a rank fill exactly four slots.
        Table<GearDefinition>("Gear")
            .Numbered(piece => piece.id, 1, IDs.GSS8)
            .Distinct(piece => piece.name, "name")
            .Each(piece => piece.rank == (piece.id - 1) / GearPerRank + 1, "its rank must be that of its id")
            .Each(piece => piece.slot is >= IDs.SLOT_WEAPON and <= IDs.SLOT_ACCESSORY, "has no slot")
            .Whole(
                gear => gear.CountBy(piece => (piece.rank, piece.slot)).All(pair => pair.Value == 2),
                "each rank has two pieces to a slot"
            );
        Table<GearStarUpStat>("GearStarUpStat").Numbered(gain => gain.id, 1, IDs.GSS8);

        // The expected pairs are built from the cost rows' own counts, with a floor of two. A rank
        // with one row is thus expected to have two and fails, and three rows numbered 1, 3, 2
        // fail on order. A row with an unknown rank has no place in the list, so it fails as well.
        CheckedTable<GearStarUpCost> costs = Table<GearStarUpCost>("GearStarUpCost");
        (int, int)[] stars =
        [
            .. ranks.SelectMany(
                rank => Span(1, Math.Max(2, costs.Rows.Count(cost => cost.rank == rank))),
                (rank, star) => (rank, star)
            ),
        ];
        costs.Whole(
            rows => rows.Select(row => (row.rank, row.star)).SequenceEqual(stars),
            "needs at least two stars of every rank, in order"
        );
        Table<GearDisassemble>("GearDisassemble")
            .Whole(
                rows => rows.Select(row => (row.rank, row.star)).SequenceEqual(stars),
                "needs every rank and star, in order"
            );
    }
}
