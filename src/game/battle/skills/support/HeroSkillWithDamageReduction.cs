namespace Vellmarch.Battle;

/// <summary>Toughens the hero and gives it life steal as the cast begins, and then strikes.</summary>
public sealed class HeroSkillWithDamageReduction : HeroSkill
{
    private float BuffSeconds => Value(0);
    private float Reduction => Value(1);
    private float DamagePercent => Value(2);
    private float LifeSteal => Value(3);

    public override TrackEntry? OnSkill()
    {
        Hero.AddBuff(Buff(BuffSeconds) with { damageReduction = Reduction, hpStealByPercentDamage = LifeSteal });
        TrackEntry? entry = base.OnSkill();
        Hero.EndAim();
        return entry;
    }

    public override void SkillEnd() => Hero.StartAim();

    public override void TriggerSkill() => Strike(Blow(DamagePercent) with { knockback = Hero.Knockback });
}
