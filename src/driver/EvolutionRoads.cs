using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>The way to an evolution, for tests and tours.</summary>
public static class EvolutionRoads
{
    /// <summary>Claims the five heroes of the first recipe, and gives the one that evolves.</summary>
    public static HeroData ClaimEvolutionSet(this GameData game)
    {
        HeroesGroup heroes = game.HeroesGroup;
        HeroEvolutionInfo recipe = heroes.GetAllHeroEvolutionInfos()[0];
        foreach (Ingredient needed in Ingredient.MaterialsOf(recipe, heroes.HeroDefinitions[recipe.heroId].element))
            heroes.ClaimHero(heroes.HeroDefinitions.Keys.Last(id => needed.Accepts(new(HeroData.NotOwned, id, 1))));
        heroes.ClaimHero(recipe.idMaterial_1);
        return heroes.GetAllHeroDatasCache()[^1];
    }

    /// <summary>On the evolution screen, taps the first candidate for each empty slot.</summary>
    public static void FillMaterialSlots(this Driver driver)
    {
        EvolutionPanel screen = driver.Home.EvolutionPanel;
        int picked = screen.materialSlots.Count(slot => slot.Hero != null);
        for (; picked < screen.materialSlots.Length; picked++)
            driver.Tap(screen.candidates.Reveal(picked));
    }
}
