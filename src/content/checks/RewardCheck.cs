/*
 * Tests that the reward columns of the game's tables describe something that can be given. Check
 * first collects the known fragment ids, then passes the tables to One, for rows with a single
 * reward, or to Many, for rows with parallel columns. Both end in CanBeGranted, which needs an
 * amount above 0 and an id within the range of its type. A new reward type fails until it has a
 * case there.
 */
namespace Vellmarch.Dev;

/// <summary>Every reward in every table can really be granted.</summary>
public sealed class RewardCheck : TableCheck
{
    private const string Demand = "a reward cannot be granted, or its columns differ in length";

    /// <summary>
    /// Must be filled before any table is tested; with the set still empty, every fragment reward
    /// with an id of its own would be refused.
    /// </summary>
    private HashSet<int> fragments = [];

    protected override void Check()
    {
        fragments = [.. Table<HeroFragment>("HeroFragment").Rows.Select(row => row.id)];

        One<DailyQuestPoint>(row => row.GetReward(), "DailyQuestPoint");
        One<DayBonus>(row => row.GetReward(), "7DaysBonus");
        One<DailyGift>(row => row.GetReward(), "DailyGift");
        One<DailyLoginDefinition>(row => row.GetFreeReward(), "DailyLogin");
        One<Campaign>(row => row.GetReward(), "Campaign");
        One<MarketItem>(row => row.GetReward(), "MarketPlace");
        One<PremiumDroneItem>(row => row.GetReward(), "PremiumDrone");
        // The table names come from StoreCheck, so a prize table added there is tested here too.
        One<SlotRewardDefinition>(row => row.GetReward(), StoreCheck.PrizeTables);
        // A discovery level pays within a range, and testing its least value is enough because
        // LevelCheck keeps the most from being lower.
        One<DiscoveryLevel>(row => new(row.rewardType, row.rewardId, row.rewardValueMin), "Discovery");
        // The smallest amount stands for the whole list: if it is above 0, so are the others. An
        // empty list yields 0 and fails.
        One<FreeDroneItem>(
            row => new(row.rewardType, row.rewardId, row.rewardValues.DefaultIfEmpty().Min()),
            "FreeDrone"
        );
        One<FlashSaleDefinition>(
            row => new(row.rewardType, row.rewardId, row.rewardValues.DefaultIfEmpty().Min()),
            "FlashSale"
        );

        Many<DailyQuestDefinition>(row => (row.rewardTypes, row.rewardIds, row.rewardValues), "DailyQuest");
        Many<AchievementDefinition>(row => (row.rewardTypes, row.rewardIds, row.rewardValues), "Achievement");
        Many<LevelUser>(row => (row.rewardTypes, row.rewardIds, row.rewardValues), "LevelUser");
        Many<VipUser>(row => (row.rewardTypes, row.rewardIds, row.rewardValues), "VipUser");
        Many<PackageDefinition>(row => (row.rewardTypes, row.rewardIds, row.rewardValues), StoreCheck.PackTables);
        Many<PremiumPackage>(row => (row.rewardTypes, row.rewardIds, row.rewardValues), "Premium");
        // The second call for this table covers the daily columns, which are separate from those
        // paid at purchase.
        Many<PremiumPackage>(row => (row.dailyRewardTypes, row.dailyRewardIds, row.dailyRewardValues), "Premium");
        Many<DailyLoginDefinition>(row => (row.vipRewardTypes, row.vipRewardIds, row.vipRewardValues), "DailyLogin");
    }

    private void One<T>(Func<T, RewardInfo> reward, params string[] tables)
    {
        foreach (string table in tables)
            Table<T>(table).Each(row => CanBeGranted(reward(row)), Demand);
    }

    private void Many<T>(Func<T, (int[], int[], int[])> columns, params string[] tables)
    {
        foreach (string table in tables)
            Table<T>(table).Each(row => CanBeGranted(columns(row)), Demand);
    }

    /// <summary>
    /// The lengths are compared before the columns are joined, so two types with two ids but one
    /// value fail here and never reach FromColumns. An empty row fails too: each table passed to
    /// Many must give at least one reward per row. The inner All picks the overload for a single
    /// reward.
    /// </summary>
    private bool CanBeGranted((int[] Types, int[] Ids, int[] Values) all) =>
        all.Types.Length > 0
        && all.Ids.Length == all.Types.Length
        && all.Values.Length == all.Types.Length
        && RewardInfo.FromColumns(all.Types, all.Ids, all.Values).All(CanBeGranted);

    // Only traps and fragments can be drawn at random (id -1); any other such reward is shown but never given.
    private bool CanBeGranted(RewardInfo reward) =>
        reward.Value > 0
        && reward.Type switch
        {
            IDs.REWARD_TYPE_CURRENCY => reward.Id is >= IDs.CURRENCY_COIN and <= IDs.CURRENCY_HONOR,
            IDs.REWARD_TYPE_UNLOCK_CHARACTER => reward.Id is >= IDs.HSS1 and <= IDs.HC8,
            IDs.REWARD_TYPE_GEAR => reward.Id is >= IDs.GC1 and <= IDs.GSS8,
            IDs.REWARD_TYPE_TRAP => reward.Id is -1 or (>= IDs.ITEM_TRAP_BARRIER and < IDs.ITEM_TRAP_CANON),
            IDs.REWARD_TYPE_FRAGMENT => reward.Id == -1 || fragments.Contains(reward.Id),
            IDs.REWARD_TYPE_EXP_USER or IDs.REWARD_TYPE_VIP => true,
            _ => false,
        };
}
