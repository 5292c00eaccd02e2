namespace Vellmarch.UI;

/// <summary>One currency of an upgrade's cost, in a sunken box as wide as its parent allows.</summary>
public sealed class CostView : View
{
    public readonly Label txtCost;
    private readonly Image imgCurrency;

    public CostView(int currency = IDs.CURRENCY_COIN, float height = 68)
    {
        this.FillWidth()
            .High(height)
            .On(Art.Ui.Frames.Well)
            .Holding(
                imgCurrency = Kit.Icon(null, height - 8).Pin(Anchor.Left, 12),
                txtCost = Kit.Label().OneLine().Fill(new Edges(height + 8, 0, 16, 0))
            );
        Currency = currency;
    }

    public int Currency
    {
        get;
        set => (field, imgCurrency.Sprite) = (value, AssetsCollection.instance.GetCurrencyIcon(value));
    }

    /// <summary>Shows what the player holds over what it costs, in red if that is too little.</summary>
    public void ShowAgainstHeld(int cost) =>
        txtCost.Text = Config.CurrencyAndCostToKKKString(GameData.Instance.CurrenciesGroup.GetValue(Currency), cost);
}
