namespace Vellmarch;

/// <summary>A row of Data/DailyQuest: how often to do one action in a day, and the reward.</summary>
public sealed class DailyQuestDefinition
{
    public int id;
    public string description = "";
    public int timeMax;
    public int[] rewardTypes = [];
    public int[] rewardIds = [];
    public int[] rewardValues = [];

    public List<RewardInfo> GetRewards() => RewardInfo.FromColumns(rewardTypes, rewardIds, rewardValues);

    public string GetDescription() => string.Format(Localization.Get($"QUEST_DESC_{id}"), timeMax);
}
