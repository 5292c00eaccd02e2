namespace Vellmarch.Battle;

/// <summary>Heals every hero and speeds their regeneration.</summary>
public sealed class HeroSkillBuffHealHp : HeroSkill
{
    /// <summary>The caster, and no one else, cannot die while the buff lasts.</summary>
    public bool isImmortal;

    public override void TriggerSkill()
    {
        SkillBuff buff = Buff(seconds: Value(0)) with
        {
            healHP = Hero.Damage * Value(1) / 100,
            moreRegenHPPercent = Value(2),
        };
        foreach (HeroExControl hero in Battle.heroExs)
            hero.AddBuff(buff with { immortal = isImmortal && hero == Hero });
    }
}
