namespace Vellmarch;

/// <summary>A row of one rank's prize table.</summary>
public sealed class SlotRewardDefinition
{
    public int no;
    public int group;
    public int rewardType;
    public int rewardId;
    public int rewardValue;

    public RewardInfo GetReward() => new(rewardType, rewardId, rewardValue);
}
