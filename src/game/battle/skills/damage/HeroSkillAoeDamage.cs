using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>Strikes every enemy on the field, never critically, and may stun them.</summary>
public sealed class HeroSkillAoeDamage : HeroSkill
{
    /// <summary>The hits land at once, but their effects are strewn over this many seconds.</summary>
    private const float ImpactSpread = 0.35f;

    /// <summary>The stun is laid directly, so it takes hold even of an enemy that dodges.</summary>
    public bool hasStun;

    private float DamagePercent => Value(0);
    private float StunSeconds => Value(1);

    public override void TriggerSkill()
    {
        InfoAttacker blow = Blow(DamagePercent) with { critRate = 0, critDamage = 100, knockback = Always };
        SkillNerf stun = Nerf(StunSeconds) with { stun = true, color = Color.Yellow };
        foreach (EnemyControl enemy in EveryEnemy())
        {
            Battle.CallAfter(Rand.Range(0, ImpactSpread), () => enemy.OrNull()?.ShowImpact(impactPrefab));
            enemy.GetHit(blow);
            if (hasStun)
                enemy.AddNerf(stun);
        }
    }
}
