namespace Vellmarch.UI;

/// <summary>The dust of its own element that a hero's next star costs.</summary>
public static class StarUpCost
{
    /// <summary>Hides the view for a hero that has all its stars.</summary>
    public static void Show(CostView view, HeroData hero)
    {
        view.SetActive(!hero.IsMaxStarUp());
        view.Currency = DustOf(hero);
        view.ShowAgainstHeld(hero.GetHeroStarUpCost());
    }

    /// <param name="shortfall">The text that says that the player has too little.</param>
    public static bool Pay(HeroData hero, int shortfall) =>
        Checkout.Pay(new Price(DustOf(hero), hero.GetHeroStarUpCost(), TrackingConstants.VALUE_EMPTY, shortfall));

    private static int DustOf(HeroData hero) => CurrenciesGroup.GetCurrencyIDFromElementID(hero.Element);
}
