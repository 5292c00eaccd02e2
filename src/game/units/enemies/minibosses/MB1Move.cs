using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The crab's walk: at its line it faces its target, and scuttles from one half of the field to the other.</summary>
public sealed class MB1Move : StopLineMove
{
    private const float StepSeconds = 1;
    private const float NearestX = 0.75f;
    private const float FarthestX = 3.2f;

    public void MoveLeftOrRight(Action then) =>
        SideStep(Node.MoveXTo(Inwards * Rand.Range(NearestX, FarthestX), StepSeconds).OnStart(Unit.AnimRun), then);

    protected override void Move(HeroControl target)
    {
        base.Move(target);
        if (IsStopMoveStraight())
            FaceTarget();
    }
}
