using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.UI;

/// <summary>Picks the last enemy that the pointer passed over, in this drag or an earlier one.</summary>
public sealed class TargetAim(HeroExControl hero, Node button, DragGhost ghost) : SkillAim(hero, button, ghost)
{
    /// <summary>From an enemy's feet to where the sight rests on it.</summary>
    private static readonly Vector2 sightOffset = new(0, 0.5f);

    private EnemyControl? objAim;

    protected override void Follow(Vector2 point)
    {
        EnemyControl? under = Casts.Point(point, tag: Config.TAG_ENEMY).FirstOrDefault()?.Node.Get<EnemyControl>();
        objAim = under ?? objAim;
        Ghost.MoveTo(under?.Node.Position + sightOffset ?? point, Allows(point));
    }

    protected override void Cast(Vector2 point)
    {
        if (objAim.IsAlive())
            Hero.skill.AimCastSkill(objAim);
        else
            Hero.BtnSkill_Pressed();
    }
}
