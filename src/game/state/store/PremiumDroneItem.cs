namespace Vellmarch;

/// <summary>A row of Data/PremiumDrone: one reward of the paid drone.</summary>
public sealed class PremiumDroneItem
{
    public int id;
    public string name = "";
    public int rewardType;
    public int rewardId;
    public int rewardValue;

    public RewardInfo GetReward() => new(rewardType, rewardId, rewardValue);
}
