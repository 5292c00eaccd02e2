using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The ape leaps onto his target, strikes all around and jumps back. It is the first of his skills.</summary>
public sealed class B1Skill_1 : EnemySkill
{
    public float xDamagePercentSkill1 = 150;

    public override void Skill()
    {
        Unit.StopMove(skillSpeed);
        Unit.STAGE = B1Control.ANIM_JUMP_1_STAGE;
    }

    public void JumpToTarget()
    {
        ((B1Control)Unit).TakeOff();
        if (Unit.target is { } target)
            Node.Position = LandingBy(target);
    }

    protected override void TriggerSkill()
    {
        Announce();
        StrikeAround(HeavyBlow(xDamagePercentSkill1, knockback: Always));
    }

    protected override void SkillEnd()
    {
        Unit.StopMove(Unit.Kind.Cooldown);
        Unit.STAGE = B1Control.ANIM_JUMP_2_STAGE;
    }
}
