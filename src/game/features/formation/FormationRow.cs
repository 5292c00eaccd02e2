namespace Vellmarch.UI;

/// <summary>The six places of a formation side by side. They take taps if anything listens for them.</summary>
public sealed class FormationRow : View
{
    private const float Gap = 12;

    public FormationRow(float slotSize = 150)
    {
        Slots = [.. Enumerable.Range(0, Constants.MAX_HEROES_CAN_EQUIP).Select(_ => new FormationSlot(slotSize))];
        this.Plus(Stack.Loose(Gap)).Holding(Slots.Select(slot => slot.Node));
    }

    public IReadOnlyList<FormationSlot> Slots { get; }

    /// <summary>Raised with the index of an open place.</summary>
    public Signal<int> SlotTapped { get; } = new();

    /// <param name="isTop">Tells which heroes get no advice to be replaced; without it none gets any.</param>
    public void Show(IReadOnlyList<HeroData?> lineUp, Predicate<HeroData>? isTop = null)
    {
        int open = Constants.FORMATION_SLOT_NUMBER;
        foreach ((int index, FormationSlot slot) in Slots.Index())
        {
            HeroData? hero = lineUp.ElementAtOrDefault(index);
            Action? onTap = SlotTapped.HasListeners ? () => SlotTapped.Raise(index) : null;
            if (index < open)
                slot.Show(hero, hero == null || isTop?.Invoke(hero) != false, onTap);
            else
                slot.ShowLocked(Constants.FORMATION_SLOTUNLOCK(index + 1));
        }
    }
}
