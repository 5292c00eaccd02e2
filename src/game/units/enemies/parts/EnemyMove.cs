using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Walks an enemy straight down the field, and then to the point from which it can reach its target.</summary>
public class EnemyMove : EnemyPart
{
    /// <summary>The tables count speed in tenths of a world unit.</summary>
    private const float SpeedUnit = 0.1f;

    private const float LeastCloseness = 0.15f;

    /// <summary>A unit begins to follow this far below its range, give or take <see cref="FollowSpread"/>.</summary>
    private const float FollowDrop = 2.2f;

    private const float FollowSpread = 2;

    /// <summary>No unit backs off further: above the field it could neither attack nor be hurt.</summary>
    private const float HighestPost = Config.LOWEST_Y - 0.3f;

    /// <summary>Walks straight down whatever its height.</summary>
    public bool forceMoveStraight;

    /// <summary>Seconds for which the unit still stands.</summary>
    public float length { get; private set; }

    public override void Init()
    {
        base.Init();
        length = 0;
    }

    public void StopMove(float seconds) => length = MathF.Max(length, seconds);

    protected override void OnPhysicsStep()
    {
        // Pushes add up, and shots from the far side all push outwards: none may carry the unit off the field.
        if (MathF.Abs(Node.Position.X) > Field.HalfWidth)
            Node.Position = Node.Position.WithX(Math.Clamp(Node.Position.X, -Field.HalfWidth, Field.HalfWidth));
        if (length > 0)
            length -= Time.PhysicsStep;
        else if (!Unit.IsFrozen && Unit.target is { } target)
            Move(target);
    }

    protected virtual void Move(HeroControl target)
    {
        (Vector2 from, Vector2 to) = (Unit.attack.Origin, target.Node.Position);
        // Straight down leads to a hero or the wall beneath; a barrier raised off to the side is followed once the unit
        // has come down within reach of its height, or it would walk down its own column for ever.
        if (
            forceMoveStraight
            || from.Y > Unit.Range - FollowDrop + FollowSpread * Unit.random && from.Y > to.Y + Unit.Range
        )
        {
            Node.Translate(new Vector2(0, -Step));
            if (from.Y < to.Y)
                Node.Position = Node.Position.WithY(to.Y);
        }
        else
        {
            Vector2 gap = Vector2.Abs(to - from);
            // Close is not enough: one that has come down level with a barrier cannot strike it, and steps up to its post;
            // nor does one still above the field strike what it reaches, so it comes down to its post.
            if (
                gap.X < MathF.Max(threshold, LeastCloseness)
                && gap.Y < (Unit.Size.Y + target.Size.Y) / 2
                && Unit.attack.Reaches(target)
                && Field.IsInPlay(Node.Position)
            )
                return;
            Vector2 post = to.WithY(MathF.Min(to.Y + Unit.Range, HighestPost));
            Node.Translate((post - from).Normalized() * Step);
        }
        Unit.AnimRun();
    }

    /// <summary>How far the unit walks in one physics step.</summary>
    protected float Step => Unit.Movement * SpeedUnit * Time.PhysicsStep;
}
