namespace Vellmarch.UI;

/// <summary>The counters of the three currencies that missions pay, side by side.</summary>
public sealed class Purse : View
{
    public readonly CurrencyView coinView = new(IDs.CURRENCY_COIN);
    public readonly CurrencyView gemView = new(IDs.CURRENCY_GEM);
    public readonly CurrencyView expHeroView = new(IDs.CURRENCY_EXP_HERO, canBuyMore: false);

    public Purse() =>
        this.Sized(856, 76).Holding(Kit.Row(coinView.FillWidth(), gemView.FillWidth(), expHeroView.FillWidth()).Fill());
}
