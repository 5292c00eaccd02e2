using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The turret turns to its target and fires from its line, at any distance.</summary>
public sealed class MB3Attack : EnemyAttackDuelist
{
    public override TrackEntry OnAttack()
    {
        FaceTarget();
        return base.OnAttack();
    }

    protected override bool CanAttack() => Unit.target != null && ((MB3Move)Unit.autoMove).IsStopMoveStraight();
}
