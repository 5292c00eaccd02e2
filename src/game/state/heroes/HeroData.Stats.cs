/*
 * Derives a hero's stats and combat power from its kind, level, star and worn gear. Init drives
 * the work: it fetches the table rows, computes the hero's own stats, sums the gear and then rates
 * the totals. Results are stored and not recomputed on reading, so Init must run again after a
 * change to level, star or gear, as LevelUp, StarUp and OnGearChanged do. The totals and next-star
 * previews are worked out on each read from those stored values.
 */
namespace Vellmarch;

public sealed partial class HeroData
{
    private const int PowerScale = 10;

    /// <summary>
    /// Starts as a blank row so that the previews can be read before Init has found the real one.
    /// </summary>
    private HeroLevelUpStat levelUpStat = new();

    /// <summary>
    /// Stays at -1 on a new object until Init completes, which it does not do for a kind missing
    /// from the tables.
    /// </summary>
    public int Power { get; private set; } = -1;

    // The hero's own stats.
    public float HP { get; private set; }
    public float HPRegen { get; private set; }
    public float Damage { get; private set; }
    public float Movement { get; private set; }
    public float Armor { get; private set; }
    public float AttackSpeed { get; private set; }
    public float Accuracy { get; private set; }
    public float Knockback { get; private set; }
    public float Dodge { get; private set; }
    public float CritRate { get; private set; }
    public float CritDamage { get; private set; }
    public float AttackRange { get; private set; }
    public float BulletSpeed { get; private set; }

    // What the worn gear adds.
    public float HPGear { get; private set; }
    public float HPRegenGear { get; private set; }
    public float DamageGear { get; private set; }
    public float MovementGear { get; private set; }
    public float ArmorGear { get; private set; }
    public float AttackSpeedGear { get; private set; }
    public float AccuracyGear { get; private set; }
    public float DodgeGear { get; private set; }
    public float CritRateGear { get; private set; }
    public float CritDamageGear { get; private set; }
    public float AttackRangeGear { get; private set; }

    /// <summary>
    /// Gear is added after the star multiplier and is not raised by it: 100 HP at a multiplier of
    /// 1.21 with 50 from gear gives 171, not 181.5.
    /// </summary>
    public float HPTotal => HP + HPGear;
    public float HPRegenTotal => HPRegen + HPRegenGear;
    public float DamageTotal => Damage + DamageGear;
    public float MovementTotal => Movement + MovementGear;
    public float ArmorTotal => Armor + ArmorGear;
    public float AttackSpeedTotal => AttackSpeed + AttackSpeedGear;
    public float AccuracyTotal => Accuracy + AccuracyGear;
    public float DodgeTotal => Dodge + DodgeGear;
    public float CritRateTotal => CritRate + CritRateGear;
    public float CritDamageTotal => CritDamage + CritDamageGear;
    public float AttackRangeTotal => AttackRange + AttackRangeGear;

    // Previews, for a hero below its last star.
    public float HPTotalNextStar => HPGear + StarMultiplier(star + 1) * AtLevel(baseData.hp, levelUpStat.hp);
    /// <summary>
    /// Repeats the formula of ComputeOwnStats with one more star at the same level and gear, so a
    /// change to either must be made in both.
    /// </summary>
    public float DamageTotalNextStar =>
        DamageGear + StarMultiplier(star + 1) * AtLevel(baseData.damage, levelUpStat.damage);
    public float ArmorTotalNextStar =>
        ArmorGear + StarMultiplier(star + 1) * AtLevel(baseData.armor, levelUpStat.armor);

