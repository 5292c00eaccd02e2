/*
 * Shares one blow among all missiles, each with its own random point.
 */
namespace Vellmarch.Battle;

/// <summary>Rains missiles on random points of the field.</summary>
public sealed class HeroSkillThrowArrow : HeroSkillBombard
{
    private float FuseSeconds => Value(0);
    private float Count => Value(1);
    private float DamagePercent => Value(2);

    public override void TriggerSkill()
    {
        InfoAttacker blow = Blow(DamagePercent) with { knockback = 1 };
        // Count is a float, so 2.5 drops three and 0 none.
        for (int i = 0; i < Count; i++)
            Drop(RandomPoint(), FuseSeconds, blow);
    }
}
