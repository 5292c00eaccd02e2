using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The engine's discharge strikes every hero and barrier.</summary>
public sealed class B3Skill_2 : EnemySkill
{
    /// <summary>The debuff does nothing but show its effect for this long.</summary>
    private const float ShockSeconds = 0.1f;

    public float xDamagePercent = 120;
    public ParticleMan? effectInHeroPrefab;

    protected override void TriggerSkill()
    {
        Announce();
        var shock = new SkillNerf(Unit.Kind.Id, null, effectInHeroPrefab, ShockSeconds);
        StrikeEach(Battle.GetHeroes(), HeavyBlow(xDamagePercent, shock));
    }
}
