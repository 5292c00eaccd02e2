/*
 * Animation events drive the cast: the jump event moves the unit next to its target, the inherited
 * skill event strikes, and completion starts a delay after which Enemy13Control's jump stages
 * bring it back.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A jump onto the unit's target, one blow, and a little later the jump back.</summary>
public sealed class E13Skill : EnemySkill
{
    private const string SkillJumpEvent = "jump";
    private const float SecondsBeforeReturn = 1;

    /// <summary>
    /// No rest is added here, since SkillEnd holds the unit itself.
    /// </summary>
    protected override float skillSpeed => AnimationSeconds;

    private Enemy13Control Jumper => (Enemy13Control)Unit;

    protected override void CheckEvent(AnimationEvent raised)
    {
        base.CheckEvent(raised);
        if (raised.Name == SkillJumpEvent)
            JumpToTarget();
    }

    protected override void TriggerSkill()
    {
        Announce();
        StrikeFirst(CheckHits(), SkillBlow);
    }

    protected override void SkillEnd()
    {
        Unit.StopMove(Unit.Kind.Cooldown);
        CallAfter(SecondsBeforeReturn, JumpBack);
    }

    private void JumpToTarget()
    {
        // Must come before the move, as it records the position to which the jump back returns.
        Jumper.TakeOff();
        if (Unit.target is { } target && !target.IsDead())
            Node.Position = LandingBy(target);
    }

    private void JumpBack()
    {
        Unit.STAGE = Enemy13Control.ANIM_JUMP_1_STAGE;
        Unit.StopMove(Unit.Kind.Cooldown);
    }
}
