/*
 * Lays out the page from top to bottom: the emblem with the expected yield, the strip of picked
 * cards, the grid of spare ones and the two buttons. A toggle in the grid changes the picked list,
 * and ShowPicked then refills the strip and the yield. Subclasses supply the card maker and the
 * drawing, while the other half of the class holds the selections.
 */
namespace Vellmarch.UI;

public abstract partial class DisassemblyPage<TCell, TItem>
{
    private const int Columns = 5;

    public readonly SimpleTextButton btnDisassemble;
    public readonly SimpleTextButton btnSmart;
    public readonly RewardRow rewards;

    /// <summary>It covers the whole screen, so the screen must adopt it.</summary>
    public readonly SmartPickPanel smartPanel = new();

    /// <summary>
    /// Filled through FillSpare, which marks cards already picked and lets a toggle change the
    /// selection.
    /// </summary>
    private readonly CardGrid<TCell, TItem> spare;
    /// <summary>
    /// Filled through Draw alone, which gets no toggle callback, so cards here only mirror the
    /// selection.
    /// </summary>
    private readonly CardStrip<TCell, TItem> pickedCards;
    /// <summary>
    /// ShowPicked hides this tag while the yield has no cards, as when nothing is picked.
    /// </summary>
    private readonly Stack tagYield;

    /// <param name="makeCell">Makes a card of a width.</param>
    /// <param name="emblem">Hovers at the head of the page.</param>
    protected DisassemblyPage(Func<float, TCell> makeCell, Picture emblem, Color light, string pickHint, string noSpare)
    {
        // makeCell is called with a width for each place, 128 in the strip and 166 in the
        // five-column grid, so a subclass must build its card to the width it is given.
        this.Fill()
            .Holding(
                Kit.Column(
                        Kit.Group(
                                Kit.Rays(light.WithAlpha(0.4f), 820).At(0, 90),
                                Kit.Glow(light.WithAlpha(0.6f), 620).At(0, 90),
                                Kit.Icon(emblem, 280).At(0, 110).Plus(new Bob(), new Sway()),
                                tagYield = Kit.Tag(Kit.Small(Text.Upgrades.YouGet)).Pin(Anchor.Bottom, 0, 158),
                                rewards = new RewardRow(148).Pin(Anchor.Bottom)
                            )
                            .High(540),
                        Kit.Panel(
                                pickedCards = new(() => makeCell(128), Draw, pickHint),
                                Kit.Well(spare = new(Columns, () => makeCell(166), FillSpare, emblem, noSpare))
                                    .Padded(new Edges(0, 6))
                                    .FillHeight(),
                                Kit.Row(
                                        btnSmart = Kit.Button(Localization.Get(Localization.PANEL_HEROLAB_BUTTON_38))
                                            .FillWidth(),
                                        btnDisassemble = SmartPickPanel.DisassembleButton().FillWidth()
                                    )
                                    .FillWidth()
                            )
                            .FillHeight()
                    )
                    .Fill()
            );
        // Has to follow the layout, because btnDisassemble and btnSmart are assigned inside it and
        // would still be null before.
        BindButtons();
    }
}
