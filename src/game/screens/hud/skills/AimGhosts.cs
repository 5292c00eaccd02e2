using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>The ghosts that the skill buttons share, one for each way of aiming.</summary>
public sealed class AimGhosts : View
{
    private static readonly Color ready = Color.Hex(0x74faac);

    public readonly DragGhost imgCastLine = new(ready, Kit.Picture(Art.Ui.Aiming.Line));
    public readonly DragGhost imgCastAoe = new(ready, Kit.Picture(Art.Ui.Aiming.Area));
    public readonly DragGhost imgCastAim = new(Color.White, Kit.Picture(Art.Ui.Aiming.Sight));
    public readonly DragGhost imgWall = new(Color.White.WithAlpha(0.5f), Wall(), Wall());

    public AimGhosts()
    {
        // The beam starts at the hero, about whom it turns.
        ((Box)imgCastLine.Node.Children[0]).Pivot = Anchor.Bottom;
        this.Fill().Holding(imgCastLine, imgCastAoe, imgCastAim, imgWall);
    }

    /// <summary>How a hero's skill is aimed; none for one that is cast by a tap.</summary>
    public SkillAim? For(HeroExControl hero, Node button) =>
        hero.typeSkill switch
        {
            TypeSkill.CastLineOne => new LineAim(hero, button, imgCastLine),
            TypeSkill.CastAoe => new AreaAim(hero, button, imgCastAoe),
            TypeSkill.CastTarget => new TargetAim(hero, button, imgCastAim),
            TypeSkill.CastWall => new WallAim(hero, button, imgWall),
            _ => null,
        };

    private static Image Wall() => Kit.Picture(Art.Field.Items.Barrier4);
}
