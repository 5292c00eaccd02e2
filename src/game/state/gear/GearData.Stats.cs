/*
 * Derives a gear piece's stats from its kind's base values, its growth row and its stars. The stat
 * properties compute on each read through Now or Next, so they follow a change of star at once.
 * Power is stored instead, and goes stale until Init runs again, which is why StarUp calls Init
 * straight after adding the star. A piece made by the parsing constructor has blank stats until
 * Init is called on it. The two text methods list only the stats above zero.
 */
namespace Vellmarch;

public sealed partial class GearData
{
    /// <summary>
    /// Zero growth until Init finds the row for this kind.
    /// </summary>
    private GearStarUpStat starUpStat = new();

    /// <summary>
    /// Stays -1 until Init succeeds, which sets a piece not yet computed apart from one whose power
    /// is 0.
    /// </summary>
    public int Power { get; private set; } = -1;

    /// <summary>
    /// The piece's own stats at its current stars. Those named Bonus are kept separate from them,
    /// and Init adds the two together where both exist.
    /// </summary>
    public float Damage => Now(baseData.damage, starUpStat.damage);
    public float HP => Now(baseData.hp, starUpStat.hp);
    public float Armor => Now(baseData.armor, starUpStat.armor);
    public float CritRate => Now(baseData.critRate, starUpStat.critRate);
    public float Accuracy => Now(baseData.accuracy, starUpStat.accuracy);
    public float BonusHp => Now(baseData.bonusHp, starUpStat.bonusHp);
    public float BonusHpRegen => Now(baseData.bonusHpRegen, starUpStat.bonusHpRegen);
    public float BonusDamage => Now(baseData.bonusDamage, starUpStat.bonusDamage);
    public float BonusMovement => Now(baseData.bonusMovement, starUpStat.bonusMovement);
    public float BonusArmor => Now(baseData.bonusArmor, starUpStat.bonusArmor);
    public float BonusAttackSpeed => Now(baseData.bonusAttackSpeed, starUpStat.bonusAttackSpeed);
    public float BonusAccuracy => Now(baseData.bonusAccuracy, starUpStat.bonusAccuracy);
    public float BonusDodge => Now(baseData.bonusDodge, starUpStat.bonusDodge);
    public float BonusCritRate => Now(baseData.bonusCritRate, starUpStat.bonusCritRate);
    public float BonusCritDamage => Now(baseData.bonusCritDamage, starUpStat.bonusCritDamage);
    public float BonusAttackRange => Now(baseData.bonusAttackRange, starUpStat.bonusAttackRange);

    /// <summary>
    /// The same stats with one star more, for comparison: the gain from an upgrade is the NextStar
    /// value less the current one. The star limit is not checked, so a piece at its maximum still
    /// gets figures; callers can ask IsMaxStarUp first.
    /// </summary>
    public float DamageNextStar => Next(baseData.damage, starUpStat.damage);
    public float HPNextStar => Next(baseData.hp, starUpStat.hp);
    public float ArmorNextStar => Next(baseData.armor, starUpStat.armor);
    public float CritRateNextStar => Next(baseData.critRate, starUpStat.critRate);
    public float AccuracyNextStar => Next(baseData.accuracy, starUpStat.accuracy);
    public float BonusHpNextStar => Next(baseData.bonusHp, starUpStat.bonusHp);
    public float BonusHpRegenNextStar => Next(baseData.bonusHpRegen, starUpStat.bonusHpRegen);
    public float BonusDamageNextStar => Next(baseData.bonusDamage, starUpStat.bonusDamage);
    public float BonusMovementNextStar => Next(baseData.bonusMovement, starUpStat.bonusMovement);
    public float BonusArmorNextStar => Next(baseData.bonusArmor, starUpStat.bonusArmor);
    public float BonusAttackSpeedNextStar => Next(baseData.bonusAttackSpeed, starUpStat.bonusAttackSpeed);
    public float BonusAccuracyNextStar => Next(baseData.bonusAccuracy, starUpStat.bonusAccuracy);
    public float BonusDodgeNextStar => Next(baseData.bonusDodge, starUpStat.bonusDodge);
    public float BonusCritRateNextStar => Next(baseData.bonusCritRate, starUpStat.bonusCritRate);
    public float BonusCritDamageNextStar => Next(baseData.bonusCritDamage, starUpStat.bonusCritDamage);
    public float BonusAttackRangeNextStar => Next(baseData.bonusAttackRange, starUpStat.bonusAttackRange);

