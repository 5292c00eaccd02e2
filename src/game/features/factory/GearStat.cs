/*
 * Pairs a stat's name and icon with a function that reads two totals from a piece of gear, one for
 * its present stars and one for the next star. A total is the base value plus the bonus, so damage
 * 100 with bonus 20 reads as 120.
 */
namespace Vellmarch.UI;

/// <summary>A stat that a piece of gear may have, at its stars and with one more.</summary>
/// <param name="Name">The stat's text id.</param>
public sealed record GearStat(int Name, Picture Icon, Func<GearData, (float Now, float Next)> Of)
{
    /// <summary>
    /// The functions keep no gear of their own, so this one list serves every piece and reads its
    /// values at each call. Attack speed is the exception to the sum: its pair is the bonus alone.
    /// </summary>
    public static readonly IReadOnlyList<GearStat> All =
    [
        new(
            Localization.DAMAGE,
            Art.Icons.Menu.Damage,
            gear => (gear.Damage + gear.BonusDamage, gear.DamageNextStar + gear.BonusDamageNextStar)
        ),
        new(
            Localization.HP,
            Art.Icons.Menu.Health,
            gear => (gear.HP + gear.BonusHp, gear.HPNextStar + gear.BonusHpNextStar)
        ),
        new(
            Localization.ARMOR,
            Art.Icons.Menu.Armor,
            gear => (gear.Armor + gear.BonusArmor, gear.ArmorNextStar + gear.BonusArmorNextStar)
        ),
        new(
            Localization.ATTACK_SPEED,
            Art.Icons.Menu.AttackSpeed,
            gear => (gear.BonusAttackSpeed, gear.BonusAttackSpeedNextStar)
        ),
        new(
            Localization.CRIT_RATE,
            Art.Icons.Menu.Critical,
            gear => (gear.CritRate + gear.BonusCritRate, gear.CritRateNextStar + gear.BonusCritRateNextStar)
        ),
        new(
            Localization.ACCURACY,
            Art.Icons.Menu.Range,
            gear => (gear.Accuracy + gear.BonusAccuracy, gear.AccuracyNextStar + gear.BonusAccuracyNextStar)
        ),
    ];
}
