namespace Vellmarch.Battle;

/// <summary>Bonuses that a hero always has, in percent: 20 is a fifth more.</summary>
public readonly record struct HeroPassiveSkill(
    float moreDamagePercent,
    float moreAttackSpeedPercent,
    float moreHpPercent,
    float moreDodgePercent
);
