namespace Vellmarch.UI;

/// <summary>The card of a hero in a recipe: its portrait, or a silhouette where any hero of a rank will do.</summary>
public sealed class FormulaView : ChoiceCard<FormulaView>
{
    private readonly Image imgRankElement;
    private readonly Image imgElement;

    public FormulaView(float size)
        : base(size) => Square.Holding(imgRankElement = RankMark(), imgElement = ElementMark());

    public Ingredient? Ingredient { get; private set; }

    public void Init(Ingredient ingredient, Action<FormulaView>? showFormula = null)
    {
        AssetsCollection assets = AssetsCollection.instance;
        Ingredient = ingredient;
        SetImgRank(ingredient.Rank);
        ShowPortrait(ingredient.Kind?.GetIcon() ?? assets.GetHeroWhoSpriteByRank(ingredient.Rank));
        Show(imgRankElement, assets.GetRankElementIcon(ingredient.Rank));
        Show(imgElement, ingredient.Element is { } element ? assets.elementIcon.GetAsset(element - 1) : null);
        SetChoiceMode(showFormula);
    }
}
