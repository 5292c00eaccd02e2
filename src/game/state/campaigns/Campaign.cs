namespace Vellmarch;

/// <summary>A row of Data/Campaign: one task of the endless chain.</summary>
public sealed class Campaign
{
    public int id;
    public int type;
    public int[] infoValues = [];
    public int rewardType;
    public int rewardId;
    public int rewardValue;

    public RewardInfo GetReward() => new(rewardType, rewardId, rewardValue);
}
