namespace Vellmarch.Battle;

/// <summary>A timed benefit. Its holder reads each stat as a sum over all the buffs it holds.</summary>
public sealed record SkillBuff(int baseId, ParticleMan? effect, float timePlay) : TimedStatus(baseId, effect, timePlay)
{
    public const int ID_TRAP_FIRST_AIR_KIT = -1000;

    public float moreAttackSpeedPercent;
    public float moreCritRatePercent;
    public float moreCritDamagePercent;

    /// <summary>The percent of damage dealt that returns as health.</summary>
    public float hpStealByPercentDamage;

    /// <summary>Points that absorb damage before health. When they break, the whole buff goes.</summary>
    public float shield;

    public float shieldMax;

    /// <summary>Health restored once, when the buff is added.</summary>
    public float healHP;

    public float moreRegenHP;
    public float moreRegenHPPercent;

    /// <summary>The percent by which damage taken is reduced.</summary>
    public float damageReduction;

    /// <summary>Added to the attack speed factor: 1 doubles the speed.</summary>
    public float moreAttackSpeed;

    /// <summary>The holder's damage in percent of its own: both 100 and 0 leave it unchanged.</summary>
    public float moreDamagePercent;

    /// <summary>The protector, who takes the holder's hits while it lives.</summary>
    public HeroExControl? damagedTarget;

    /// <summary>A shield that counts only on the protector itself, and whose breaking ends the protection.</summary>
    public float shieldBarrier;

    /// <summary>The holder's health does not fall below 1.</summary>
    public bool immortal;
}
