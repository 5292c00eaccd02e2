using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The crab. Its cooldown never restarts: once that has run out, it side-steps and attacks for life.</summary>
public sealed class MB1Control : EnemyExControl
{
    protected override bool Stomps => true;

    protected override void CheckSkills()
    {
        if (autoMove is MB1Move { isMoving: false } legs && !attack.Attacking())
            legs.MoveLeftOrRight(AnimAttack);
    }
}
