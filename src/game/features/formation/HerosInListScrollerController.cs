namespace Vellmarch.UI;

/// <summary>The grid of all owned heroes, in which a tap puts one into the formation or takes it out.</summary>
public sealed class HerosInListScrollerController : View
{
    private const int Columns = 5;

    private readonly IHerosInListData source;
    private readonly CardGrid<HeroView, HeroData> grid;

    public HerosInListScrollerController(IHerosInListData source, float cardSize)
    {
        this.source = source;
        this.Fill()
            .Holding(
                grid = new CardGrid<HeroView, HeroData>(
                    Columns,
                    () => new HeroView(cardSize) { ShowsArrow = true },
                    FillCard,
                    Art.Icons.Menu.Heroes,
                    Text.Formation.NoHeroes
                )
                {
                    EndsOpen = true,
                }
            );
    }

    /// <summary>Lists the heroes anew, from the top.</summary>
    public void Show() => grid.Show(source.allHeroes, fromTop: true);

    /// <summary>Marks the cards in view again.</summary>
    public void Reload() => grid.Refresh();

    /// <summary>Scrolls to a hero and gives its card.</summary>
    public HeroView Reveal(HeroData hero) => grid.Reveal(grid.Items.Index().First(entry => entry.Item == hero).Index);

    /// <summary>The grid offers no card for a tutorial to point at.</summary>
    public Button? GetFirstCellSelect() => null;

    private void FillCard(HeroView card, HeroData hero)
    {
        card.isTOPHero = source.IsTop(hero);
        card.Init(hero, null, _ => source.ChoiceHeroData(hero), source.IsSelected(hero));
    }
}
