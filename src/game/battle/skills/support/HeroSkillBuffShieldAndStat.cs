namespace Vellmarch.Battle;

/// <summary>Gives a shield, and with it faster and harder attacks.</summary>
public sealed class HeroSkillBuffShieldAndStat : HeroSkillBuff
{
    protected override SkillBuff MakeBuff() =>
        Shield(seconds: Value(0), percent: Value(1)) with
        {
            moreAttackSpeed = Value(2),
            moreDamagePercent = Value(3),
        };
}
