using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>One great hit on one enemy: the one that the player last aimed at, or on auto-play any.</summary>
public sealed class HeroSkillAimShotInstance : HeroSkill
{
    /// <summary>Marks the target from the start of the cast.</summary>
    public ParticleMan? effectInEnemyBeforeShotPrefab;

    public ParticleMan? effectInEnemyWhenHitPrefab;

    private EnemyControl? target;

    private float DamagePercent => Value(0);

    public override void AimCastSkill(EnemyControl enemy)
    {
        target = enemy;
        Hero.BtnSkill_Pressed();
    }

    public override TrackEntry? OnSkill()
    {
        if (Battle.autoPlay)
            target = Battle.GetEnemies().FindAll(enemy => !enemy.IsDead()) is [_, ..] living ? Rand.Pick(living) : null;
        if (target?.IsDead() == false)
        {
            effectInEnemyBeforeShotPrefab?.PlayAt(target.Center);
            Hero.SetTarget(target);
        }
        return base.OnSkill();
    }

    public override void TriggerSkill()
    {
        effectInEnemyWhenHitPrefab?.PlayAt(target!.Center);
        target!.GetHit(Blow(DamagePercent));
    }

    protected override void Trigger()
    {
        if (target?.IsDead() == false)
            base.Trigger();
    }
}
