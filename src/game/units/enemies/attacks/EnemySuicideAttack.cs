using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>An explosion that hurts both sides. It goes off although the unit is dead by then.</summary>
public sealed class EnemySuicideAttack : EnemyAttack
{
    /// <summary>The template of the explosion.</summary>
    public ParticleMan? effectSuicide;

    /// <summary>The strength of the blast when the unit was shot down before it arrived.</summary>
    public float xDamagePercent = 50;

    protected override bool StrikesNow => true;

    private Vector2 Blast => Unit.Size + new Vector2(Unit.Range - threshold / 2);

    protected override bool CanAttack() => !Unit.IsSleep && CheckHits().Length > 0;

    protected override Collider[] CheckHits() => HeroesIn(Unit.Center, Blast);

    protected override void TriggerAttack()
    {
        if (effectSuicide != null)
            Battle.SpawnEffect(effectSuicide, Unit.Center);
        StrikeAll(
            Casts.Box(Unit.Center, Blast, layer: Field.CharacterLayer),
            Unit.HP > 0 ? Unit.Blow : BlowAt(xDamagePercent)
        );
    }
}
