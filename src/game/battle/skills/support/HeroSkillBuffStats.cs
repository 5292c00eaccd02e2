namespace Vellmarch.Battle;

/// <summary>Strengthens the attacks of the caster and of some other heroes.</summary>
public sealed class HeroSkillBuffStats : HeroSkillBuff
{
    /// <summary>How many heroes get it, the caster included.</summary>
    public int buffCount = 1;

    protected override SkillBuff MakeBuff() =>
        Buff(seconds: Value(0)) with
        {
            moreAttackSpeedPercent = Value(1),
            moreCritRatePercent = Value(2),
            moreCritDamagePercent = Value(3),
            hpStealByPercentDamage = Value(4),
            moreAttackSpeed = Value(5),
            moreDamagePercent = Value(6),
        };

    /// <summary>The caster, and then the others in turn from a random one.</summary>
    protected override IEnumerable<HeroExControl> Receivers()
    {
        List<HeroExControl> heroes = Battle.heroExs;
        int first = Rand.Range(0, heroes.Count);
        return heroes[first..].Concat(heroes[..first]).Except([Hero]).Take(buffCount - 1).Prepend(Hero);
    }
}
