namespace Vellmarch.Battle;

/// <summary>A sweep over the hero's whole reach that leaves its victims bleeding and their armour broken.</summary>
public sealed class HeroSkillMeleeDamage : HeroSkill
{
    /// <summary>The weapon stays on the target during the sweep.</summary>
    public bool aim;

    private float NerfSeconds => Value(0);
    private float DamagePercent => Value(1);
    private float HealthPercentPerSecond => Value(2);
    private float ArmorCut => Value(3);

    public override TrackEntry? OnSkill()
    {
        TrackEntry? entry = base.OnSkill();
        if (!aim)
            Hero.EndAim();
        return entry;
    }

    public override void SkillEnd() => Hero.StartAim();

    public override void TriggerSkill()
    {
        SkillNerf wound = Nerf(NerfSeconds) with
        {
            damagePercentHpTargetPerSec = HealthPercentPerSecond,
            armorReducePercent = ArmorCut,
        };
        InfoAttacker blow = Blow(DamagePercent, wound) with { critRate = 0, critDamage = 100 };
        HitAll(CastAhead(new Vector2(Hero.attack.sizeAttackX, Hero.Range)), blow);
    }
}
