namespace Vellmarch;

/// <summary>A row of Data/FreeDrone: a reward that comes in one of several amounts.</summary>
public sealed class FreeDroneItem
{
    public int id;
    public string name = "";
    public int rewardType;
    public int rewardId;
    public int[] rewardValues = [];

    /// <summary>Draws the amount anew.</summary>
    public RewardInfo GetReward() => new(rewardType, rewardId, Rand.Pick(rewardValues));
}