    /// <summary>Looks the kind up and recomputes the power.</summary>
    public void Init()
    {
        // An unknown kind leaves the definition, growth and power as they were.
        if (Gears.GetGearDefinition(baseId) is not { } definition)
            return;
        // The definition and growth must both be replaced before the power is computed, because
        // every stat read below depends on them.
        baseData = definition;
        starUpStat = Gears.GetGearStarUpStat(baseId);
        // Own and bonus values are summed where the piece has both; attack speed, dodge and
        // critical damage exist only as bonuses. Health regeneration, movement and attack range
        // have no part in the power, so a piece can improve in these without its power changing.
        Power = ConfigStats.GetPowerGear(
            HP + BonusHp,
            Damage + BonusDamage,
            Armor + BonusArmor,
            BonusAttackSpeed,
            CritRate + BonusCritRate,
            Accuracy + BonusAccuracy,
            BonusDodge,
            BonusCritDamage
        );
    }

    /// <summary>The main stats on one line.</summary>
    public string ToSortString() =>
        List(
            " ",
            (Text.Inventory.StatDamage, Damage),
            (Text.Inventory.StatHp, HP),
            (Text.Inventory.StatArmor, Armor),
            (Text.Inventory.StatCritical, CritRate)
        ) + List("", (Text.Inventory.StatAccuracy, Accuracy));

    /// <summary>Every stat that the piece has, one to a line.</summary>
    public override string ToString() =>
        List(
            "\n",
            (Text.Inventory.StatDamage, Damage),
            (Text.Inventory.StatHp, HP),
            (Text.Inventory.StatArmor, Armor),
            (Text.Inventory.StatCritRate, CritRate),
            (Text.Inventory.StatAccuracy, Accuracy),
            (Text.Inventory.BonusHp, BonusHp),
            (Text.Inventory.BonusHpRegen, BonusHpRegen),
            (Text.Inventory.BonusDamage, BonusDamage),
            (Text.Inventory.BonusMovement, BonusMovement),
            (Text.Inventory.BonusArmor, BonusArmor),
            (Text.Inventory.BonusAttackSpeed, BonusAttackSpeed),
            (Text.Inventory.BonusAccuracy, BonusAccuracy),
            (Text.Inventory.BonusDodge, BonusDodge),
            (Text.Inventory.BonusCriticalRate, BonusCritRate),
            (Text.Inventory.BonusCriticalDamage, BonusCritDamage),
            (Text.Inventory.BonusAttackRange, BonusAttackRange)
        );

    /// <summary>
    /// Skips zero and negative stats, so a piece shows only what it adds. The ending follows each
    /// entry, the last included, so ToString ends in a line break when it lists anything;
    /// ToSortString passes no ending for accuracy, which comes last. G7 keeps seven significant
    /// digits and no padding: 12.50 prints as 12.5.
    /// </summary>
    private static string List(string ending, params (string Label, float Value)[] stats) =>
        string.Concat(stats.Where(stat => stat.Value > 0).Select(stat => $"{stat.Label} {stat.Value:G7}{ending}"));

    /// <summary>
    /// Stars take the place of the level in the stat formula that enemies also use.
    /// </summary>
    private float Now(float statBase, float statAdd) => ConfigStats.GetStat(statBase, statAdd, star);

    /// <summary>
    /// Passes star + 1 without changing the piece: at 2 stars it evaluates the formula for 3.
    /// </summary>
    private float Next(float statBase, float statAdd) => ConfigStats.GetStat(statBase, statAdd, star + 1);
}
