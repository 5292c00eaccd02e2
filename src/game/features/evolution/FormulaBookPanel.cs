/*
 * Shows the recipes whose result has the chosen element and explains one of them. Init and the
 * tabs lead to ShowPage, which fills the two shelves and picks a recipe. ShowHeroFormula, also
 * reached by tapping a result, then updates the highlight, the stage and the ingredient cards.
 */
namespace Vellmarch.UI;

/// <summary>The book of evolution recipes, with a page for each element.</summary>
public sealed partial class FormulaBookPanel : TessaryBasePanel
{
    /// <summary>The recipe on show.</summary>
    public HeroEvolutionInfo? Recipe { get; private set; }

    private static HeroesGroup Heroes => GameData.Instance.HeroesGroup;

    /// <summary>Opens the page of a hero's element, at the recipe that starts from that hero if there is one.</summary>
    public void Init(HeroData hero)
    {
        // Set silently because ShowPage is called next with the hero's id, which the tab's own
        // handler doesn't pass.
        btnElements[hero.Element - 1].SetSilently(true);
        ShowPage(hero.Element, hero.baseId);
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        foreach ((int index, CustomToggleTab tab) in btnElements.Index())
        {
            tab.Changed.Add(isOn =>
            {
                // The tab being switched off reports a change too, and must not open its page.
                if (isOn)
                    ShowPage(index + 1);
            });
        }
    }

    private static HeroDefinition ResultOf(HeroEvolutionInfo recipe) => Heroes.HeroDefinitions[recipe.heroId];

    private void ShowPage(int element, int? mainBaseId = null)
    {
        List<HeroEvolutionInfo> page =
        [
            .. Heroes.GetAllHeroEvolutionInfos().Where(recipe => ResultOf(recipe).element == element),
        ];
        listSSTier.Show(page.Where(recipe => ResultOf(recipe).rank == IDs.RANK_SS));
        listSTier.Show(page.Where(recipe => ResultOf(recipe).rank == IDs.RANK_S));
        // The S shelf is searched after the SS one and the last match wins, so an S recipe for
        // this hero is preferred. Without an id nothing matches, and the first SS recipe is taken.
        HeroEvolutionInfo? first =
            listSSTier.Items.Concat(listSTier.Items).LastOrDefault(recipe => recipe.idMaterial_1 == mainBaseId)
            ?? listSSTier.Items.ElementAtOrDefault(0);
        if (first != null)
            ShowHeroFormula(first);
    }

    private void FillResult(FormulaView cell, HeroEvolutionInfo recipe)
    {
        cell.Init(Ingredient.Exactly(recipe.heroId), _ => ShowHeroFormula(recipe));
        cell.imgHighlight.SetActive(recipe == Recipe);
    }

    private void ShowHeroFormula(HeroEvolutionInfo recipe)
    {
        // Must be set before the strips refresh, since FillResult compares against it to place the
        // highlight.
        Recipe = recipe;
        listSSTier.Refresh();
        listSTier.Refresh();
        stage.Show(recipe.idMaterial_1, recipe.heroId);
        Ingredient[] needed =
        [
            Ingredient.Exactly(recipe.idMaterial_1),
            .. Ingredient.MaterialsOf(recipe, ResultOf(recipe).element),
        ];
        foreach (((FormulaView card, Label name), Ingredient ingredient) in materials.Zip(needed))
        {
            card.Init(ingredient);
            name.Text = ingredient.Name;
        }
    }
}
