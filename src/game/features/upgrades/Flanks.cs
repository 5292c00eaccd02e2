namespace Vellmarch.UI;

/// <summary>Places four cards around whatever stands on a stage.</summary>
public static class Flanks
{
    public const float CardSize = 172;

    /// <summary>The first two cards stand at the left edge, the others at the right.</summary>
    public static Box Of<T>(T[] cards)
        where T : View =>
        Kit.Group(
            Kit.Column(Theme.Margin, cards[0], cards[1]).Pin(Anchor.BottomLeft, Theme.Gap, 110),
            Kit.Column(Theme.Margin, cards[2], cards[3]).Pin(Anchor.BottomRight, -Theme.Gap, 110)
        );

    /// <summary>A hero's four gear slots, in the order of their ids.</summary>
    public static HeroGearSlot[] GearSlots() =>
        [.. Enumerable.Range(IDs.SLOT_WEAPON, IDs.SLOT_ACCESSORY).Select(_ => new HeroGearSlot(CardSize))];
}
