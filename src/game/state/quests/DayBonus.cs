namespace Vellmarch;

/// <summary>A row of Data/7DaysBonus: the reward of one of the first seven game days.</summary>
public sealed class DayBonus
{
    public int day;
    public int rewardType;
    public int rewardId;
    public int rewardValue;

    public RewardInfo GetReward() => new(rewardType, rewardId, rewardValue);
}
