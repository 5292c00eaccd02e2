using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>Strikes every enemy on the field and drives it back, and may put it to sleep.</summary>
public sealed class HeroSkillAoeDamageWithSkillNerf : HeroSkill
{
    public bool isSleep;

    private float NerfSeconds => Value(0);
    private float DamagePercent => Value(1);
    private float PushCells => Value(2);

    public override void TriggerSkill()
    {
        SkillNerf? nerf = NerfSeconds > 0 ? Nerf(NerfSeconds) with { isSleep = isSleep } : null;
        float push = PushCells * Field.Cell;
        InfoAttacker blow = Blow(DamagePercent, nerf) with { knockback = Hero.Knockback, rangeKnockBack = push };
        foreach (EnemyControl enemy in EveryEnemy())
        {
            Hit(enemy, blow);
            enemy.Push(new Vector2(0, Maths.Clamp(push, 0, Config.LOWEST_Y - Node.Position.Y)));
        }
    }
}
