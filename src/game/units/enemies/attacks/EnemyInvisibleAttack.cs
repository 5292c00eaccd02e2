using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>An ambush: the attack that reveals the unit hits harder.</summary>
public sealed class EnemyInvisibleAttack : EnemyAttack
{
    public float xDamagePercent = 300;

    private bool onAttackInvisible;

    public override TrackEntry OnAttack()
    {
        onAttackInvisible = Unit.InInvisible;
        return base.OnAttack();
    }

    protected override void TriggerAttack() => Deliver(onAttackInvisible ? BlowAt(xDamagePercent) : Unit.Blow);
}
