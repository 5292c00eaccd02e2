namespace Vellmarch.UI;

/// <summary>How the screens take the player's money.</summary>
public static class Checkout
{
    /// <summary>Pays all the prices in order, or warns of the first that is too high and pays none.</summary>
    public static bool Pay(params ReadOnlySpan<Price> prices)
    {
        if (!Check(prices))
            return false;
        foreach (Price price in prices)
            GameData.Instance.CurrenciesGroup.Pay(price.Currency, price.Amount, price.Source);
        return true;
    }

    /// <summary>Whether all the prices could be paid. If not, warns of the first that is too high.</summary>
    public static bool Check(params ReadOnlySpan<Price> prices)
    {
        GameData game = GameData.Instance;
        foreach (Price price in prices)
        {
            if (game.CurrenciesGroup.CanPay(price.Currency, price.Amount))
                continue;
            RootPanel.Current?.ShowWarningPopup(Localization.Get(price.Shortfall));
            if (price.Currency == IDs.CURRENCY_GEM)
                game.UserGroup.MissGemCount++;
            return false;
        }
        return true;
    }
}
