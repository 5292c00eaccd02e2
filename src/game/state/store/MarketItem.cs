namespace Vellmarch;

/// <summary>A row of Data/MarketPlace: a fixed offer with a daily limit.</summary>
public sealed class MarketItem
{
    public int id;
    public string name = "";
    public int rewardType;
    public int rewardId;
    public int rewardValue;
    public int buyLimit;
    public int coinCost;
    public int gemCost;

    public RewardInfo GetReward() => new(rewardType, rewardId, rewardValue);
}
