namespace Vellmarch;

/// <summary>A row of one of the store's pack tables.</summary>
public sealed class PackageDefinition
{
    public int id;
    public int type;
    public string sku = "";
    public string name = "";
    public int imgBgIndex;
    public int imgGemIndex;
    public string logName = "";

    /// <summary>The player level from which the pack is shown.</summary>
    public int level;
    public int[] rewardTypes = [];
    public int[] rewardIds = [];
    public int[] rewardValues = [];

    /// <summary>The price label; empty when the pack is free.</summary>
    public string usd = "";
    public string sale = "";

    public List<RewardInfo> GetRewards() => RewardInfo.FromColumns(rewardTypes, rewardIds, rewardValues);
}
