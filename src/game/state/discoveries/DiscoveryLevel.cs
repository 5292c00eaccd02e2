namespace Vellmarch;

/// <summary>A row of Data/Discovery: one level of one kind of discovery.</summary>
public sealed class DiscoveryLevel
{
    public int id;
    public string name = "";
    public int level;
    public int missionUnlock;
    public int levelUnlock;

    /// <summary>Day codes: Sunday is 0, Monday to Saturday are 2 to 7.</summary>
    public int[] daysOpen = [];
    public int rewardType;
    public int rewardId;
    public int rewardValueMin;
    public int rewardValueMax;
    public int limitInDay;

    /// <summary>Draws the prize anew; its amount stays below <see cref="rewardValueMax"/>.</summary>
    public RewardInfo GetReward() => new(rewardType, rewardId, Rand.Range(rewardValueMin, rewardValueMax));
}
