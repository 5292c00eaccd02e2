namespace Vellmarch.Battle;

/// <summary>Shields the caster, who then takes the hits of all who hold the buff.</summary>
public sealed class HeroSkillBarrierShield : HeroSkillBuff
{
    protected override SkillBuff MakeBuff() =>
        Shield(seconds: Value(0), percent: Value(1)) with
        {
            damagedTarget = Hero,
        };
}
