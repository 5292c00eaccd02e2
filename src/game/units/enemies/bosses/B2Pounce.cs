/*
 * Skill enters the pounce's first stage, and B2Control calls JumpToTarget after the crouch. That
 * stores the prey in Unit.target, from which TriggerSkill later takes its victim.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A leap of the wolf's onto one hero or barrier, a bite, and the jump back.</summary>
public abstract class B2Pounce(B2Control.SKILL skill, int firstStage, float flightSeconds) : EnemySkill
{
    private B2Control Boss => (B2Control)Unit;

    public override void Skill()
    {
        Boss.activeSkill = skill;
        Unit.StopMove(skillSpeed);
        Unit.STAGE = firstStage;
    }

    public void JumpToTarget()
    {
        Boss.TakeOff();
        if (ChoosePrey(Battle.GetHeroes()) is { } prey)
            Node.MoveTo(LandingBy(Unit.target = prey), flightSeconds);
    }

    protected abstract HeroControl? ChoosePrey(List<HeroControl> standing);

    protected override void TriggerSkill()
    {
        Announce();
        if (Unit.target is { } prey)
            Strike(prey, HeavyBlow(percent: 100));
    }

    protected override void SkillEnd()
    {
        // Set before the stage changes, because Leap and the ends of both jumps read it to choose
        // the way back over another pounce.
        Boss.activeSkill = B2Control.SKILL.SKILL_END;
        Unit.STAGE = B2Control.ANIM_JUMP_1_STAGE;
    }
}
