namespace Vellmarch;

/// <summary>A row of Data/DailyLogin: the free and the premium rewards of one calendar day.</summary>
public sealed class DailyLoginDefinition
{
    public int day;
    public int rewardType;
    public int rewardId;
    public int rewardValue;
    public int[] vipRewardTypes = [];
    public int[] vipRewardIds = [];
    public int[] vipRewardValues = [];

    public RewardInfo GetFreeReward() => new(rewardType, rewardId, rewardValue);

    public List<RewardInfo> GetVipRewards() => RewardInfo.FromColumns(vipRewardTypes, vipRewardIds, vipRewardValues);
}
