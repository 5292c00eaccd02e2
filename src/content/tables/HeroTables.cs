/*
 * Builds the hero tables: the heroes and their kits, the costs and gains of levels and stars,
 * disassembly, evolution, fragments and the summon pools. HeroSource works out the heroes, and the
 * fragment and pool tables filter that finished array by rank. Most other rows come straight from
 * the growth source, while evolution recipes refer to heroes in the roster. Each row under
 * "Summons" becomes a table of its own, named by its key.
 */
using static Vellmarch.Dev.Vocabulary;

namespace Vellmarch.Dev;

/// <summary>The heroes, what growing them costs, and the summon pools.</summary>
public sealed class HeroTables : TableGenerator
{
    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        SourceFile growth = SourceFile.Load("growth");
        SourceFile roster = SourceFile.Load("heroes");
        HeroSource[] sources = HeroSource.LoadAll();
        HeroDefinition[] heroes = [.. sources.Select(hero => hero.Definition)];
        return
        [
            ("Hero", heroes),
            ("HeroLevelUpStat", sources.Select(hero => hero.LevelUp)),
            ("HeroKit", sources.Select(hero => hero.Kit)),
            ("HeroLevelUpCost", UpTo(growth.Knob("hero levels")).Select(level => LevelCost(growth, level))),
            ("HeroStarUpStat", growth["Ranks"].Select(rank => StarBonus(growth, rank))),
            ("HeroStarUpCost", StarCosts(growth["Stars"])),
            ("HeroDisassemble", growth["Ranks"].SelectMany(rank => Refunds(growth, rank))),
            ("HeroEvolution", roster["Evolutions"].Select(recipe => Evolution(roster["Roster"], recipe))),
            ("HeroFragment", Fragments(growth, heroes)),
            .. growth["Summons"].Select(pool => (pool.Key, Pool(pool, heroes))),
        ];
    }

    // The row of a level holds the price of reaching it from the one before.
    private static HeroLevelUpCost LevelCost(SourceFile growth, int level) =>
        new()
        {
            level = level,
            gold = growth.Curve("hero level coin", level - 1),
            exp = growth.Curve("hero level exp", level - 1),
        };

    /// <summary>
    /// The bonus depends on the rank alone and is repeated once per star, so the array is as long
    /// as the Stars table: three stars at 0.1 give [0.1, 0.1, 0.1].
    /// </summary>
    private static HeroStarUpStat StarBonus(SourceFile growth, SourceRow rank) =>
        new() { rank = rank.IdOf<Rank>("rank"), valueUps = [.. growth["Stars"].Select(_ => rank.Float("star"))] };

    // The screens ask for the next star's price even at the last star, so the last price is there twice.
    private static IEnumerable<HeroStarUpCost> StarCosts(IReadOnlyList<SourceRow> stars) =>
        stars
            .Append(stars[^1])
            .Select((star, index) => new HeroStarUpCost { star = index + 1, elementDust = star.Int("dust") });

    /// <summary>
    /// The refund is a whole percent, which is why it can go into the payBack fields as it is and
    /// is divided by 100 for dust.
    /// </summary>
    private static IEnumerable<HeroDisassemble> Refunds(SourceFile growth, SourceRow rank)
    {
        int refund = Round.Whole(growth.Knob("hero refund"));
        int dustSpent = 0;
        foreach (SourceRow star in growth["Stars"])
        {
            // Added before the row is made, so a star's own dust counts as spent; the Stars rows
            // must therefore be in rising order. Multiplying before dividing keeps the precision
            // until the end, where the fraction is dropped: dust of 10 and then 15 at 50 percent
            // gives 25 * 50 / 100 = 12 at the second star, on top of the rank's own dust.
            dustSpent += star.Int("dust");
            yield return new HeroDisassemble
            {
                rank = rank.IdOf<Rank>("rank"),
                star = star.Int("star"),
                elementDust = rank.Int("dust") + dustSpent * refund / 100,
                coin = rank.Int("coin"),
                payBackCoin = refund,
                payBackExpHero = refund,
            };
        }
    }

    private static HeroEvolutionInfo Evolution(IReadOnlyList<SourceRow> heroes, SourceRow recipe)
    {
        // Both lists must hold exactly two entries, as the row has fixed fields for them. The
        // patterns also name the four entries used below.
        if (
            recipe.Items("with") is not [string second, string third]
            || recipe.Items("ranks") is not [string fourth, string fifth]
        )
            throw recipe.Fault("a recipe takes two named heroes and two ranks");
        // The first three materials are particular heroes, found in the roster; the last two name
        // only a rank.
        return new HeroEvolutionInfo
        {
            heroId = recipe.Follow("into", heroes).Id,
            idMaterial_1 = recipe.Follow("from", heroes).Id,
            idMaterial_2 = recipe.Find(heroes, second).Id,
            idMaterial_3 = recipe.Find(heroes, third).Id,
            rankMaterial_4 = (int)recipe.Parse<Rank>(fourth),
            rankMaterial_5 = (int)recipe.Parse<Rank>(fifth),
            coinCost = recipe.Int("coin"),
        };
    }

    /// <summary>
    /// Compares rank ids, so a rank's place in that numbering decides whether its heroes get a row.
    /// The number of fragments is the same for all of them.
    /// </summary>
    private static IEnumerable<HeroFragment> Fragments(SourceFile growth, HeroDefinition[] heroes) =>
        from hero in heroes
        where hero.rank >= IDs.RANK_A
        select new HeroFragment { id = hero.id, requireFragment = Round.Whole(growth.Knob("hero fragments")) };

    /// <summary>
    /// The pool has a column for each rank, headed by the name of its Rank member, with the percent
    /// that the whole rank shares. A first percent of 0 leaves the rank out, whatever its step. The
    /// hero counts among its own peers, so the divisor is at least 1.
    /// </summary>
    private static IEnumerable<SummonInfo> Pool(SourceRow pool, HeroDefinition[] heroes) =>
        from hero in heroes
        let percent = pool.Rising(((Rank)hero.rank).ToString())
        let peers = heroes.Count(other => other.rank == hero.rank)
        where percent.First > 0
        select new SummonInfo
        {
            // Heroes of a rank get equal parts, rounded to four decimals: 10 percent among 4
            // heroes is 2.5 each, and among 3 it is 3.3333, which adds up to 9.9999. Adding a hero
            // lowers the rate of its peers.
            id = hero.id,
            dropRate = MathF.Round(percent.First / peers, 4),
            dropChange = MathF.Round(percent.Step / peers, 4),
            dropMax = 100,
        };
}
