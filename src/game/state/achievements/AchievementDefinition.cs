namespace Vellmarch;

/// <summary>A row of Data/Achievement: an endless ladder of targets that all pay the same.</summary>
public sealed class AchievementDefinition
{
    public int id;
    public int[] rewardTypes = [];
    public int[] rewardIds = [];
    public int[] rewardValues = [];
    public string description = "";

    /// <summary>The first targets.</summary>
    public int[] values = [];

    /// <summary>The later targets, in <c>level</c> (from 1) and <c>lastValue</c> (the last one listed).</summary>
    public string valueFormula = "";

    public List<RewardInfo> GetRewards() => RewardInfo.FromColumns(rewardTypes, rewardIds, rewardValues);
}
