using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>One of the things that an enemy does. It sits on the enemy's node, and works from set-up to death.</summary>
public abstract class EnemyPart : Component
{
    /// <summary>Scales the unit's own random value into world units.</summary>
    private const float ThresholdSpread = 0.6f;

    protected static GameplayController Battle => GameplayController.Instance;

    protected EnemyExControl Unit => field ??= Node.Require<EnemyExControl>();

    /// <summary>A little more reach, or less, so that the units of one kind do not line up.</summary>
    protected float threshold => Unit.random * ThresholdSpread;

    public virtual void Init() => Enabled = true;

    public virtual void End() => Enabled = false;

    /// <summary>Turns the unit's front, which is its lower side, towards its target.</summary>
    protected void FaceTarget()
    {
        if (Unit.target is { } target)
            Node.Rotation = (Node.Position - target.Node.Position).Angle() - 90;
    }
}
