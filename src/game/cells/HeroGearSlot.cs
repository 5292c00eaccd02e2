namespace Vellmarch.UI;

/// <summary>One of a hero's four gear slots. While empty it shows the outline of what belongs in it.</summary>
public sealed class HeroGearSlot(float size = CardView.StandardSize) : GearCard<HeroGearSlot>(size)
{
    private static readonly Sprite[] outlines =
    [
        Art.Icons.Slots.Slot1,
        Art.Icons.Slots.Slot2,
        Art.Icons.Slots.Slot3,
        Art.Icons.Slots.Slot4,
    ];

    /// <summary>From 0: one less than the slot's id.</summary>
    public int slotIndex { get; private set; }

    public void Init(GearData? gear, Action<HeroGearSlot> choiceGearSlot, int slotIndex)
    {
        this.slotIndex = slotIndex;
        Draw(gear);
        SetChoiceMode(choiceGearSlot);
        if (gear == null)
            ShowIcon(outlines[slotIndex], leaveRoom: false);
    }
}
