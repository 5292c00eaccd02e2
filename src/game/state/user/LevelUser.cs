namespace Vellmarch;

/// <summary>A row of Data/LevelUser: one player level and its reward.</summary>
public sealed class LevelUser
{
    public int level;

    /// <summary>In the file, what this level takes to complete; once loaded, the total since level 1.</summary>
    public int exp;
    public string unlock = "";
    public int[] rewardTypes = [];
    public int[] rewardIds = [];
    public int[] rewardValues = [];

    public List<RewardInfo> GetRewards() => RewardInfo.FromColumns(rewardTypes, rewardIds, rewardValues);
}
