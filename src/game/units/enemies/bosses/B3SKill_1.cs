using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The engine turns on any one hero and fires the next of its stunning volleys.</summary>
public sealed class B3SKill_1 : EnemySkill
{
    public float xDamagePercent = 120;
    public float stunDuration = 1.5f;
    public ParticleMan? effectInHeroPrefab;

    public override TrackEntry OnSkill()
    {
        Unit.target = AnyOf(Battle.heroExs) ?? Unit.target;
        return base.OnSkill();
    }

    protected override void TriggerSkill()
    {
        Announce();
        guns.FireNext(HeavyBlow(xDamagePercent, StunFor(stunDuration, effectInHeroPrefab)));
    }

    protected override void SkillEnd() => Unit.autoTarget.Init();
}
