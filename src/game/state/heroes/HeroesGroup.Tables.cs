/*
 * Loads the hero tables and answers lookups of stats, prices, paybacks and evolution recipes. The
 * field initialisers read the tables before the constructor body runs, so CheckTables can compare
 * them there, ahead of the summon pools that use the definitions. Lookups by index rely on those
 * checks and on levels and stars that are in range; some clamp at the top, and others throw.
 */
namespace Vellmarch;

public sealed partial class HeroesGroup
{
    private readonly Dictionary<int, HeroDefinition> definitions = ContentTable.ReadByKey<HeroDefinition>(
        "Hero",
        row => row.id
    );
    private readonly Dictionary<int, HeroLevelUpStat> levelUpStats = ContentTable.ReadByKey<HeroLevelUpStat>(
        "HeroLevelUpStat",
        row => row.id
    );
    /// <summary>
    /// Prices are found by position and not by the level column, so the rows must be in level
    /// order.
    /// </summary>
    private readonly List<HeroLevelUpCost> levelUpCosts =
    [
        .. ContentTable.Read<HeroLevelUpCost>("HeroLevelUpCost").OrderBy(row => row.level),
    ];
    private readonly Dictionary<int, HeroStarUpStat> starUpStats = ContentTable.ReadByKey<HeroStarUpStat>(
        "HeroStarUpStat",
        row => row.rank
    );
    private readonly List<HeroStarUpCost> starUpCosts = ContentTable.Read<HeroStarUpCost>("HeroStarUpCost");
    private readonly Dictionary<int, HeroDisassemble[]> disassembles = ContentTable.ReadByRank<HeroDisassemble>(
        "HeroDisassemble",
        row => row.rank
    );
    private readonly List<HeroEvolutionInfo> evolutions = ContentTable.Read<HeroEvolutionInfo>(
        "HeroEvolution",
        minRows: 0
    );

    public IReadOnlyDictionary<int, HeroDefinition> HeroDefinitions => definitions;

    public HeroDefinition? GetHeroDefinition(int heroBaseId) => definitions.GetValueOrDefault(heroBaseId);

    /// <summary>
    /// Throws for an unknown id; CheckTables makes sure that each defined hero has a row.
    /// </summary>
    public HeroLevelUpStat GetHeroLevelUpStat(int heroBaseId) => levelUpStats[heroBaseId];

    /// <summary>The highest level that a hero can reach.</summary>
    public int MaxHeroLevel => levelUpCosts.Count;

    public bool IsMaxHeroLevelUp(int level) => level >= MaxHeroLevel;

    /// <summary>The price of leaving <paramref name="level"/>; the last row's at the maximum.</summary>
    public HeroLevelUpCost GetHeroLevelUpCost(int level) => levelUpCosts[Math.Min(level, levelUpCosts.Count - 1)];

    /// <summary>
    /// An unknown rank gives 0 instead of throwing, which lets CheckTables report it by name.
    /// </summary>
    public int GetMaxHeroStarUp(int rank) => starUpStats.GetValueOrDefault(rank)?.valueUps.Length ?? 0;

    /// <summary>The bonus at a star, as a fraction; that of the rank's last star beyond it.</summary>
    public float GetPercentHeroStarUpStat(int rank, int star) =>
        starUpStats[rank].valueUps[Math.Min(star, GetMaxHeroStarUp(rank)) - 1] / 100;

    /// <summary>The dust that leaving <paramref name="star"/> costs; the last row's at the maximum.</summary>
    public int GetHeroStarUpCost(int star) => starUpCosts[Math.Min(star, starUpCosts.Count - 1)].elementDust;

    /// <summary>
    /// Star 1 is index 0, so star 3 reads index 2. Nothing is clamped: star 0, or one past the
    /// rank's rows, throws.
    /// </summary>
    public HeroDisassemble GetHeroDisassemble(int rank, int star) => disassembles[rank][star - 1];

    public IReadOnlyList<HeroEvolutionInfo> GetAllHeroEvolutionInfos() => evolutions;

    /// <summary>
    /// Matches the first material only, and takes the first such recipe in table order; null when
    /// there is none.
    /// </summary>
    public HeroEvolutionInfo? GetEvolutionInfoFromHeroBaseId(int heroBaseId) =>
        evolutions.Find(recipe => recipe.idMaterial_1 == heroBaseId);

    private void CheckTables()
    {
        foreach (var hero in definitions.Values)
        {
            int stars = GetMaxHeroStarUp(hero.rank);
            ContentTable.Require(levelUpStats.ContainsKey(hero.id), "HeroLevelUpStat", $"hero {hero.id} has no row.");
            ContentTable.Require(stars > 0, "HeroStarUpStat", $"rank {hero.rank} has no stars.");
            // Costs are indexed by the star being left, so with five stars, leaving star 4 reads
            // index 4 and needs a fifth row.
            ContentTable.Require(starUpCosts.Count >= stars, "HeroStarUpCost", $"it ends before star {stars}.");
            // A rank without rows gives null here, and null >= stars is false, so it fails the
            // check too.
            ContentTable.Require(
                disassembles.GetValueOrDefault(hero.rank)?.Length >= stars,
                "HeroDisassemble",
                $"rank {hero.rank} needs a row per star."
            );
        }

        foreach (var recipe in evolutions)
            ContentTable.Require(
                definitions.ContainsKey(recipe.heroId),
                "HeroEvolution",
                $"there is no hero {recipe.heroId}."
            );
    }
}
