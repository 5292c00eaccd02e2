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

    /// <summary>
    /// Straight down to the line, whatever it goes for: it fires only from there, and following a barrier raised above
    /// the line would leave it standing where it could not fire.
    /// </summary>
    protected override void Move(HeroControl target)
    {
        if (!IsStopMoveStraight())
        {
            Node.Translate(new Vector2(0, -Step));
            Unit.AnimRun();
        }
        else if (isMoving)
            Unit.AnimRun();
        else
            Unit.AnimIdle();
    }

    protected void SideStep(Tween steps, Action then) => sequence = steps.OnComplete(then);
}
