using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>Turns to the nearest enemy and strikes that way. With no enemy the cooldown is spent on nothing.</summary>
public sealed class HeroSkillAttackNearest : HeroSkill
{
    private static readonly Vector2 lunge = new(2, 2.7f);

    private EnemyControl? target;

    private float DamagePercent => Value(0);

    public override TrackEntry? OnSkill()
    {
        target = Battle.GetEnemies().MinBy(enemy => Vector2.Distance(enemy.Node.Position, Node.Position));
        if (target?.IsDead() != false)
            return null;
        Hero.SetTarget(target);
        return base.OnSkill();
    }

    public override void TriggerSkill()
    {
        InfoAttacker blow = Blow(DamagePercent);
        HitAll(CastAhead(lunge), blow);
        ShootOrSweep(blow);
    }

    protected override void Trigger()
    {
        if (target?.IsDead() == false)
            base.Trigger();
    }
}
