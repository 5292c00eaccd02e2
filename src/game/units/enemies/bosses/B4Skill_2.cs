using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The queen fires all her guns at once.</summary>
public sealed class B4Skill_2 : EnemySkill
{
    public float xDamagePercent = 80;

    protected override void TriggerSkill()
    {
        Announce();
        guns.FireAll(HeavyBlow(xDamagePercent));
    }
}
