using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The turret's walk: at its line it hovers and faces its target.</summary>
public sealed class MB3Move : StopLineMove
{
    protected override void Move(HeroControl target)
    {
        base.Move(target);
        if (IsStopMoveStraight())
            FaceTarget();
    }
}
