namespace Vellmarch.Battle;

/// <summary>Gives every hero a shield and faster regeneration, until that shield breaks.</summary>
public sealed class HeroSkillBuffAll : HeroSkillBuff
{
    public HeroSkillBuffAll() => buffAll = true;

    protected override SkillBuff MakeBuff() =>
        Shield(Endless, percent: Value(0)) with
        {
            moreRegenHPPercent = Value(1),
        };
}
