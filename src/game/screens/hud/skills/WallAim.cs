/*
 * Shows one picture for each wall in the hero's second skill value, up to the number the ghost
 * holds; dragging and casting are inherited.
 */
using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>Previews as many barriers as the skill raises.</summary>
public sealed class WallAim(HeroExControl hero, Node button, DragGhost ghost) : AreaAim(hero, button, ghost)
{
    protected override void Show(Vector2 point)
    {
        int countWall = (int)Hero.SkillValues[1];
        foreach ((int index, Image preview) in Ghost.Pictures.Index())
            preview.Node.Active = index < countWall;
        Ghost.Show(point);
        // Follow also tells the ghost whether this spot allows a drop.
        Follow(point);
    }
}
