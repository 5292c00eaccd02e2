using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The wolf jumps onto whatever stands furthest up the field, and then bites.</summary>
public sealed class B2Skill_2() : B2Pounce(B2Control.SKILL.SKILL_2, B2Control.ANIM_JUMP_1_STAGE, flightSeconds: 0.25f)
{
    protected override HeroControl? ChoosePrey(List<HeroControl> standing) =>
        standing.MaxBy(unit => unit.Node.Position.Y);
}
