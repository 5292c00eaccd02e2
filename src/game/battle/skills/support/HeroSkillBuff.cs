namespace Vellmarch.Battle;

/// <summary>A skill that gives one buff, to its caster or to every hero.</summary>
public abstract class HeroSkillBuff : HeroSkill
{
    public bool buffAll;

    public override void TriggerSkill()
    {
        SkillBuff buff = MakeBuff();
        foreach (HeroExControl receiver in Receivers())
            receiver.AddBuff(buff);
    }

    protected abstract SkillBuff MakeBuff();

    protected virtual IEnumerable<HeroExControl> Receivers() => buffAll ? Battle.heroExs : [Hero];

    /// <summary>A buff with a whole shield of a percent of the caster's maximum health.</summary>
    protected SkillBuff Shield(float seconds, float percent) =>
        Buff(seconds) with
        {
            shield = OfHealth(percent),
            shieldMax = OfHealth(percent),
        };
}
