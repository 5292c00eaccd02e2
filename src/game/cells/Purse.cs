namespace Vellmarch.UI;

/// <summary>The counters of the three currencies that missions pay, side by side.</summary>
public sealed class Purse : View
{
    public readonly CurrencyView coinView = new(IDs.CURRENCY_COIN);
    public readonly CurrencyView gemView = new(IDs.CURRENCY_GEM);
    public readonly CurrencyView expHeroView;

    /// <param name="thirdCurrency">Takes the place of hero experience on a screen that spends something else.</param>
    public Purse(int thirdCurrency = IDs.CURRENCY_EXP_HERO)
    {
        expHeroView = new CurrencyView(thirdCurrency, canBuyMore: false);
        this.Sized(856, 76).Holding(Kit.Row(coinView.FillWidth(), gemView.FillWidth(), expHeroView.FillWidth()).Fill());
    }
}
