using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A mini-boss's walk, which ends at a line high on the field.</summary>
public abstract class StopLineMove : EnemyMove
{
    public float yCoordinateStopMove = 5;

    private Tween? sequence;

    /// <summary>A side-step is under way.</summary>
    public bool isMoving => sequence is { IsActive: true };

    public bool IsStopMoveStraight() => Node.Position.Y <= yCoordinateStopMove;

    public override void End()
    {
        sequence?.Kill();
        base.End();
    }

    /// <summary>Which way the middle of the field lies: -1 or 1.</summary>
    protected float Inwards => Node.Position.X > 0 ? -1 : 1;

    protected override void Move(HeroControl target)
    {
        if (!IsStopMoveStraight())
            base.Move(target);
        else if (isMoving)
            Unit.AnimRun();
        else
            Unit.AnimIdle();
    }

    protected void SideStep(Tween steps, Action then) => sequence = steps.OnComplete(then);
}
