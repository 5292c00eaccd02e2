using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>One attack: who makes it, how strong it is, what debuff it lays and how it pushes.</summary>
public sealed record InfoAttacker
{
    public const int TYPE_NORMAL = 1;
    public const int TYPE_SKILL = 2;

    /// <summary>From the player's side, so its bullets hit enemies; otherwise they hit heroes and barriers.</summary>
    public required bool fromHero;

    /// <summary>A skill reveals an invisible enemy, and its bullets do not pass through one.</summary>
    public int type = TYPE_NORMAL;

    /// <summary>Without a hero, an enemy takes the damage as it stands: no armour, critical hit or dodge.</summary>
    public HeroExControl? heroExControl;

    public EnemyControl? enemyExControl;

    /// <summary>Laid on every unit that is hit.</summary>
    public SkillNerf? skillNerf;

    /// <summary>Before the target's defences.</summary>
    public required float damageAttacker;

    /// <summary>The chance of a critical hit, in percent.</summary>
    public float critRate;

    /// <summary>A critical hit's damage, in percent of a normal one's.</summary>
    public float critDamage = 100;

    /// <summary>Percent points taken off the target's chance to dodge.</summary>
    public float accuracyAttacker;

    /// <summary>The chance that a bullet pushes its target, in percent.</summary>
    public float knockback;

    /// <summary>Where the attacker stood, from which <see cref="rangeY"/> is measured.</summary>
    public float startY = -1;

    /// <summary>Targets this far up the field take less damage; 0 or less is no limit.</summary>
    public float rangeY = -1;

    /// <summary>How far a push goes.</summary>
    public float rangeKnockBack = 0.5f;

    /// <summary>The share of the damage that reaches a target at a height.</summary>
    public float RangeFactor(float y) =>
        rangeY > 0 && y - startY >= rangeY ? ConfigStats.GetPercentOutRangeDamage() : 1;
}
