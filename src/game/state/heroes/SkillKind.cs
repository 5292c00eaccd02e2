using System.Text.Json.Serialization;

namespace Vellmarch;

/// <summary>Which component casts a hero's skill: the class named HeroSkill and this.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<SkillKind>))]
public enum SkillKind
{
    AoeDamage,
    AoeDamageWithSkillNerf,
    DamageAoeTarget,
    MeleeDamage,
    AttackNearest,
    DamagePerSecond,
    AimShotInstance,
    ThrowArrow,
    ThrowBomb,
    Boomerang,
    ChargeDamage,
    ChargeDamageSlowMovement,
    BarrierShield,
    BuffAll,
    BuffHealHp,
    BuffShield,
    BuffShieldAndStat,
    BuffStats,
    WithDamageReduction,
    CallBarrier,
}
