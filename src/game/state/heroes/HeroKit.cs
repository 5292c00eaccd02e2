namespace Vellmarch;

/// <summary>A row of Data/HeroKit: the parts that a hero's battle template is put together from.</summary>
public sealed class HeroKit
{
    public int id;
    public WeaponFamily weapon;
    public AttackKind attack;
    public SkillKind skill;
    public SkillOption option;

    // The hero's passives, summed.
    public float moreDamagePercent;
    public float moreAttackSpeedPercent;
    public float moreHpPercent;
    public float moreDodgePercent;

    /// <summary>Every hero's kit, at index base id - 1.</summary>
    public static HeroKit[] LoadAll() => [.. ContentTable.Read<HeroKit>("HeroKit")];
}
