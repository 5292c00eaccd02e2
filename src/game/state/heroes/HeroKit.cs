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

    private static HeroKit[]? all;

    static HeroKit() => Statics.OnRunEnd(() => Volatile.Write(ref all, null));

    /// <summary>
    /// Every hero's kit, at index base id - 1, read once a run on whichever thread first asks: reading the table takes
    /// some tens of milliseconds, which the first battle's start would otherwise spend.
    /// </summary>
    public static HeroKit[] All =>
        LazyInitializer.EnsureInitialized(ref all, () => [.. ContentTable.Read<HeroKit>("HeroKit")]);
}
