/*
 * Aims a beam that stays at the hero: Show and Follow place the ghost on the hero, and the pointer
 * only turns it. The release hands the skill the pointer's own position, not the limited angle.
 */
using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>Points a beam from the hero towards the pointer.</summary>
public sealed class LineAim(HeroExControl hero, Node button, DragGhost ghost) : SkillAim(hero, button, ghost)
{
    /// <summary>The ghost never lies flatter than this many degrees.</summary>
    private const float Flattest = 15;

    protected override bool Allows(Vector2 point) => DragGhost.IsOnField(point);

    protected override void Show(Vector2 point)
    {
        Ghost.Node.LocalRotation = 0;
        Ghost.Show(Hero.Node.Position);
    }

    protected override void Follow(Vector2 point)
    {
        Vector2 way = point - Hero.Node.Position;
        // The absolute height mirrors a pointer below the hero upwards. A way of (1, 1) gives 45
        // degrees, so the rotation is -45, while (1, 0) is raised from 0 to 15 and gives -75.
        float angle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(way.Y), way.X));
        Ghost.Node.LocalRotation = Maths.Clamp(angle, Flattest, 180 - Flattest) - 90;
        Ghost.MoveTo(Hero.Node.Position, Allows(point));
    }

    protected override void Cast(Vector2 point) => Hero.skill.LineCastSkill(point);
}
