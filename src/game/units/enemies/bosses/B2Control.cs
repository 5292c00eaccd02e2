/*
 * Runs the wolf's stages: a skill sets activeSkill and then STAGE, and Enter starts the matching
 * animation. SKILL_2 goes through jump 1 and jump 2 before it bites, while SKILL_3 leaps during
 * its own skill stage. Both return through jump 1 and jump 2 under SKILL_END, and then idle.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The wolf. The same two jumps take him to his prey and back; <see cref="activeSkill"/> says which it is.</summary>
public sealed class B2Control : LeapingControl
{
    public const int ANIM_SKILL_2_STAGE = 6;
    public const int ANIM_SKILL_3_STAGE = 7;
    public const int ANIM_JUMP_1_STAGE = 8;
    public const int ANIM_JUMP_2_STAGE = 9;

    /// <summary>From an animation's start until his feet leave the ground.</summary>
    private const float CrouchSeconds = 0.25f;

    private const float GlideSeconds = 0.25f;

    public SKILL activeSkill;

    public enum SKILL
    {
        SKILL_1,
        SKILL_2,

        /// <summary>On the way back from a leap.</summary>
        SKILL_END,
        SKILL_3,
        NONE,
    }

    protected override bool Stomps => true;

    /// <summary>
    /// Compares by order, so the two jump stages must keep the highest numbers. Stage 7 leaps as
    /// well but does not count as jumping.
    /// </summary>
    protected override bool IsJumping => stage >= ANIM_JUMP_1_STAGE;

    protected override bool Enter(int next)
    {
        switch (next)
        {
            case ANIM_SKILL_STAGE or ANIM_SKILL_2_STAGE:
                return BeginSkill();
            case ANIM_SKILL_3_STAGE when BeginSkill():
                AfterWhileAlive(CrouchSeconds, Leap);
                return true;
            case ANIM_JUMP_1_STAGE when stage != next:
                AfterWhileAlive(CrouchSeconds, Leap);
                // The callback reads activeSkill when the animation ends: SKILL_2 goes on to stage
                // 9 and from there to its bite in stage 6, SKILL_END to stage 9 and then idle.
                return Jump(
                    Jump1Animation,
                    () => STAGE = activeSkill is SKILL.SKILL_2 or SKILL.SKILL_END ? ANIM_JUMP_2_STAGE : ANIM_IDLE_STAGE
                );
            case ANIM_JUMP_2_STAGE when stage != next:
                return Jump(
                    Jump2Animation,
                    () => STAGE = activeSkill == SKILL.SKILL_2 ? ANIM_SKILL_2_STAGE : ANIM_IDLE_STAGE
                );
            default:
                return base.Enter(next);
        }
    }

    private void Leap()
    {
        if (activeSkill == SKILL.SKILL_END)
            BackToLastPosition(GlideSeconds);
        else
            (CurrentSkill as B2Pounce)?.JumpToTarget();
    }
}
