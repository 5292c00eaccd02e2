using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The ape. His leap goes: first jump, the strike on his target, second jump with the glide back, landing.</summary>
public sealed class B1Control : LeapingControl
{
    public const int ANIM_SKILL_2_STAGE = 6;
    public const int ANIM_JUMP_1_STAGE = 7;
    public const int ANIM_JUMP_2_STAGE = 8;

    /// <summary>It has no end of its own: he attacks again only once he has walked or cast.</summary>
    public const int ANIM_JUMP_3_STAGE = 9;

    private const string Jump3Animation = "jump3";
    private const float GlideSeconds = 0.5f;

    protected override bool Stomps => true;

    protected override bool IsJumping => stage >= ANIM_JUMP_1_STAGE;

    protected override bool Enter(int next)
    {
        switch (next)
        {
            case ANIM_SKILL_STAGE or ANIM_SKILL_2_STAGE:
                return BeginSkill();
            case ANIM_JUMP_1_STAGE when stage != next:
                return Jump(Jump1Animation, ComeDown);
            case ANIM_JUMP_2_STAGE when stage != next:
                Log.Info("jump2");
                AfterWhileAlive(GlideSeconds, () => BackToLastPosition(GlideSeconds));
                return Jump(Jump2Animation, () => STAGE = ANIM_JUMP_3_STAGE);
            case ANIM_JUMP_3_STAGE when stage != next:
                Play(Jump3Animation);
                QueueIdle();
                return true;
            default:
                return base.Enter(next);
        }
    }

    private void ComeDown()
    {
        ((B1Skill_1)skills[0]).JumpToTarget();
        AnimSkill();
    }
}
