namespace Vellmarch;

/// <summary>A row of Data/DailyGift: one of the gifts that are taken in turn each day.</summary>
public sealed class DailyGift
{
    public int id;
    public int rewardType;
    public int rewardId;
    public int rewardValue;

    public RewardInfo GetReward() => new(rewardType, rewardId, rewardValue);
}
