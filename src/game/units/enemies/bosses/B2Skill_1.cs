/*
 * Picks its victim only when the trigger comes, and without one returns before it announces or
 * strikes anything.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The wolf's howl freezes any one hero or barrier.</summary>
public sealed class B2Skill_1 : EnemySkill
{
    public float xDamagePercent = 150;
    public float freezeDuration = 3;
    public ParticleMan? effectInHero;

    protected override void TriggerSkill()
    {
        if (AnyOf(Battle.GetHeroes()) is not { } victim)
            return;
        Announce();
        Strike(victim, HeavyBlow(xDamagePercent, FreezeFor(freezeDuration, effectInHero)));
    }

    /// <summary>
    /// Replaces the SKILL_END that an earlier pounce may have left behind.
    /// </summary>
    protected override void SkillEnd() => ((B2Control)Unit).activeSkill = B2Control.SKILL.NONE;
}
