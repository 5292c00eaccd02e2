/*
 * Builds the recipe book: the stage, a row of five ingredient cards, a shelf of results for each
 * of two ranks, and the element tabs. The strips are created while the shelves are being laid out,
 * and both use FillResult from the other half of the class.
 */
namespace Vellmarch.UI;

public sealed partial class FormulaBookPanel
{
    /// <summary>
    /// One main hero plus the four of Ingredient.MaterialsOf; ShowHeroFormula pairs cards and
    /// ingredients by position, so a lower number would drop the last ones.
    /// </summary>
    private const int HeroesPerRecipe = 5;
    private const float CardWidth = 156;

    /// <summary>In the order of the elements' ids.</summary>
    public readonly CustomToggleTab[] btnElements;
    public readonly CardStrip<FormulaView, HeroEvolutionInfo> listSSTier;
    public readonly CardStrip<FormulaView, HeroEvolutionInfo> listSTier;

    /// <summary>The main hero, then the four that are used up.</summary>
    public readonly (FormulaView Card, Label Name)[] materials;
    private readonly EvolutionStage stage;

    public FormulaBookPanel()
    {
        // Element ids start at 1 and indexes at 0, so index 0 is the tab of element 1 and the last
        // tab is that of ELEMENT_LAVA.
        btnElements =
        [
            .. Enumerable
                .Range(0, IDs.ELEMENT_LAVA)
                .Select(index => Kit.Tab("", AssetsCollection.instance.elementIcon.GetAsset(index))),
        ];
        materials =
        [
            .. Enumerable
                .Range(0, HeroesPerRecipe)
                .Select(_ => (new FormulaView(CardWidth), Kit.Caption().FillWidth().High(76))),
        ];
        this.Holding(
            Kit.ScreenIn(
                Kit.Picture(Art.Stage.Rooms.Hall),
                Kit.TopBar(btnBack = Kit.BackButton(), "", new Purse()),
                stage = new EvolutionStage().Holding(
                    Kit.Plate(Kit.Heading(Text.Upgrades.RecipeBook)).Wide(620).Pin(Anchor.Top)
                ),
                Kit.Panel(
                    Kit.Row(4, materials.Select(each => Kit.Column(8, each.Card, each.Name).FillWidth().Node))
                        .FillWidth()
                ),
                Kit.Panel(Shelf(IDs.RANK_SS, listSSTier = Results()), Shelf(IDs.RANK_S, listSTier = Results())),
                Kit.Tabs(btnElements)
            )
        );
    }

    private static Stack Shelf(int rank, Node results) =>
        Kit.Row(
                Kit.Heading(Text.Upgrades.RankResults(Ranks.Name(rank))).Tinted(Theme.RankColor(rank)).Wide(220),
                results
            )
            .FillWidth();

    /// <summary>
    /// Called once per shelf, because each strip needs cards of its own.
    /// </summary>
    private CardStrip<FormulaView, HeroEvolutionInfo> Results() =>
        new(() => new FormulaView(CardWidth), FillResult, "");
}
