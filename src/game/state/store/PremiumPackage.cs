namespace Vellmarch;

/// <summary>A row of Data/Premium: a subscription, with a reward at purchase and one each day.</summary>
public sealed class PremiumPackage
{
    public int id;
    public int type;
    public string sku = "";
    public string name = "";
    public string logName = "";
    public int[] rewardTypes = [];
    public int[] rewardIds = [];
    public int[] rewardValues = [];
    public int[] dailyRewardTypes = [];
    public int[] dailyRewardIds = [];
    public int[] dailyRewardValues = [];
    public string usd = "";

    public List<RewardInfo> GetRewards() => RewardInfo.FromColumns(rewardTypes, rewardIds, rewardValues);

    public List<RewardInfo> GetDailyRewards() =>
        RewardInfo.FromColumns(dailyRewardTypes, dailyRewardIds, dailyRewardValues);
}
