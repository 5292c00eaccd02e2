/*
 * Sells one reward from a card. A subclass calls Show with the reward, the price and an action to
 * redraw the list. A click then checks the stock, takes the payment, has the subclass record the
 * sale through Sell, claims the reward and runs that action.
 */
namespace Vellmarch.UI;

/// <summary>A card that sells one reward for coins or gems.</summary>
public abstract class WareView : View
{
    protected const float Width = 316;

    public readonly RewardView rewardView = new(180) { tweenValue = false };
    public readonly Label txtName = Kit.Small().Sized(Width - 36, 76);
    public readonly PriceTextButton btnBuy = Kit.PriceButton("", null).Sized(268, 100);

    private Price price;
    private Action? onBought;

    protected WareView() => btnBuy.Clicked.Add(Purchase);

    protected abstract bool IsInStock { get; }

    /// <summary>Records the sale and gives what was sold.</summary>
    protected abstract RewardInfo Sell();

    protected void Show(RewardInfo reward, bool byCoin, int cost, Action refresh)
    {
        onBought = refresh;
        price = byCoin
            ? Price.Coins(cost, TrackingConstants.VALUE_STORE)
            : Price.Gems(cost, TrackingConstants.VALUE_STORE);
        rewardView.Init(reward);
        btnBuy.labelTextCost.Text = cost.ToKKK();
        btnBuy.imgCurrency.Sprite = byCoin
            ? AssetsCollection.instance.GetCoinIcon()
            : AssetsCollection.instance.GetGemIcon();
        btnBuy.SetEnable(IsInStock);
    }

    private void Purchase()
    {
        // The stock is checked before Pay, so a click on an item that has run out costs nothing.
        if (!IsInStock || !Checkout.Pay(price))
            return;
        // Sell runs before ClaimReward, being its argument, and the redraw comes last so that it
        // sees the counts after the sale.
        LogicAPI.ClaimReward(Sell(), TrackingConstants.VALUE_STORE);
        onBought?.Invoke();
    }
}
