using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A bullet that hits with an upright box, and spares neither the dead nor the invisible.</summary>
public sealed class BulletSkill : Bullet
{
    /// <summary>The box's height; <see cref="Bullet.radius"/> is its width.</summary>
    public float radiusY = 1;

    protected override Collider[] FindTouched()
    {
        // The box is not swept, so it grows with the longer steps of a faster game.
        float factor = 1 + MathF.Max(Time.Scale - 1, 0) / 2;
        return Casts.Box(Node.Position, new Vector2(radius, radiusY) * factor, tag: TargetTag);
    }

    protected override bool CanHit(BattleUnit unit) => true;

    protected override void Touch(BattleUnit unit)
    {
        if (unit is HeroControl)
            trail?.Enabled = false;
        base.Touch(unit);
    }
}
