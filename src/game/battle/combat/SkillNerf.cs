namespace Vellmarch.Battle;

/// <summary>A timed debuff. On a hero only <see cref="stun"/> has any effect.</summary>
/// <param name="heroExControl">Who is credited with its damage over time.</param>
public sealed record SkillNerf(int baseId, HeroExControl? heroExControl, ParticleMan? effect, float timePlay)
    : TimedStatus(baseId, effect, timePlay)
{
    public const int ID_TRAP_ICE = -1001;

    /// <summary>The same key as the ice grenade's, so that the newer of the two replaces the older.</summary>
    public const int ID_TRAP_ELECTRIC = ID_TRAP_ICE;

    public float downMovementPercent;
    public float damagePerSec;

    /// <summary>The percent of the holder's maximum health dealt once a second.</summary>
    public float damagePercentHpTargetPerSec;

    public bool stun;

    /// <summary>The tint of a stunned holder.</summary>
    public Color color = Color.Red;

    public float armorReducePercent;

    /// <summary>The chance, in percent, that the hit laying it kills at once. Bosses are immune.</summary>
    public float dieImmediatePercent;

    /// <summary>The percent of that hit's damage that returns to the attacker as health.</summary>
    public float damageAsHealPercent;

    /// <summary>The holder stands still until a hit wakes it.</summary>
    public bool isSleep;

    /// <summary>The sleeper has taken the one hit that does not wake it.</summary>
    public bool isFirstDamage;

    /// <summary>The chance, in percent, that it becomes a stun without end. Bosses are immune.</summary>
    public float stunPercent;
}
