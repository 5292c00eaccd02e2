namespace Vellmarch.UI;

/// <summary>A popup that trades gems for another currency, so many times a day.</summary>
public abstract class TradePanel : TessaryBasePanel
{
    public readonly CurrencyView counter;
    public readonly Label txtGemCost;
    public readonly Label txtAmount;
    public readonly SimpleTextButton btnBuy;

    private readonly Price price;
    private readonly int currency;
    private readonly int amount;

    /// <param name="counted">The currency whose counter is shown.</param>
    protected TradePanel(
        string title,
        string pitch,
        Picture goods,
        Price price,
        (int Currency, int Amount) gain,
        int counted
    )
    {
        (this.price, currency, amount) = (price, gain.Currency, gain.Amount);
        this.Holding(
            Kit.Popup(
                title,
                btnBack = Kit.CloseButton(),
                counter = new CurrencyView(counted, canBuyMore: counted != currency),
                Exchange(
                    txtGemCost = Kit.Title(price.Amount.ToString()),
                    goods,
                    txtAmount = Kit.Title(amount.ToString())
                ),
                Kit.Body(pitch),
                btnBuy = Kit.Button(Text.Common.Buy, Tone.Confirm).Wide(480)
            )
        );
        btnBuy.Clicked.Add(Buy);
    }

    protected static GameData Game => GameData.Instance;

    /// <summary>Whether today's limit allows another trade.</summary>
    protected abstract bool CanTrade { get; }

    /// <summary>A heap of gems, an arrow, and what they buy.</summary>
    public static Stack Exchange(Label cost, Picture goods, Label amount) =>
        Kit.Well(
            Kit.Row(
                Side(Art.Icons.Rewards.Gems2, Theme.Glow, cost),
                Kit.Icon(Art.Ui.Marks.Forward, 96).Plus(new Pulse(0.1f)),
                Side(goods, Theme.Gold, amount)
            )
        );

    protected abstract void CountTrade();

    // The gems can change under the popup, as when the store is opened from its counter.
    protected override void OnLateUpdate() =>
        txtGemCost.Color = Game.CurrenciesGroup.CanPay(price.Currency, price.Amount) ? Theme.Good : Theme.Bad;

    private static Stack Side(Picture picture, Color light, Label figure) =>
        Kit.Column(0, Kit.Group(Kit.Rays(light.WithAlpha(0.5f), 380), Kit.Icon(picture, 250)).Sized(320, 290), figure);

    private void Buy()
    {
        if (!CanTrade)
        {
            MainPanel.instance.ShowWarningPopup(Localization.Get(Localization.MESSAGE_32));
        }
        else if (Checkout.Pay(price))
        {
            LogicAPI.ClaimReward(RewardInfo.Currency(currency, amount), price.Source);
            CountTrade();
        }
    }
}
