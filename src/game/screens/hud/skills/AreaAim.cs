using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>Casts on the spot where the drag ends.</summary>
public class AreaAim(HeroExControl hero, Node button, DragGhost ghost) : SkillAim(hero, button, ghost)
{
    protected override void Cast(Vector2 point)
    {
        Hero.skill.AoeCastSkill(point);
        Hero.BtnSkill_Pressed();
    }
}
