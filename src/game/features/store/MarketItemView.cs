/*
 * Fills a market card from one MarketItemData. Init names the reward, writes the stock left and
 * hands the price to the base class, whose button later calls back into IsInStock and Sell.
 */
namespace Vellmarch.UI;

/// <summary>An item of the market, with how many are left of today's stock.</summary>
public sealed class MarketItemView : WareView
{
    public readonly Label txtBuyCount;

    public MarketItemView() =>
        this.Sized(Width, 420)
            .Holding(
                Kit.Column(4, txtName, rewardView, Kit.Spacer(), btnBuy).OnCard().Fill(),
                Kit.Tag(txtBuyCount = Kit.Small().Tinted(Theme.Gold)).At(100, 92)
            );

    public MarketItemData? Item { get; private set; }

    protected override bool IsInStock => Item is { CanBuy: true };

    public void Init(MarketItemData item, Action refreshMarket)
    {
        // Set before Show, which reads IsInStock, and so Item, to enable the button.
        Item = item;
        RewardInfo reward = item.GetReward();
        txtName.Text = LogicAPI.GetRewardName(reward.Type, reward.Id);
        // With a limit of 5 and 2 bought, this reads 3/5.
        txtBuyCount.Text = $"{item.BuyLimit - item.BuyCount}/{item.BuyLimit}";
        Show(reward, item.ByCoin, item.ByCoin ? item.CoinCost : item.GemCost, refreshMarket);
    }

    protected override RewardInfo Sell() => Item!.Buy();
}
