namespace Vellmarch.Battle;

/// <summary>Throws bombs that may stun: one where the player aims, or unaimed the whole count.</summary>
public sealed class HeroSkillThrowBomb : HeroSkillBombard
{
    /// <summary>Unaimed bombs land amid the enemies rather than anywhere.</summary>
    public bool targetToCenter;

    /// <summary>Takes the count from the hero's values; otherwise it is 1.</summary>
    public bool followData = true;

    /// <summary>The fuse, in seconds.</summary>
    public float delayDuration = 0.40825f;

    private Vector2 vectorCast;

    private float StunSeconds => Value(0);
    private float DamagePercent => Value(1);
    private float Count => MathF.Min(followData ? Value(2) : 1, IsAimed ? 1 : float.MaxValue);

    public override void AoeCastSkill(Vector2 position) => (vectorCast, isCast) = (position, true);

    public override void TriggerSkill()
    {
        SkillNerf? stun = StunSeconds > 0 ? Nerf(StunSeconds) with { stun = true } : null;
        InfoAttacker blow = Blow(DamagePercent, stun) with { knockback = Hero.Knockback };
        for (int i = 0; i < Count; i++)
            Drop(IsAimed ? vectorCast : UnaimedPoint(), delayDuration, blow);
    }

    private Vector2 UnaimedPoint() =>
        targetToCenter && Battle.GetEnemies() is [_, ..] enemies
            ? enemies.Aggregate(Vector2.Zero, (sum, enemy) => sum + enemy.Center) / enemies.Count
            : RandomPoint();
}
