using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The turret turns on any one hero and fires all its guns with shots that freeze.</summary>
public sealed class MB3Skill : EnemySkill
{
    public float xDamagePercent = 150;
    public float freezeDuration = 2;
    public ParticleMan? effectInHeroPrefab;

    public override bool CanSkill() => ((MB3Move)Unit.autoMove).IsStopMoveStraight();

    public override TrackEntry OnSkill()
    {
        Unit.target = AnyOf(Battle.heroExs) ?? Unit.target;
        FaceTarget();
        return base.OnSkill();
    }

    protected override void TriggerSkill()
    {
        Announce();
        guns.FireAll(HeavyBlow(xDamagePercent, FreezeFor(freezeDuration, effectInHeroPrefab)));
    }

    protected override void SkillEnd()
    {
        Unit.autoTarget.Init();
        Node.LocalRotation = 0;
    }
}
