/*
 * Carries the burn and the slow on the blow itself, so only those it hits get them.
 */
namespace Vellmarch.Battle;

/// <summary>A strike that leaves its victims burning and slowed.</summary>
public sealed class HeroSkillDamagePerSecond : HeroSkillLine
{
    private float NerfSeconds => Value(0);
    private float DamagePercent => Value(1);
    private float BurnPercent => Value(2);
    private float Slow => Value(3);

    public override void TriggerSkill()
    {
        // Burning is a flat rate: damage 200 at 30 percent gives 60 a second.
        SkillNerf burn = Nerf(NerfSeconds) with
        {
            damagePerSec = Hero.Damage * BurnPercent / 100,
            downMovementPercent = Slow,
        };
        Strike(Blow(DamagePercent, burn) with { knockback = Always });
        Hero.isSkill = false;
    }
}
