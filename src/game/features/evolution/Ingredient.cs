namespace Vellmarch.UI;

/// <summary>What a place in an evolution recipe takes: one kind of hero, or any of a rank and perhaps an element.</summary>
public sealed record Ingredient(int Rank, int? Element = null, HeroDefinition? Kind = null)
{
    public string Name =>
        Kind?.name
        ?? (Element == null ? Text.Upgrades.AnyHero(Ranks.Name(Rank)) : Text.Upgrades.SameElement(Ranks.Name(Rank)));

    public static Ingredient Exactly(int baseId)
    {
        HeroDefinition kind = GameData.Instance.HeroesGroup.HeroDefinitions[baseId];
        return new(kind.rank, kind.element, kind);
    }

    /// <summary>The four heroes that a recipe uses up, for a main hero of an element.</summary>
    public static Ingredient[] MaterialsOf(HeroEvolutionInfo recipe, int element) =>
        [
            Exactly(recipe.idMaterial_2),
            Exactly(recipe.idMaterial_3),
            new(recipe.rankMaterial_4, element),
            new(recipe.rankMaterial_5),
        ];

    public bool Accepts(HeroData hero) =>
        Kind != null ? hero.baseId == Kind.id : hero.Rank == Rank && hero.Element == (Element ?? hero.Element);
}
