/*
 * Turns a trap's table rows and saved level into its stats and prices. Damage, duration and
 * regeneration come from ConfigStats, given the level 1 value and the growth row, while hit points
 * and the coin price grow by powers. The base class receives the starting stock. CanLevelUp and
 * LevelUp are separate steps: the caller pays between them, and LevelUp also reports to the
 * campaign chain.
 */
namespace Vellmarch;

/// <summary>One kind of trap: its stock, its level, which has no cap, and its stats.</summary>
public sealed class TrapData : ConsumableItemData
{
    // Hit points follow one rule for all traps rather than the tables.
    private const float BaseHp = 3000;
    private const float HpGrowthScale = 7000;
    private const float HpGrowth = 1.05f;
    private const float PriceGrowth = 1.1f;

    private readonly TrapLevelUpStat levelUpStat;
    private readonly BoolData unlocked;
    private readonly IntegerData level;

    public TrapData(TrapDefinition baseData, TrapLevelUpStat levelUpStat)
        : base(baseData.id, StartingStock(baseData.id))
    {
        (this.baseData, this.levelUpStat) = (baseData, levelUpStat);
        unlocked = AddData(new BoolData(2, false));
        // Levels start at 1, where the growth exponents are 0 and the plain starting values apply.
        level = AddData(new IntegerData(3, 1)).Within(1, int.MaxValue);
    }

    public TrapDefinition baseData { get; }
    public int Level => level.Value;
    public bool Unlocked => unlocked.Value;
    public string Name => baseData.name;
    public string LogName => baseData.logName;
    public string NameLocal => Localization.Get($"ITEM_TRAP_{Id}");
    public string Description =>
        string.Format(Localization.Get($"TRAP_DESC_{Id}"), $"{HP:0}", $"{Damage:0}", $"{Duration:0}", $"{HPRegen:0}");

    public float HP => GetStatHP(Level);
    public float Damage => ConfigStats.GetStat(baseData.damage, levelUpStat.damage, Level);
    public float Duration => ConfigStats.GetStat(baseData.duration, levelUpStat.duration, Level);
    public float HPRegen => ConfigStats.GetStat(baseData.hpRegen, levelUpStat.hpRegen, Level);
    public float HPnextLV => GetStatHP(Level + 1);
    public float DamagenextLV => ConfigStats.GetStat(baseData.damage, levelUpStat.damage, Level + 1);
    public float HPRegenNext => ConfigStats.GetStat(baseData.hpRegen, levelUpStat.hpRegen, Level + 1);

    public int LevelUpCoin => GetLevelUpCoinByLevel(Level);
    public int LevelUpGem => levelUpStat.levelUpGem;

    /// <summary>The base level that unlocks this trap.</summary>
    public int RequireLevelBase => GameData.Instance.BaseGroup.GetBaseByTrapId(Id)?.level ?? 0;

    /// <summary>
    /// At level 1 the power is 1, which leaves 3000. Level 2 gives 3000 + 0.05 * 7000 = 3350, and
    /// level 3 about 3717.5.
    /// </summary>
    public static float GetStatHP(int atLevel) => BaseHp + (MathF.Pow(HpGrowth, atLevel - 1) - 1) * HpGrowthScale;

    /// <summary>
    /// A first price of 1000 is about 1210 at level 3, which is 1.1 squared. The fraction is cut
    /// off, and a price too large for an int stays at int.MaxValue.
    /// </summary>
    public int GetLevelUpCoinByLevel(int atLevel) =>
        int.CreateSaturating(levelUpStat.levelUpCoin * MathF.Pow(PriceGrowth, atLevel - 1));

    /// <summary>
    /// Trap ids start at 1, the icons at 0.
    /// </summary>
    public override Sprite? GetIcon() => AssetsCollection.instance.traps.GetAsset(Id - 1);

    public void Unlock() => unlocked.Value = true;

    /// <summary>
    /// Unlike LevelUp, this adds nothing to the campaign's count of trap upgrades.
    /// </summary>
    public void SetLevel(int value) => level.Value = value;

    public bool CanLevelUp() => Unlocked && GameData.Instance.CurrenciesGroup.CanPay(IDs.CURRENCY_COIN, LevelUpCoin);

    public bool CheckNoti() => CanLevelUp();

    /// <summary>Adds a level that the caller has checked and paid for.</summary>
    public void LevelUp()
    {
        level.Value++;
        GameData.Instance.CampaignsGroup.AddUpgradeTrapCount();
    }

    /// <summary>
    /// Static, because it runs for the base constructor's argument, before the instance can be
    /// used.
    /// </summary>
    private static int StartingStock(int trapId) =>
        trapId switch
        {
            IDs.ITEM_TRAP_BARRIER => 5,
            IDs.ITEM_TRAP_MINE => 3,
            IDs.ITEM_TRAP_TRAP => 2,
            IDs.ITEM_TRAP_FIRST_AIR_KIT or IDs.ITEM_TRAP_CALL => 1,
            _ => 0,
        };
}
