using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>Sends a blade round the field and back, which breaks the armour of all it passes for good.</summary>
public sealed class HeroSkillBoomerang : HeroSkill
{
    /// <summary>Its template, which must pierce without limit.</summary>
    public required Bullet boomerang;

    /// <summary>The world points that it passes between leaving the hero and coming back.</summary>
    public Vector2[] curvePath = [];

    public float flightSeconds = 2;

    private float DamagePercent => Value(0);
    private float ArmorCut => Value(1);

    public override void TriggerSkill()
    {
        SkillNerf dent = Nerf(Endless) with { armorReducePercent = ArmorCut };
        Bullet blade = Battle.SpawnBullet(
            boomerang,
            Hero.Center,
            0,
            Blow(DamagePercent, dent) with
            {
                knockback = Always,
            }
        );
        blade.shooting = true;
        blade
            .Node.MoveAlong([Hero.Center, .. curvePath, Hero.Center], flightSeconds)
            .Linear()
            .OnComplete(blade.ReleaseBullet);
    }
}
