namespace Vellmarch;

/// <summary>A row of Data/VipUser: one VIP level, its privileges and its daily bonus.</summary>
public sealed class VipUser
{
    public int vip;

    /// <summary>In the file, what this step takes; once loaded, the total at which the level is reached.</summary>
    public int exp;
    public int heroSlot;

    // Extras per day.
    public int buyCoinLimit;
    public int buyFastLoot;
    public int discoveryTime;
    public int discoveryBuyTime;

    // Percents added to the idle income.
    public int afkBonusCoin;
    public int afkHeroExpBonus;

    public string unlockFeature = "";
    public int[] rewardTypes = [];
    public int[] rewardIds = [];
    public int[] rewardValues = [];

    public List<RewardInfo> GetRewards() => RewardInfo.FromColumns(rewardTypes, rewardIds, rewardValues);
}
