using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The wolf springs at any one hero or barrier in the middle of his strike.</summary>
public sealed class B2Skill_3() : B2Pounce(B2Control.SKILL.SKILL_3, B2Control.ANIM_SKILL_3_STAGE, flightSeconds: 0.5f)
{
    protected override HeroControl? ChoosePrey(List<HeroControl> standing) => AnyOf(standing);
}