    /// <summary>Recomputes the stats and the power.</summary>
    public void Init()
    {
        // For an unknown kind this leaves the stats and power as they were.
        if (Heroes.GetHeroDefinition(baseId) is not { } definition)
            return;
        // Both rows are replaced before any computing, because AtLevel's callers combine a base
        // from one with a gain from the other.
        baseData = definition;
        levelUpStat = Heroes.GetHeroLevelUpStat(baseId);

        // Power reads the totals, so the own stats and the gear sums must both be fresh first.
        ComputeOwnStats();
        SumGear();
        // The product can pass the int range, so it is made as a wider number and capped: a rating
        // of 300,000,000 times 10 becomes 2,147,483,647 and does not wrap to a negative.
        // Regeneration, movement, knockback, attack range and bullet speed do not count towards
        // power.
        Power = int.CreateSaturating(
            (long)PowerScale
                * ConfigStats.GetPower(
                    HPTotal,
                    DamageTotal,
                    ArmorTotal,
                    AttackSpeedTotal,
                    CritRateTotal,
                    AccuracyTotal,
                    DodgeTotal,
                    CritDamageTotal
                )
        );
    }

    private float AtLevel(float statBase, float statAdd) => ConfigStats.GetStat(statBase, statAdd, levelUnlocked);

    // The latest star's percent is compounded over all stars, rather than each star's own.
    private float StarMultiplier(int stars) => MathF.Pow(1 + Heroes.GetPercentHeroStarUpStat(Rank, stars), stars - 1);

    private void ComputeOwnStats()
    {
        // Star 1 gives an exponent of 0 and so a multiplier of 1. At star 3 with a percent value
        // of 0.1 it is 1.1 squared, or 1.21. Only HP, damage and armor are scaled by it, the same
        // three that have previews.
        float stars = StarMultiplier(star);
        HP = stars * AtLevel(baseData.hp, levelUpStat.hp);
        Damage = stars * AtLevel(baseData.damage, levelUpStat.damage);
        Armor = stars * AtLevel(baseData.armor, levelUpStat.armor);
        // The speed factor applies to the hero's own movement alone; MovementGear is added to it
        // unscaled.
        Movement = AtLevel(baseData.movement, levelUpStat.movement) * ConfigStats.GetXSpeed();
        HPRegen = AtLevel(baseData.hpRegen, levelUpStat.hpRegen);
        AttackSpeed = AtLevel(baseData.attackSpeed, levelUpStat.attackSpeed);
        Accuracy = AtLevel(baseData.accuracy, levelUpStat.accuracy);
        Knockback = AtLevel(baseData.knockback, levelUpStat.knockback);
        Dodge = AtLevel(baseData.dodge, levelUpStat.dodge);
        CritRate = AtLevel(baseData.critRate, levelUpStat.critRate);
        CritDamage = AtLevel(baseData.critDamage, levelUpStat.critDamage);
        AttackRange = AtLevel(baseData.attackRange, levelUpStat.attackRange);
        BulletSpeed = AtLevel(baseData.bulletSpeed, levelUpStat.bulletSpeed);
    }

    private void SumGear()
    {
        // WornGear is looked up once per hero and then edited in place by the equip methods, so it
        // already shows the change when they call Init. With nothing worn, each sum is 0.
        var worn = WornGear.Values;
        // Five stats, HP, damage, armor, accuracy and crit rate, take both a piece's main value
        // and its bonus; the others come from bonuses alone.
        HPGear = worn.Sum(gear => gear.HP + gear.BonusHp);
        HPRegenGear = worn.Sum(gear => gear.BonusHpRegen);
        DamageGear = worn.Sum(gear => gear.Damage + gear.BonusDamage);
        MovementGear = worn.Sum(gear => gear.BonusMovement);
        ArmorGear = worn.Sum(gear => gear.Armor + gear.BonusArmor);
        AttackSpeedGear = worn.Sum(gear => gear.BonusAttackSpeed);
        AccuracyGear = worn.Sum(gear => gear.Accuracy + gear.BonusAccuracy);
        DodgeGear = worn.Sum(gear => gear.BonusDodge);
        CritRateGear = worn.Sum(gear => gear.CritRate + gear.BonusCritRate);
        CritDamageGear = worn.Sum(gear => gear.BonusCritDamage);
        AttackRangeGear = worn.Sum(gear => gear.BonusAttackRange);
    }
}
