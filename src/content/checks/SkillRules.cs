/*
 * Records how many values a kind of skill takes, which option it may have and whether it is aimed,
 * and judges hero rows by that. HeroCheck calls Of for the option and the aiming, Fit for the
 * values and Earns for the special's text. Earns looks at the kit and sometimes at single values:
 * "BURNING_SUN" needs four values with the third above 0, and an unknown special is refused. Its
 * list patterns depend on the order of a skill's values.
 */
namespace Vellmarch.Dev;

/// <summary>What a kind of skill reads from its hero's row, and how it is cast.</summary>
public sealed record SkillRules(int Values, SkillOption Option = SkillOption.None, bool IsAimed = false)
{
    /// <summary>
    /// ThrowBomb, for instance, takes three values, may have the Centre option and is aimed. A kind
    /// without a case throws, so a new SkillKind needs its line here before any kit uses it.
    /// </summary>
    public static SkillRules Of(SkillKind skill) =>
        skill switch
        {
            SkillKind.AoeDamage => new(2, SkillOption.Stun),
            SkillKind.AoeDamageWithSkillNerf => new(3, SkillOption.Sleep),
            SkillKind.DamageAoeTarget or SkillKind.ThrowArrow => new(3),
            SkillKind.MeleeDamage or SkillKind.WithDamageReduction => new(4),
            SkillKind.AttackNearest => new(1),
            SkillKind.DamagePerSecond => new(4, IsAimed: true),
            SkillKind.AimShotInstance => new(1, IsAimed: true),
            SkillKind.ThrowBomb => new(3, SkillOption.Centre, IsAimed: true),
            SkillKind.Boomerang or SkillKind.BuffAll => new(2),
            SkillKind.ChargeDamage or SkillKind.CallBarrier => new(2, IsAimed: true),
            SkillKind.ChargeDamageSlowMovement => new(4, SkillOption.Stun, IsAimed: true),
            SkillKind.BarrierShield or SkillKind.BuffShield => new(2, SkillOption.Team),
            SkillKind.BuffHealHp => new(3, SkillOption.Immortal),
            SkillKind.BuffShieldAndStat => new(4, SkillOption.Team),
            SkillKind.BuffStats => new(7, SkillOption.Team),
            _ => throw new ArgumentOutOfRangeException(nameof(skill)),
        };

    /// <summary>
    /// The length is compared first, and only then are single values read, so the indexes below
    /// cannot overrun. CallBarrier needs two values of which the second is exactly 1 or 2;
    /// BuffStats needs seven with the last at least 100.
    /// </summary>
    public static bool Fit(SkillKind skill, float[] values) =>
        values.Length == Of(skill).Values
        && skill switch
        {
            // The HUD has two wall previews.
            SkillKind.CallBarrier => values[1] is 1 or 2,
            SkillKind.ThrowBomb => values[2] >= 1,
            SkillKind.BuffShieldAndStat or SkillKind.BuffStats => values[^1] >= 100,
            _ => true,
        };

    /// <summary>A special has no effect of its own, so its text is true only of a hero who already does what it says.</summary>
    public static bool Earns(string special, HeroKit kit, float[] values) =>
        special switch
        {
            "" => true,
            "ZEUS_RAGE" => kit.option == SkillOption.Stun || (kit.skill, values) is (SkillKind.ThrowBomb, [> 0, ..]),
            "TOGETHER" => kit.option == SkillOption.Team || kit.skill == SkillKind.BuffAll,
            "DEATH_FREEZE" => kit.skill == SkillKind.ChargeDamageSlowMovement,
            "BURNING_SUN" => (kit.skill, values)
                is (SkillKind.MeleeDamage or SkillKind.DamagePerSecond, [_, _, > 0, _]),
            "ANGEL_BLESSING" => kit.skill == SkillKind.BuffHealHp,
            "THIRST_FOR_SURVIVAL" => (kit.skill, values)
                is (SkillKind.WithDamageReduction or SkillKind.DamageAoeTarget, [.., > 0]),
            "DOUBLE" => kit.attack == AttackKind.Duelist,
            "IMMORTAL" => kit.option == SkillOption.Immortal,
            _ => false,
        };
}
