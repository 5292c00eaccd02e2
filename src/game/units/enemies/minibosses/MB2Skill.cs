/*
 * Fires on the trigger and clears moveBeforeSkill at the end of the cast. MB2Control sets that
 * flag before the roll, and MB2Attack holds its fire while it is set.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The armadillo's barrage.</summary>
public sealed class MB2Skill : EnemySkill
{
    public float critPercent = Always;
    public float xDamagePercent = 150;
    public float knockBackPercent;

    private MB2Control Boss => (MB2Control)Unit;

    public override bool CanSkill() => Boss.Legs.IsStopMoveStraight();

    protected override void TriggerSkill()
    {
        Log.Info("co vao trigger skill");
        Announce();
        // critPercent replaces the crit rate that HeavyBlow gave the blow.
        guns.FireNext(HeavyBlow(xDamagePercent, knockback: knockBackPercent) with { critRate = critPercent });
    }

    protected override void SkillEnd() => Boss.moveBeforeSkill = false;
}
