namespace Vellmarch.UI;

/// <summary>The rules of editing one of the three formations. Every change is stored at once.</summary>
/// <param name="refuseFull">Answers a pick for which no open slot is free.</param>
public sealed class FormationEditor(Action refuseFull) : IHerosInListData
{
    private HeroData?[] slots = [];

    public IReadOnlyList<HeroData> allHeroes { get; private set; } = [];

    public IReadOnlyList<HeroData?> Slots => slots;

    public int FormationIndex { get; private set; }

    /// <summary>Raised after the line-up was loaded or changed.</summary>
    public Signal Changed { get; } = new();

    public static bool AllSlotsOpen => Constants.FORMATION_SLOT_NUMBER == Constants.MAX_HEROES_CAN_EQUIP;

    private static HeroesGroup Heroes => GameData.Instance.HeroesGroup;

    /// <summary>Reads the owned heroes afresh, and one formation.</summary>
    public void Load(int formationIndex)
    {
        allHeroes = Heroes.GetAllHeroDatas();
        SwitchTo(formationIndex);
    }

    /// <summary>Turns to another formation and leaves the heroes in their order.</summary>
    public void SwitchTo(int formationIndex)
    {
        (FormationIndex, slots) = (formationIndex, Heroes.GetEquippedHeroes(formationIndex));
        Changed.Raise();
    }

    public bool IsSelected(HeroData hero) => SlotOf(hero) >= 0;

    public bool IsTop(HeroData hero) =>
        IsSelected(hero)
            ? !HaveOtherStrongerNotSelect(hero)
            : slots.All(member => member == null) || slots.Any(member => member?.Power < hero.Power);

    public bool HaveOtherStrongerNotSelect(HeroData hero) =>
        allHeroes.Any(other => other.Power > hero.Power && !IsSelected(other));

    public void ChoiceHeroData(HeroData hero)
    {
        int held = SlotOf(hero);
        int open = Constants.FORMATION_SLOT_NUMBER;
        if (held >= open)
            return;
        int slot = held >= 0 ? held : Array.IndexOf(slots, null, 0, open);
        if (slot < 0)
        {
            refuseFull();
            return;
        }
        slots[slot] = held >= 0 ? null : hero;
        Save();
    }

    public void Swap(int slot, int other)
    {
        (slots[slot], slots[other]) = (slots[other], slots[slot]);
        Save();
    }

    /// <summary>Fills the open slots with the strongest heroes, melee ones first.</summary>
    public void QuickEquip()
    {
        foreach (HeroData member in slots.OfType<HeroData>().ToArray())
            ChoiceHeroData(member);
        HeroData[] ranked = [.. Heroes.GetAllHeroDatas().OrderByDescending(hero => hero.Power)];
        int count = Math.Min(ranked.Length, Constants.FORMATION_SLOT_NUMBER);
        PutMeleeFirst(ranked.AsSpan(0, count));
        allHeroes = ranked;
        foreach (HeroData hero in ranked.Take(count))
            ChoiceHeroData(hero);
        Save();
    }

    // Each melee hero behind a ranged one passes through that place in turn, so the last of them ends up in it.
    private static void PutMeleeFirst(Span<HeroData> team)
    {
        for (int place = 0; place < team.Length; place++)
        {
            if (IsMelee(team[place]))
                continue;
            for (int later = place + 1; later < team.Length; later++)
            {
                if (IsMelee(team[later]))
                    (team[place], team[later]) = (team[later], team[place]);
            }
        }
    }

    private static bool IsMelee(HeroData hero) => hero.AttackTypes.Contains(IDs.ATTACK_TYPE_MELEE);

    private int SlotOf(HeroData hero) => Array.FindIndex(slots, member => member?.id == hero.id);

    private void Save()
    {
        Heroes.SaveEquippedHeros(HeroesGroup.ToPlaces(slots), FormationIndex);
        Changed.Raise();
    }
}
