using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A dash straight down the field, once in the unit's life. It strikes when it stops and again as it ends.</summary>
public sealed class E12Skill : EnemySkill
{
    private const string EndSkillEvent = "dashEnd";
    private const float WindUpSeconds = 1;

    /// <summary>The dash's speed, in tenths of the unit's own.</summary>
    public float moveSpeedMultiple = 40;

    /// <summary>The height from which it may dash.</summary>
    public float yCoordinate = 5;

    /// <summary>Plays while it runs.</summary>
    public ParticleMan? effectDash;

    private bool hasDashed;

    public override bool CanSkill() => !hasDashed && Node.Position.Y <= yCoordinate;

    public override void Skill() => Unit.AnimSkill();

    public override TrackEntry OnSkill()
    {
        Unit.StopMove(WindUpSeconds);
        Unit.autoMove.forceMoveStraight = true;
        TrackEntry entry = base.OnSkill();
        // After a stun another animation may take over, and the dash must not outlive its own.
        entry.Ended += _ => StopDash();
        return entry;
    }

    protected override void CheckEvent(AnimationEvent raised)
    {
        base.CheckEvent(raised);
        if (raised.Name == EndSkillEvent)
            SkillEnd();
    }

    protected override void TriggerSkill()
    {
        (hasDashed, Unit.moveSpeedMultiple) = (true, moveSpeedMultiple / 10);
        effectDash?.Play();
    }

    protected override void SkillEnd()
    {
        StopDash();
        base.TriggerSkill();
    }

    private void StopDash()
    {
        (Unit.autoMove.forceMoveStraight, Unit.moveSpeedMultiple) = (false, 1);
        effectDash?.Stop();
    }
}
