using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>
/// Keeps a gun on the figure's muzzle and points it at the hero's aim. The muzzle is well to the side of the hero's
/// feet, so a shot merely parallel to the aim would pass the target by.
/// </summary>
public sealed class GunSight(HeroExControl hero, Node muzzle) : Component
{
    /// <summary>A nearer aim point could lie behind the muzzle.</summary>
    private const float LeastDistance = 3;

    protected override void OnLateUpdate()
    {
        Vector2 feet = hero.Node.Position;
        float distance = MathF.Max(Vector2.Distance(feet, hero.posAim), LeastDistance);
        Node.Position = muzzle.Position;
        Node.Rotation = Util.GetZangleFromTwoPosition(
            Node.Position,
            feet + Maths.Direction(hero.AimAngle + 90) * distance
        );
    }
}
