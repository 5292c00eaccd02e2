namespace Vellmarch.Battle;

/// <summary>A strike that is always critical, may kill at once and heals the hero.</summary>
public sealed class HeroSkillDamageAoeTarget : HeroSkill
{
    private float CritDamage => Value(0);
    private float KillChance => Value(1);
    private float HealPercent => Value(2);

    public override void TriggerSkill()
    {
        SkillNerf doom = Nerf(0) with { dieImmediatePercent = KillChance, damageAsHealPercent = HealPercent };
        Strike(Blow(100, doom) with { critRate = 100, critDamage = CritDamage });
    }
}
