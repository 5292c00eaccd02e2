/*
 * Pairs a fixed market row with a purchase count: Buy raises it, CanBuy compares it with the row's
 * limit, and StoreGroup.F5Market sets it back to 0 through Clear.
 */
namespace Vellmarch;

/// <summary>One item of the market, and how often it was bought since the market was last refreshed.</summary>
public sealed class MarketItemData : DataGroup
{
    private readonly IntegerData buyCount;

    public MarketItemData(MarketItem baseData)
        : base(baseData.id)
    {
        this.baseData = baseData;
        buyCount = AddData(new IntegerData(0, 0)).Within(0, int.MaxValue);
    }

    public MarketItem baseData { get; }
    public int BuyCount => buyCount.Value;
    public int CoinCost => baseData.coinCost;
    public int GemCost => baseData.gemCost;
    public int BuyLimit => baseData.buyLimit;
    public bool CanBuy => BuyCount < BuyLimit;
    /// <summary>
    /// A coin price above 0 takes precedence over a gem price.
    /// </summary>
    public bool ByCoin => CoinCost > 0;

    public RewardInfo GetReward() => baseData.GetReward();

    /// <summary>
    /// Checks neither CanBuy nor payment, and returns the reward ungranted.
    /// </summary>
    public RewardInfo Buy()
    {
        buyCount.Value++;
        GameData.Instance.DailyQuestsGroup.BuyAnythingInStore();
        return GetReward();
    }

    public void Clear() => buyCount.Value = 0;
}
