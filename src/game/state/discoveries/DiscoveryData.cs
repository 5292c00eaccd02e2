namespace Vellmarch;

/// <summary>One kind of discovery: its ladder of levels, how far the player has climbed it, and today's counts.</summary>
public sealed class DiscoveryData : DataGroup
{
    private readonly IntegerData countClaimInDay;
    private readonly IntegerData levelChallenge;
    private readonly IntegerData boughtMoreCount;

    public DiscoveryData(IReadOnlyList<DiscoveryLevel> levels)
        : base(levels[0].id)
    {
        discoveryLevels = levels;
        countClaimInDay = AddData(new IntegerData(0, 0)).Within(0, int.MaxValue);
        // One past the last level: every level is beaten.
        levelChallenge = AddData(new IntegerData(1, 1)).Within(1, levels.Count + 1);
        boughtMoreCount = AddData(new IntegerData(3, 0)).Within(0, int.MaxValue);
    }

    public IReadOnlyList<DiscoveryLevel> discoveryLevels { get; }

    /// <summary>The lowest level not yet beaten, from 1.</summary>
    public int LevelChallenge => levelChallenge.Value;
    public int CountClaimInDay => countClaimInDay.Value;
    public string Name => discoveryLevels[0].name;
    public string NameLocal => Localization.Get($"PANEL_DISCOVERY_{Id}");
    public int[] DaysOpen => discoveryLevels[0].daysOpen;
    public int LimitInDay => discoveryLevels[0].limitInDay + (Vip?.discoveryTime ?? 0);
    public bool CanClaim => CountClaimInDay < LimitInDay;
    public bool CanBuy =>
        CountClaimInDay > 0 && boughtMoreCount.Value < Constants.BUY_DISCOVERY_TIME + (Vip?.discoveryBuyTime ?? 0);

    private static VipUser? Vip => GameData.Instance.UserGroup.GetCurrentVipInfo();

    /// <summary>Gives back one of today's attempts, which the caller has charged for.</summary>
    public void BuyMoreCount()
    {
        boughtMoreCount.Value++;
        countClaimInDay.Value--;
    }

    /// <summary>Uses one of today's attempts on a level and returns its prize.</summary>
    public RewardInfo ClaimReward(int level)
    {
        GameData.Instance.DailyQuestsGroup.Discovery();
        GameData.Instance.CampaignsGroup.AddDiscoveryCount();
        countClaimInDay.Value++;
        return discoveryLevels[level - 1].GetReward();
    }

    public RewardInfo ClaimRewardAndLevelUp()
    {
        var reward = ClaimReward(LevelChallenge);
        LevelUp();
        return reward;
    }

    public void LevelUp() => levelChallenge.Value++;

    public void Clear()
    {
        countClaimInDay.Value = 0;
        boughtMoreCount.Value = 0;
    }
}
