namespace Vellmarch;

/// <summary>A row of Data/DailyQuestPoint: the chest for claiming so many quests in a day.</summary>
public sealed class DailyQuestPoint
{
    public int point;
    public int rewardType;
    public int rewardId;
    public int rewardValue;

    public RewardInfo GetReward() => new(rewardType, rewardId, rewardValue);
}
