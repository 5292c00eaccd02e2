/*
 * Builds the evolution screen: the stage on top, then the material slots, the candidate grid and
 * the price button, with the material window as a last sibling of the screen. The controls are
 * stored in fields while the tree is being put together, and the other half of the class fills
 * them and attaches the clicks.
 */
namespace Vellmarch.UI;

public sealed partial class EvolutionPanel
{
    public readonly EvolutionStage stage;
    /// <summary>
    /// Four slots, matched by index with the four ingredients of Ingredient.MaterialsOf. Evolve
    /// asks for as many heroes as there are slots, so the two counts must stay equal.
    /// </summary>
    public readonly MaterialSlot[] materialSlots = [new(), new(), new(), new()];
    /// <summary>
    /// Its cells are filled by FillCandidate, which marks the heroes already put in a slot.
    /// </summary>
    public readonly CardGrid<HeroView, HeroData> candidates;
    public readonly MaterialList materialList;
    public readonly SimpleTextButton btnFormulaBook;
    public readonly PriceTextButton btnEvolution;

    public EvolutionPanel() =>
        this.Holding(
            Kit.ScreenIn(
                Kit.Picture(Art.Stage.Rooms.Laboratory),
                Kit.TopBar(btnBack = Kit.BackButton(), "", new Purse()),
                stage = new EvolutionStage()
                    .High(760)
                    .Holding(
                        Kit.Column(
                                4,
                                Kit.Plate(Kit.Heading(Localization.Get(Localization.EVOLUTION))).Wide(560),
                                Kit.Small(Text.Upgrades.MainHero)
                            )
                            .Pin(Anchor.Top),
                        btnFormulaBook = Kit.PictureButton(
                                Art.Icons.Menu.Recipes,
                                Localization.Get(Localization.PANEL_HEROES_BUTTON_26)
                            )
                            .Pin(Anchor.TopLeft, 42)
                    ),
                Kit.Panel(
                        Kit.Label(Text.Upgrades.Materials),
                        Kit.Row(8, materialSlots.Select(slot => slot.Node)).FillWidth(),
                        Kit.Well(candidates = MaterialList.Grid(columns: 6, cardWidth: 138, FillCandidate))
                            .Padded(new Edges(0, 6))
                            .FillHeight(),
                        btnEvolution = Kit.PriceButton(
                                Localization.Get(Localization.PANEL_HEROES_BUTTON_23),
                                Art.Icons.Currencies.Coin,
                                Tone.Main
                            )
                            .Wide(480)
                    )
                    .FillHeight()
            ),
            materialList = new MaterialList()
        );
}
