/*
 * Turns ids into pictures and skeletons through one list per kind of art, in which id n sits at
 * position n - 1. A list is given its names and a function that loads one asset by name, and the
 * lookup methods bound the id before they ask the list. Init loads skeletons and portraits ahead
 * of use. The shared instance is made on first access and dropped when a run ends, so the next
 * access builds new lists.
 */
using Vellmarch.Units;

namespace Vellmarch;

/// <summary>The pictures and skeletons that data rows name by id. Each list finds its art by a naming convention.</summary>
public sealed partial class AssetsCollection
{
    /// <summary>
    /// Each count is the highest id of its kind, which is right only while those ids run from 1
    /// without gaps.
    /// </summary>
    private const int HeroCount = IDs.HC8;
    private const int GearCount = IDs.GSS8;
    private const int TrapCount = IDs.ITEM_TRAP_CANON;
    /// <summary>
    /// GetElementIcon adds the element id minus 1 to the first dust currency, so the dust
    /// currencies must follow one another in element order.
    /// </summary>
    private const int ElementCount = IDs.ELEMENT_LAVA;
    private const int RankCount = IDs.RANK_SS;

    // In order of currency id.
    private static readonly string[] currencyPictures =
    [
        "coin",
        "gem",
        "expHero",
        "elementCurrencyElectric",
        "elementCurrencyMetalic",
        "elementCurrencyNitrogen",
        "elementCurrencyLava",
        "material",
        "ticket",
        "powerFragment",
        "powerCrytal",
        "devineCrytal",
        "blueChip",
        "goldenChip",
        "blueHeroFragment",
        "epicHeroFragment",
        "ticketPvP",
        "medal",
    ];

    private static AssetsCollection? loaded;

    static AssetsCollection() => Statics.OnRunEnd(() => loaded = null);

    private AssetsCollection() { }

    public static AssetsCollection instance => loaded ??= new AssetsCollection();

    /// <summary>
    /// Currencies come first, so that their positions match their ids. The three names after them
    /// have no currency id: GetCurrencyIcon stops at the 18 currencies, so 18 gives "medal" and 19
    /// gives null.
    /// </summary>
    public AssetGetter<Sprite> common { get; } =
        Sprites("icons/currencies", [.. currencyPictures, "expUser", "vip", "random"]);
    public AssetGetter<Sprite> gearIcon { get; } = Sprites("icons/gear", Numbered("gear", GearCount));
    public AssetGetter<Sprite> elementIcon { get; } = Sprites("icons/elements", Numbered("element", ElementCount));
    public AssetGetter<Sprite> traps { get; } = Sprites("icons/traps", Numbered("trap", TrapCount));
    public AssetGetter<Sprite> ranks { get; } = Sprites("icons/ranks", Numbered("frame", RankCount));
    public AssetGetter<Sprite> rankElements { get; } = Sprites("icons/ranks", Numbered("badge", RankCount));
    public AssetGetter<Sprite> heroWho { get; } = Sprites("icons/ranks", Numbered("silhouette", RankCount));
    /// <summary>
    /// Portraits come from the skeleton of the same name, not from a sheet of icons.
    /// </summary>
    public AssetGetter<Sprite> heroIcon { get; } =
        new(Numbered("hero", HeroCount), name => HeroSkeleton(name).Portrait);
    public AssetGetter<Sprite> enemyIcon { get; } =
        new(Numbered("enemy", EnemyRoster.Count), name => EnemySkeleton(name).Portrait);
    public AssetGetter<SkeletonData> heroAnimations { get; } = new(Numbered("hero", HeroCount), HeroSkeleton);
    public AssetGetter<SkeletonData> enemyAnimations { get; } =
        new(Numbered("enemy", EnemyRoster.Count), EnemySkeleton);

    /// <summary>
    /// Loads every skeleton and the heroes' kits, so that the first battle does not pay for them, and composes every
    /// portrait, so that the window reads each in the background before a list first shows it.
    /// </summary>
    public void Init()
    {
        heroAnimations.LoadAll();
        enemyAnimations.LoadAll();
        heroIcon.LoadAll();
        enemyIcon.LoadAll();
        // Read only for its effect. The skill icons are not built here and wait for the first
        // GetHeroSkillIcon.
        _ = HeroKit.All;
    }

    /// <param name="pValue">Any amount shows the same picture.</param>
    public Sprite? GetCurrencyIcon(int pType, int pValue = 0) =>
        pType >= 1 && pType <= currencyPictures.Length ? common.GetAsset(pType - 1) : null;

    public Sprite? GetCoinIcon() => GetCurrencyIcon(IDs.CURRENCY_COIN);

    public Sprite? GetGemIcon() => GetCurrencyIcon(IDs.CURRENCY_GEM);

    public Sprite? GetExpUserIcon() => common.GetAsset("expUser");

    public Sprite? GetVipIcon() => common.GetAsset("vip");

    public Sprite? GetRandomHeroIcon() => common.GetAsset("random");

    public Sprite? GetRandomGearIcon() => GetRandomHeroIcon();

    public Sprite? GetRandomTrapIcon() => GetRandomHeroIcon();

    /// <summary>The picture of the element's dust; <see cref="elementIcon"/> has its symbol.</summary>
    public Sprite? GetElementIcon(int elementId) =>
        elementId is >= 1 and <= ElementCount ? GetCurrencyIcon(IDs.CURRENCY_DUST_ELECTRIC + elementId - 1) : null;

    public Sprite? GetRankIcon(int pRank) => ByRank(ranks, pRank);

    public Sprite? GetRankElementIcon(int pRank) => ByRank(rankElements, pRank);

    public Sprite? GetHeroWhoSpriteByRank(int pRank) => ByRank(heroWho, pRank);

    /// <summary>
    /// A rank past the end takes the last picture: in a list of 7, rank 9 becomes index 6. Only the
    /// upper end is clamped, so ranks must start at 1.
    /// </summary>
    private static T? ByRank<T>(AssetGetter<T> list, int rank)
        where T : class => list.GetAsset(Math.Min(rank, list.Count) - 1);

    private static SkeletonData HeroSkeleton(string name) => SkeletonData.Load($"heroes/roster/{name}");

    private static SkeletonData EnemySkeleton(string name) => SkeletonData.Load($"enemies/roster/{name}");

    private static AssetGetter<Sprite> Sprites(string sheet, IEnumerable<string> ids) =>
        new(ids, id => Sprite.Get($"{sheet}/{id}"));

    /// <summary>
    /// The second argument of Range is a count, not an end: "gear" with 3 gives gear1, gear2 and
    /// gear3.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int count) =>
        Enumerable.Range(1, count).Select(id => $"{prefix}{id}");
}
