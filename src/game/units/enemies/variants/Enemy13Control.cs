/*
 * Runs the return as a chain of stages: the first jump's completion requests the second, whose
 * land event puts the unit back at lastPost and whose completion requests idle.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The jumper, whose way back is two jumps: off the field, and down onto where it came from.</summary>
public sealed class Enemy13Control : LeapingControl
{
    public const int ANIM_JUMP_1_STAGE = 6;
    public const int ANIM_JUMP_2_STAGE = 7;

    private const string LandEvent = "land";
    private const float LandingSeconds = 0.4f;

    protected override bool IsJumping => stage is ANIM_JUMP_1_STAGE or ANIM_JUMP_2_STAGE;

    public override void AnimIdle()
    {
        // An idle request in mid-jump would cut the chain before the unit is back, so the chain
        // itself ends by setting STAGE directly.
        if (!IsJumping)
            base.AnimIdle();
    }

    public override void AnimRun()
    {
        if (!IsJumping)
            base.AnimRun();
    }

    protected override void OnCreate() => skeletonAnimation.State.EventRaised += HandleAnimationStateEvent;

    /// <summary>
    /// A jump stage that is already current is refused, so a repeated request does not restart its
    /// animation.
    /// </summary>
    protected override bool Enter(int next) =>
        next switch
        {
            ANIM_JUMP_1_STAGE => stage != next && Jump(Jump1Animation, () => STAGE = ANIM_JUMP_2_STAGE),
            ANIM_JUMP_2_STAGE => stage != next && Jump(Jump2Animation, () => STAGE = ANIM_IDLE_STAGE),
            _ => base.Enter(next),
        };

    private void HandleAnimationStateEvent(TrackEntry entry, AnimationEvent raised)
    {
        if (raised.Name != LandEvent || entry.Animation.Name != Jump2Animation)
            return;
        StopMove(LandingSeconds);
        Node.Position = lastPost;
    }
}
