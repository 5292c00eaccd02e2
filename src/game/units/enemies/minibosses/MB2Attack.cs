using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The armadillo fires from its line at any distance, between its barrages.</summary>
public sealed class MB2Attack : EnemyAttack
{
    protected override bool CanAttack() =>
        Unit is MB2Control { moveBeforeSkill: false, target: not null, Legs: { isMoving: false } legs }
        && legs.IsStopMoveStraight();
}
