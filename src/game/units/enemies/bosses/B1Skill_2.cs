using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The ape pounds the ground and stuns every hero. Barriers are spared.</summary>
public sealed class B1Skill_2 : EnemySkill
{
    public float xDamagePercentSkill2 = 60;

    /// <summary>Seconds of stun.</summary>
    public float duration = 1.5f;

    public ParticleMan? effectInHeroPrefab;

    protected override void TriggerSkill()
    {
        Announce();
        StrikeEach(Battle.heroExs, HeavyBlow(xDamagePercentSkill2, StunFor(duration, effectInHeroPrefab), Always));
    }

    protected override void SkillEnd() => playTime = 0;
}
