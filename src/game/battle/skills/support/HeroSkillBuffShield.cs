namespace Vellmarch.Battle;

/// <summary>Reduces the damage taken for a while. Despite the name it gives no shield.</summary>
public sealed class HeroSkillBuffShield : HeroSkillBuff
{
    protected override SkillBuff MakeBuff() => Buff(seconds: Value(0)) with { damageReduction = Value(1) };
}
