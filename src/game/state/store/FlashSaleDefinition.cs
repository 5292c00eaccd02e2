namespace Vellmarch;

/// <summary>A row of Data/FlashSale: an offer, the quantities it comes in and its prices per <see cref="unit"/>.</summary>
public sealed class FlashSaleDefinition
{
    public int id;
    public string name = "";
    public int rewardType;
    public int rewardId;
    public int[] rewardValues = [];
    public int unit;
    public int coinCost;
    public int gemCost;
    public int coinCostSale;
    public int gemCostSale;

    /// <summary>The offer's weight in the draw.</summary>
    public int rate;

    public RewardInfo GetReward(int valueIndex) => new(rewardType, rewardId, rewardValues[valueIndex]);
}
